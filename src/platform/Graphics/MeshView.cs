namespace Corvalle.Platform;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshView : Component
{
    private Mesh? ownCopy;

    /// <summary>May be shared with other views; edit <see cref="OwnMesh"/> instead.</summary>
    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    public bool CastsShadow { get; set; }

    /// <summary>The mesh as this view's own, to edit in place: the first use replaces a shared mesh by a copy.</summary>
    public Mesh? OwnMesh => Mesh == ownCopy ? Mesh : Mesh = ownCopy = Mesh?.Copy();

    protected override void OnActivated() => Engine.Stage.Meshes.Add(this);

    protected override void OnDeactivated() => Engine.Stage.Meshes.Remove(this);
}
