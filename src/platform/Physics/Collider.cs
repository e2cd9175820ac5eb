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
}
