namespace Corvalle.Platform;

/// <summary>
/// A scene object with a rectangle, in canvas units with y up. Its local origin is its pivot; it follows its
/// parent's rectangle through its anchors, which like the pivot are fractions from the lower left corner.
/// </summary>
public sealed class UiRect(string name = "") : SceneObject(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 offset;

    public Vector2 AnchorMin { get; set => Arrange(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Arrange(ref field, value); } = Middle;

    /// <summary>Sets both anchors to one point.</summary>
    public Vector2 Anchor
    {
        set => AnchorMin = AnchorMax = value;
    }

    public Vector2 Pivot { get; set => Arrange(ref field, value); } = Middle;

    /// <summary>The size beyond the span between the anchors: simply the size, when they are one point.</summary>
    public Vector2 Size { get; set => Arrange(ref field, value); }

    /// <summary>The anchored position: from the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get => offset;
        set => Arrange(ref offset, value);
    }

    /// <summary>The rectangle in its own space.</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = Size + (AnchorMax - AnchorMin) * ParentRect.Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    private Rect ParentRect => Parent is UiRect parent ? parent.Rect : default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Whether a world point lies over the rectangle.</summary>
    public bool Covers(Vector3 point) => Rect.Contains(WorldPose.ToLocal(point).XY());

    private protected override void OnMoved() => offset = LocalPosition.XY() - AnchorPoint;

    private protected override void OnParentChanged() => Arrange();

    private void Arrange(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        Arrange();
    }

    private void Arrange()
    {
        LocalPosition = new Vector3(AnchorPoint + offset, LocalPosition.Z);
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as UiRect)?.Arrange();
    }
}
