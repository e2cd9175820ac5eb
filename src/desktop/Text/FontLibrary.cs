using System.Text;

namespace Corvalle.Desktop;

/// <summary>Opens each font file once.</summary>
internal sealed class FontLibrary
{
    private readonly Dictionary<string, Typeface?> files = [];
    private readonly Dictionary<Font, Typeface[]> fonts = [];

    /// <summary>
    /// Chinese and Japanese share characters but draw them differently, so one text should not mix their files: of the
    /// fallbacks, the one that has most of the text's characters is asked first. Where several have as many, the text
    /// is in the language whose face is <paramref name="ownFallback"/>, and that one draws it as its readers write.
    /// </summary>
    /// <param name="ownFallback">The file of the language's own fallback, or null when it has none.</param>
    public FontChoice Choose(Font font, string text, string? ownFallback)
    {
        if (!fonts.TryGetValue(font, out Typeface[]? faces))
            fonts[font] = faces = [.. font.Files.Select(Open).OfType<Typeface>()];
        Typeface? own = ownFallback is not null && font.Files.Contains(ownFallback) ? Open(ownFallback) : null;

        (Typeface? best, int most) = (null, 0);
        for (int i = 1; i < faces.Length; i++)
        {
            int found = 0;
            foreach (Rune rune in text.EnumerateRunes())
                found += faces[0].Find(rune.Value) is null && faces[i].Find(rune.Value) is not null ? 1 : 0;
            if (found > most || (found == most && found > 0 && faces[i] == own))
                (best, most) = (faces[i], found);
        }
        return new FontChoice(faces, best);
    }

    private Typeface? Open(string file) => files.TryGetValue(file, out Typeface? face) ? face : files[file] = Typeface.Load(file);
}
