namespace Corvalle.Desktop;

/// <param name="Advance">In ems.</param>
internal readonly record struct Glyph(Typeface Face, ushort Id, float Advance);
