namespace Corvalle.Platform;

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;
}
