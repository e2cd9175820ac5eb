namespace Corvalle.Platform;

/// <summary>Ground: triangles in world space that hold bodies up on their front side.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh { get; set; }
}
