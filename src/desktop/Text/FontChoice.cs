namespace Corvalle.Desktop;

/// <summary>The faces of a font, and the fallback among them that suits one text best.</summary>
internal readonly record struct FontChoice(Typeface[] Faces, Typeface? Fallback)
{
    public float CapHeight => Faces is [Typeface main, ..] ? main.CapHeight : 0;

    public Glyph? Find(int codePoint)
    {
        foreach (Typeface face in Faces)
        {
            if ((face.Find(codePoint) ?? Fallback?.Find(codePoint)) is { } glyph)
                return glyph;
        }
        return null;
    }
}
