using System.Text;
using Corvalle.Content;
using Corvalle.Game;
using Corvalle.Harness;
using Corvalle.Platform;

namespace Corvalle.Desktop.Tests;

/// <summary>
/// The Chinese, Japanese and Korean faces share many characters and draw them differently (最, 青, 名): each text of
/// these languages is drawn by its own language's face, even where another has every character that it holds.
/// </summary>
public sealed class FallbackFaceTests
{
    [Theory]
    [InlineData(Strings.GameLanguage.ChineseSimplified)]
    [InlineData(Strings.GameLanguage.ChineseTraditional)]
    [InlineData(Strings.GameLanguage.Japanese)]
    [InlineData(Strings.GameLanguage.Korean)]
    public void EveryTextOfALanguageTakesItsOwnFace(Strings.GameLanguage language)
    {
        List<string> drawnElsewhere = Isolated.Run(() =>
        {
            using HeadlessGame game = HeadlessGame.Launch();
            Strings.changeLanguage(language);
            var fonts = new FontLibrary();
            string own = Fonts.OwnFallbackOf(language)!;
            Typeface ownFace = fonts.Choose(new Font(own), "", null).Faces[0];

            return Texts().Where(text => !DrawnBy(ownFace, fonts.Choose(Fonts.Script, text, own), text)).ToList();
        });

        Assert.Empty(drawnElsewhere);
    }

    /// <summary>Whether the face draws every character of the text that it has.</summary>
    private static bool DrawnBy(Typeface face, FontChoice choice, string text) =>
        text.EnumerateRunes().All(rune => face.Find(rune.Value) is null || choice.Find(rune.Value)?.Face == face);

    /// <summary>Every text of the table, and the built ones that the table's words go into.</summary>
    private static IEnumerable<string> Texts() => typeof(Strings).GetFields()
        .SelectMany(field => field.GetValue(null) switch
        {
            string text => [text],
            string[] list => list,
            _ => [],
        })
        .Concat(Enumerable.Range(0, Defines.nLevels).Select(level => Strings.getLevelName(level, prefix_: true, index_: true, name_: true, dots_: true)))
        .Concat(Enumerable.Range(0, Defines.nCars).Select(car => Strings.getCarName(car, dots_: true)));
}
