namespace Corvalle.Platform;

/// <summary>Something drawn in its rectangle. Children are drawn over their parent, later siblings over earlier ones.</summary>
public abstract class UiGraphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Takes presses, for the nearest control at or above it, and so shields what lies beneath.</summary>
    public bool ReceivesPointer { get; set; }
}
