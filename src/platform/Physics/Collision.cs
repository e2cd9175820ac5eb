namespace Corvalle.Platform;

/// <param name="Other">The object of the collider that was touched.</param>
/// <param name="Point">Where they touch, in world space.</param>
public readonly record struct Collision(SceneObject Other, Vector3 Point);
