/*
 * Checks that the fonts' files can draw the game's texts. CharactersOf switches the static
 * language and gathers the distinct characters of its texts; MissingFrom then passes them through
 * one font file after another, each removing what it has a glyph for. Whatever is left at the end
 * is missing, and comparing it with an empty string makes the failure show it.
 */
using Corvalle.Content;
using Corvalle.Harness;
using SkiaSharp;

namespace Corvalle.Game.Tests;

/// <summary>When one of these fails after a change to the texts, run scripts/make-fonts.</summary>
public class FontTests
{
    private const char ZeroWidthSpace = '\u200B';

    private static Strings.GameLanguage[] AllLanguages => [.. Enum.GetValues<Strings.GameLanguage>().Except([Strings.GameLanguage.None])];

    [Fact]
    public void EveryFontHasEveryCharacterOfEveryLanguage() => Isolated.Run(() =>
    {
        using var engine = new BareEngine();
        string characters = string.Concat(AllLanguages.Select(CharactersOf));
        // With "abc" and files that hold "a" and "bc", the remainder goes from "abc" to "bc" to
        // nothing.
        foreach (Font font in new[] { Fonts.Script, Fonts.Sans, Fonts.Russian })
            Assert.Equal("", font.Files.Aggregate(characters, MissingFrom));
    });

    [Fact]
    public void EastAsianLanguagesNeedNoOtherRegionsForms() => Isolated.Run(() =>
    {
        using var engine = new BareEngine();
        (Strings.GameLanguage, string)[] regions =
        [
            (Strings.GameLanguage.ChineseSimplified, "-SC."),
            (Strings.GameLanguage.ChineseTraditional, "-TC."),
            (Strings.GameLanguage.Japanese, "-JP."),
            (Strings.GameLanguage.Korean, "-KR."),
        ];
        foreach ((Strings.GameLanguage language, string region) in regions)
        {
            // Other regions' files are left out, so a character found only there fails; Single
            // throws unless exactly one file name has the tag.
            string[] files = [Fonts.Sans.Files[0], Fonts.Sans.Files.Single(file => Path.GetFileName(file).Contains(region))];
            Assert.Equal("", files.Aggregate(CharactersOf(language), MissingFrom));
        }
    });

    private static string CharactersOf(Strings.GameLanguage language)
    {
        Strings.changeLanguage(language);
        // Read after the language switch, as the fields hold the current language's texts; fields
        // of other types add nothing.
        IEnumerable<string> texts = typeof(Strings).GetFields().SelectMany(field => field.GetValue(null) switch
        {
            string text => [text],
            string[] list => list,
            _ => [],
        });
        string all = string.Concat(texts) + Strings.getLanguageName(language);
        return string.Concat(all.Distinct().Where(character => !char.IsControl(character) && character != ZeroWidthSpace));
    }

    private static string MissingFrom(string characters, string file)
    {
        using SKTypeface face = SKTypeface.FromFile(file);
        using var font = new SKFont(face);
        return string.Concat(characters.Where(character => !font.ContainsGlyph(character)));
    }
}
