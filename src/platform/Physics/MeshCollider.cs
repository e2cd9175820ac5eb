namespace Corvalle.Platform;

/// <summary>Ground: triangles in world space that hold bodies up on their upper side.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            Grid = value is null ? null : new GroundGrid(value);
        }
    }

    internal GroundGrid? Grid { get; private set; }
}
