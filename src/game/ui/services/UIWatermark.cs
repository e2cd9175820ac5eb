namespace Corvalle.Game;

/// <summary>Marks the text into which the screen manager writes a development build's watermark.</summary>
public sealed class UIWatermark : Component;
