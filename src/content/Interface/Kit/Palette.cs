namespace Corvalle.Content;

/// <summary>The interface's colours. All text is light, and stands on deep enamel or over the game.</summary>
public static class Palette
{
    /// <summary>Ivory: headings, captions and readouts.</summary>
    public static readonly Color Text1 = Color.Hex(0xFFF8E6);

    /// <summary>Gold: coins and rewards.</summary>
    public static readonly Color Text2 = Color.Hex(0xFFD348);

    /// <summary>Spring green: a new best.</summary>
    public static readonly Color Text3 = Color.Hex(0xA8F08C);

    /// <summary>Pale aqua: tips, links and other small print.</summary>
    public static readonly Color Text4 = Color.Hex(0xDDF1EC);

    /// <summary>Cream: secondary information.</summary>
    public static readonly Color Text5 = Color.Hex(0xF6E2B8);

    /// <summary>Muted: units, and what is not available.</summary>
    public static readonly Color Text6 = Color.Hex(0xB4CFCE);

    /// <summary>Pale gold: the game's subtitle and completed levels.</summary>
    public static readonly Color Text7 = Color.Hex(0xFFE48E);

    /// <summary>Coral: warnings.</summary>
    public static readonly Color Text8 = Color.Hex(0xFF8A6B);

    /// <summary>Amber: the caption of a pressed pedal.</summary>
    public static readonly Color Text9 = Color.Hex(0xFFB93B);

    /// <summary>Multiplies panels, buttons and pictures, which carry their own colours.</summary>
    public static readonly Color Tint = Color.White;

    public static readonly Color CurrencyTint = Color.White;
    public static readonly Color PedalOn = Color.Hex(0xFFDD94);
    public static readonly Color PedalOff = Color.White;
    public static readonly Color LeaderboardEntryOn = Text2;
    public static readonly Color LeaderboardEntryOff = Text6;
    public static readonly Color HighlightCar = Text2;
    public static readonly Color Disabled = Color.Hex(0x8C9799);

    public static readonly Color FuelEmpty = Color.Hex(0xF0432E);
    public static readonly Color FuelHalf = Color.Hex(0xFFC233);
    public static readonly Color FuelFull = Color.Hex(0x62D66B);

    /// <summary>The darkest enamel: backdrops, dimmers, and text on cream.</summary>
    public static readonly Color Ink = Color.Hex(0x08202B);

    public static readonly Color Teal = Color.Hex(0x14606F);
    public static readonly Color Red = Color.Hex(0xD9402B);
    public static readonly Color Cream = Color.Hex(0xF8EBCB);
}
