namespace Corvalle.Platform;

public abstract class ConvexCollider : Collider
{
    /// <summary>In its object's space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>The shape where it stands now.</summary>
    internal abstract Convex InWorld();
}
