namespace Corvalle.Platform;

/// <summary>Confines the drawing and the presses of everything below it to its rectangle.</summary>
public sealed class UiClip : UiComponent;
