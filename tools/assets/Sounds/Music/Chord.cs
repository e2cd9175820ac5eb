namespace Corvalle.Assets;

/// <summary>A chord symbol such as "Dm7", "Bb6" or "F#m7b5": a root and the intervals above it, in semitones.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new(StringComparer.Ordinal)
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["9"] = [0, 4, 10, 14],
        ["maj9"] = [0, 4, 11, 14],
        ["m9"] = [0, 3, 10, 14],
        ["69"] = [0, 4, 9, 14],
        ["dim"] = [0, 3, 6, 9],
        ["aug"] = [0, 4, 8],
        ["sus4"] = [0, 5, 7],
        ["7sus4"] = [0, 5, 7, 10],
        ["m7b5"] = [0, 3, 6, 10],
    };

    /// <summary>The fifth above the root, or the chord's own altered fifth.</summary>
    public int Fifth => Intervals.FirstOrDefault(i => i is 6 or 7 or 8, 7);

    public static Chord Parse(string symbol)
    {
        int length = symbol.Length > 1 && symbol[1] is '#' or 'b' ? 2 : 1;
        if (!Qualities.TryGetValue(symbol[length..], out int[]? intervals))
            throw new FormatException($"\"{symbol}\" is not a chord this notation knows.");
        return new Chord(Pitch.Class(symbol[..length]), intervals);
    }
}
