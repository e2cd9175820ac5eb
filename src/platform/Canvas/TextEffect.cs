namespace Corvalle.Platform;

/// <summary>A text's shadow, moved by the offset, or its outline, as thick as the offset; in canvas units.</summary>
public sealed class TextEffect
{
    public bool Enabled { get; set; } = true;

    public Color Color { get; set; } = Color.Black;

    public Vector2 Offset { get; set; }
}
