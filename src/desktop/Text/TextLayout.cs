using System.Text;

namespace Corvalle.Desktop;

/// <summary>Breaks a text into lines and finds the largest size, up to the one asked for, at which they fit a box.</summary>
internal sealed class TextLayout
{
    /// <summary>From baseline to baseline, in ems.</summary>
    public const float LineSpacing = 1.18f;

    /// <summary>The height in ems that a single line claims: scripts swing out further, but only here and there.</summary>
    private const float LineHeight = 1;

    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 4;

    /// <summary>Halvings of the line width when balancing: a 2,000 unit box to within a unit.</summary>
    private const int BalanceSteps = 11;

    private readonly List<(int CodePoint, float Advance)> characters = [];
    private readonly List<Line> lines = [];
    private bool marksWords;

    /// <summary>Lines end only after punctuation: see <see cref="KeepToPhrases"/>.</summary>
    private bool phrasesOnly;

    /// <summary>The em size that fits, in the units of the box.</summary>
    public float Size { get; private set; }

    public IReadOnlyList<Line> Lines => lines;

    public (int CodePoint, float Advance) this[int index] => characters[index];

    /// <param name="advanceOf">The width of a character, in ems.</param>
    public void Fit(string text, Func<int, float> advanceOf, float size, Vector2 box, bool wraps)
    {
        characters.Clear();
        marksWords = LineBreaking.MarksWords(text);
        phrasesOnly = false;
        foreach (Rune rune in text.EnumerateRunes())
            characters.Add((rune.Value, rune.Value is LineBreaking.ZeroWidthSpace or '\n' or '\r' ? 0 : advanceOf(rune.Value)));

        // A smaller size may need fewer lines, so wrapped text shrinks by steps.
        for (Size = size; ; Size *= ShrinkStep)
        {
            float widest = Break(wraps ? box.X / Size : float.PositiveInfinity);
            float fitting = Math.Min(box.X / widest, box.Y / (LineHeight + (lines.Count - 1) * LineSpacing));
            if (!wraps || fitting >= Size * ShrinkStep || Size < SmallestSize)
            {
                if (wraps && lines.Count > 1)
                {
                    KeepToPhrases(box.X / Size);
                    Balance(box.X / Size);
                }
                Size = Math.Min(Size, fitting);
                return;
            }
        }
    }

    /// <summary>
    /// A Chinese line reads best when it ends with a phrase, "行駛2Km，" rather than "行駛2Km，贏得": where the lines can
    /// all end after punctuation at this size and in as many lines, they do.
    /// </summary>
    private void KeepToPhrases(float limit)
    {
        int count = lines.Count;
        if (!marksWords)
            return;
        phrasesOnly = true;
        if (Break(limit) <= limit && lines.Count == count)
            return;
        phrasesOnly = false;
        Break(limit);
    }

    /// <summary>
    /// Narrows the lines as far as they go without needing one more, so that a text does not leave a word or two alone on
    /// its last line. The widest line only gets narrower, so the text still fits at the same size.
    /// </summary>
    private void Balance(float limit)
    {
        int count = lines.Count;
        float narrowest = 0;
        for (int step = 0; step < BalanceSteps; step++)
        {
            float tried = (narrowest + limit) / 2;
            Break(tried);
            if (lines.Count > count)
                narrowest = tried;
            else
                limit = tried;
        }

        Break(limit);
    }

    /// <returns>The width of the widest line, which exceeds the limit when a single word does.</returns>
    private float Break(float limit)
    {
        lines.Clear();
        float widest = 0;
        for (int start = 0; start <= characters.Count;)
        {
            Line line = TakeLine(start, limit, out start);
            lines.Add(line);
            widest = Math.Max(widest, line.Width);
        }
        return widest;
    }

    private Line TakeLine(int start, float limit, out int next)
    {
        Line? upToLastBreak = null;
        float pen = 0, width = 0;
        int end = start;
        for (; end < characters.Count && characters[end].CodePoint != '\n'; end++)
        {
            (int codePoint, float advance) = characters[end];
            if (width > 0 && LineBreaking.IsAllowedBetween(characters[end - 1].CodePoint, codePoint, marksWords) && (!phrasesOnly || FollowsPhrase(end)))
                upToLastBreak = new Line(start, end, width);
            pen += advance;
            if (LineBreaking.IsSpace(codePoint))
                continue;
            width = pen;
            if (width > limit && upToLastBreak is { } line)
            {
                next = line.End;
                return line;
            }
        }
        next = end + 1;
        return new Line(start, end, width);
    }

    /// <summary>Whether the last character before this one, spaces aside, closes a phrase.</summary>
    private bool FollowsPhrase(int index)
    {
        int before = index - 1;
        while (before >= 0 && LineBreaking.IsSpace(characters[before].CodePoint))
            before--;
        return before >= 0 && LineBreaking.IsPhraseEnd(characters[before].CodePoint);
    }

    /// <summary>A run of characters, and its width in ems without the spaces at its end.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
