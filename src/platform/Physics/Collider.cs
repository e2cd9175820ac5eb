namespace Corvalle.Platform;

/// <summary>
/// A shape on its object's layer, scaled with the object. It belongs to the nearest <see cref="Body"/> at or above
/// its object; without one it is scenery, which stands wherever its object is put.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Scenery that bodies pass through, and that they report entering.</summary>
    public bool IsTrigger { get; init; }

    public Surface Surface { get; set; } = Surface.Slippery;

    /// <summary>Null for scenery.</summary>
    internal Body? Body { get; private set; }

    protected override void OnActivated()
    {
        Body = null;
        for (SceneObject? node = Owner; node is not null && Body is null; node = node.Parent)
            Body = node.Get<Body>();
        Engine.Physics.Add(this);
    }

    protected override void OnDeactivated() => Engine.Physics.Remove(this);
}
