using Corvalle.Game;
using Corvalle.Harness;
using Corvalle.Platform;
using Corvalle.Shots;

namespace Corvalle.Desktop.Tests;

/// <summary>
/// Chinese writes its words without spaces between them, so a line that wraps in the middle of a word splits it
/// (奖 at the end of one line, 杯 at the start of the next). Every screen is staged as its picture is, in the narrowest of
/// the window shapes, and every Chinese text that wraps there is laid out with the real fonts.
/// </summary>
public sealed class ChineseLineBreakTests
{
    private const int Width = 1024, Height = 768;

    [Theory]
    [InlineData(Strings.GameLanguage.ChineseSimplified)]
    [InlineData(Strings.GameLanguage.ChineseTraditional)]
    public void EveryWrappedTextBreaksBetweenWords(Strings.GameLanguage language)
    {
        (List<string> faults, int wrapped) = Isolated.Run(() =>
        {
            using HeadlessGame game = HeadlessGame.Launch(width: Width, height: Height);
            var director = new Director(game.RunFrame);
            Strings.changeLanguage(Profile.mLanguage = language);
            var fonts = new FontLibrary();
            var layout = new TextLayout();
            var seen = new HashSet<(string, Vector2)>();
            var faults = new List<string>();
            int wrapped = 0;
            foreach (Shot shot in ShotList.All.Where(shot => shot.Name.StartsWith("screen-", StringComparison.Ordinal)))
            {
                director.Reset();
                shot.Stage(director);
                foreach (UiText text in WrappingChineseTexts().Where(text => seen.Add((text.Text, text.Frame.Rect.Size))))
                {
                    FontChoice faces = fonts.Choose(text.Font!, text.Text);
                    layout.Fit(text.Text, codePoint => faces.Find(codePoint)?.Advance ?? 0, text.FontSize, text.Frame.Rect.Size, wraps: true);
                    wrapped += layout.Lines.Count > 1 ? 1 : 0;
                    faults.AddRange(SplitWords(text.Text, layout).Select(split => $"{shot.Name}: {split}"));
                }
            }
            return (faults, wrapped);
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.True(wrapped >= 5, $"only {wrapped} texts wrapped, so the screens cannot have been reached");
    }

    private static IEnumerable<UiText> WrappingChineseTexts() => Engine.Stage.Canvases
        .SelectMany(canvas => canvas.Owner.Tree())
        .Select(node => node.Get<UiText>())
        .OfType<UiText>()
        .Where(text => text.Wraps && text.Font is not null && text.Text.Any(IsHan));

    /// <summary>The lines that end inside a word: between two characters of which one is Chinese, and not after a space or punctuation.</summary>
    private static IEnumerable<string> SplitWords(string text, TextLayout layout)
    {
        for (int row = 1; row < layout.Lines.Count; row++)
        {
            int start = layout.Lines[row].Start;
            if (start == 0 || text[start - 1] is '\n')
                continue;
            char before = text[start - 1], after = text[start];
            if ((IsHan(before) || IsHan(after)) && !char.IsWhiteSpace(before) && before != '\u200B' && !char.IsPunctuation(before))
                yield return $"\"{text.Replace("\u200B", "", StringComparison.Ordinal)}\" breaks as \"{string.Join(" | ", layout.Lines.Select(line => text[line.Start..line.End]))}\"";
        }
    }

    private static bool IsHan(char character) => character is >= '\u3400' and <= '\u9FFF';
}
