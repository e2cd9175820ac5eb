namespace Corvalle.Platform;

public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; init; }

    public float Radius { get; init; } = 0.5f;
}
