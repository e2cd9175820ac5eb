/*
 * Checks where TextLayout breaks lines and how far it shrinks text to fit a box. Both theories go
 * through Fit, which gives each character the same advance, so a width can be read as a number of
 * columns. The first leaves ample height so that only breaking is at work; the second narrows the
 * box until the size must give.
 */
namespace Corvalle.Desktop.Tests;

public sealed class TextLayoutTests
{
    private const float Size = 10;

    /// <summary>
    /// A bar marks each break. A space at a line's end may overhang: "one two " is eight characters
    /// in seven columns. Lines are evened out rather than filled: at 19 columns "one two three
    /// four" would fit, yet "four" moves down.
    /// </summary>
    [Theory]
    [InlineData("one two three", 7, "one two |three")]
    [InlineData("one\ntwo", 20, "one|two")]
    [InlineData("well-kept car", 6, "well-|kept |car")]
    [InlineData("oui non\u00A0!", 7, "oui |non\u00A0!")]
    [InlineData("\u200Babc de", 3, "\u200Babc |de")]
    [InlineData("日本語です。はい", 5, "日本語で|す。はい")]
    [InlineData("これは「車」", 4, "これは|「車」")]
    [InlineData("자동차 경주 게임", 5, "자동차 |경주 게임")]
    [InlineData("ロワイヤルですか", 6, "ロワイヤル|ですか")]
    [InlineData("ペギー・スーです", 4, "ペギー・|スーです")]
    [InlineData("one two three four five", 19, "one two three |four five")]
    [InlineData("一二三四五六七\n八", 5, "一二三四|五六七|八")]
    [InlineData("\u200B一二三四五六七", 5, "\u200B一二三四|五六七")]
    [InlineData("再赢\u200B三座奖杯", 5, "再赢\u200B|三座奖杯")]
    [InlineData("恭喜！你是冠军\u200B车手", 6, "恭喜！|你是冠军\u200B车手")]
    [InlineData("已完成\u200B关卡 1: 地中海", 9, "已完成\u200B|关卡 1: 地中海")] // the game's own spaces hold its names together
    [InlineData("行驶2Km，赢得\u200B第一座\u200B奖杯！", 10, "行驶2Km，|赢得\u200B第一座\u200B奖杯！")]
    public void LinesBreakWhereTheScriptAllows(string text, int columns, string expected)
    {
        TextLayout layout = Fit(text, columns * Size, 1000, wraps: true);

        // Lines are ranges into the text that keep their trailing spaces but leave out the newline
        // that ended them.
        Assert.Equal(expected, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
        Assert.Equal(Size, layout.Size);
    }

    /// <summary>
    /// Width or height may be the limit: 16 characters in 80 give 5, while a height of 6 gives 6.
    /// Wrapped in two lines, "aaaa bbbb" needs nine columns, so 60 / 9 gives about 6.6.
    /// </summary>
    [Theory]
    [InlineData("short", 100, 20, false, 10, 1)]
    [InlineData("twice too long..", 80, 20, false, 5, 1)]
    [InlineData("low", 100, 6, false, 6, 1)]
    [InlineData("unbreakable!", 60, 100, true, 5, 1)]
    [InlineData("aaaa bbbb cccc dddd", 60, 16, true, 6.6f, 2)]
    public void TextShrinksOnlyAsFarAsItMust(string text, float width, float height, bool wraps, float size, int lines)
    {
        TextLayout layout = Fit(text, width, height, wraps);

        Assert.InRange(layout.Size, 0.95f * size, 1.01f * size);
        Assert.Equal(lines, layout.Lines.Count);
    }

    // Every character is one em wide.
    private static TextLayout Fit(string text, float width, float height, bool wraps)
    {
        var layout = new TextLayout();
        layout.Fit(text, _ => 1, Size, new Vector2(width, height), wraps);
        return layout;
    }
}
