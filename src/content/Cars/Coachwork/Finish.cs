/*
 * Holds the palette that the car parts paint with. Colours given an alpha here run from 0.15 for
 * chrome, the most mirror-like of them, to 0.8 for lenses; the others keep what Color.Hex gives
 * them.
 */
namespace Corvalle.Content;

/// <summary>Vertex colours for <see cref="Shading.Trim"/>, whose alpha runs from mirror to matt.</summary>
internal static class Finish
{
    public static readonly Color Chrome = Color.Hex(0xF6F8FA).WithAlpha(0.15f);
    public static readonly Color Satin = Color.Hex(0xE4E8EC).WithAlpha(0.6f);
    public static readonly Color Brass = Color.Hex(0xF5C55A).WithAlpha(0.35f);
    /// <summary>
    /// GlassLow and GlassHigh are the two ends of the gradient up a cabin's windows. They share one
    /// alpha, so only the colour changes with height, not the gloss.
    /// </summary>
    public static readonly Color GlassLow = Color.Hex(0x16303F).WithAlpha(0.3f);
    public static readonly Color GlassHigh = Color.Hex(0x5E9CB8).WithAlpha(0.3f);
    public static readonly Color Lens = Color.Hex(0xFFF8D6).WithAlpha(0.8f);
    public static readonly Color Amber = Color.Hex(0xFFA51E).WithAlpha(0.7f);
    public static readonly Color TailLamp = Color.Hex(0xF0201C).WithAlpha(0.7f);
    public static readonly Color Rubber = Color.Hex(0x29282C);
    public static readonly Color Cavity = Color.Hex(0x17161A);
    public static readonly Color Iron = Color.Hex(0x3E3D42);
    public static readonly Color Ivory = Color.Hex(0xF7F1E1);
    public static readonly Color Leather = Color.Hex(0x9A5630);
    public static readonly Color Upholstery = Color.Hex(0x7A2A2C);
    public static readonly Color Wood = Color.Hex(0xD39B57);
    public static readonly Color Skin = Color.Hex(0xF0B88E);

    /// <summary>
    /// For colours that the caller picks, such as wheel rims and headwear.
    /// </summary>
    public static Color Enamel(uint rgb) => Color.Hex(rgb).WithAlpha(0.75f);
}
