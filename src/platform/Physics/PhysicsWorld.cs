namespace Corvalle.Platform;

public sealed class PhysicsWorld
{
    public Vector3 Gravity { get; set; }

    public int BodyCount => 0;

    /// <summary>Lets colliders on two layers meet, triggers included. At first no layers do.</summary>
    public void LetCollide(int layer, params int[] others) { }

    /// <summary>The ground straight below a point, within a distance; false when there is none.</summary>
    public bool FindGround(Vector3 from, float distance, out Vector3 point, out Vector3 normal)
    {
        point = normal = default;
        return false;
    }

    internal void Step(float seconds) { }
}
