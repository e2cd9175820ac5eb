namespace Corvalle.Platform;

/// <summary>Text, centred vertically in its rectangle. It shrinks as far as it must to fit.</summary>
public sealed class UiText : UiGraphic
{
    public string Text { get; set; } = "";

    public Font? Font { get; set; }

    public FontStyle Style { get; set; }

    /// <summary>The em size in canvas units, before any shrinking.</summary>
    public float FontSize { get; set; } = 32;

    public TextAlignment Alignment { get; set; }

    /// <summary>Breaks long lines; without it only line feeds do.</summary>
    public bool Wraps { get; init; }

    public TextEffect? Shadow { get; set; }

    public TextEffect? Outline { get; set; }
}
