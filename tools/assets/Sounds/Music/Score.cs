namespace Corvalle.Assets;

/// <summary>
/// A piece as written in a score file. Each line is a keyword and its value:
/// <c>tempo</c> in beats a minute, <c>meter</c> in beats a bar, <c>swing</c> (0.5 straight, 0.67 a full triplet lilt),
/// <c>style</c> (how the band accompanies), <c>lead</c>, <c>comp</c> and <c>bass</c> (instruments),
/// <c>key</c> (semitones to move it all), <c>loop</c> (yes or no), <c>form</c> (the order of the sections),
/// then for each <c>section</c> its <c>chords</c> and <c>melody</c>, bars split by "|".
/// Lines that begin with "#" are comments. A bar's chords share it equally; so do its melody's notes, where "." holds the note before and "r" rests.
/// </summary>
internal sealed class Score
{
    public float Tempo { get; private set; } = 120;

    public int Meter { get; private set; } = 4;

    public float Swing { get; private set; } = 0.5f;

    public string Style { get; private set; } = "swing";

    public string Lead { get; private set; } = "piano";

    public string Comp { get; private set; } = "piano";

    public string Bass { get; private set; } = "upright";

    public int Key { get; private set; }

    public bool Loops { get; private set; } = true;

    /// <summary>Every bar's chords in playing order, with their start and length in beats within the bar.</summary>
    public List<List<(Chord Chord, float Beat, float Beats)>> Bars { get; } = [];

    public List<NoteEvent> Melody { get; } = [];

    public float Beats => Bars.Count * Meter;

    public static Score Parse(string text)
    {
        var score = new Score();
        var sections = new Dictionary<string, (List<string> Chords, List<string> Melody)>(StringComparer.Ordinal);
        string[] form = [];
        (List<string> Chords, List<string> Melody)? current = null;
        foreach (string raw in text.Split('\n'))
        {
            string line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;

            int space = line.IndexOf(' ', StringComparison.Ordinal);
            string keyword = space < 0 ? line : line[..space], value = space < 0 ? "" : line[(space + 1)..].Trim();
            switch (keyword)
            {
                case "tempo": score.Tempo = float.Parse(value, CultureInfo.InvariantCulture); break;
                case "meter": score.Meter = int.Parse(value, CultureInfo.InvariantCulture); break;
                case "swing": score.Swing = float.Parse(value, CultureInfo.InvariantCulture); break;
                case "style": score.Style = value; break;
                case "lead": score.Lead = value; break;
                case "comp": score.Comp = value; break;
                case "bass": score.Bass = value; break;
                case "key": score.Key = int.Parse(value, CultureInfo.InvariantCulture); break;
                case "loop": score.Loops = value == "yes"; break;
                case "form": form = value.Split(' ', StringSplitOptions.RemoveEmptyEntries); break;
                case "section": sections[value] = (current = ([], [])).Value; break;
                case "chords": Section(current, keyword).Chords.AddRange(SplitBars(value)); break;
                case "melody": Section(current, keyword).Melody.AddRange(SplitBars(value)); break;
                default: throw new FormatException($"\"{keyword}\" is not a score keyword.");
            }
        }

        foreach (string name in form)
        {
            (List<string> chords, List<string> melody) = sections[name];
            for (int bar = 0; bar < chords.Count; bar++)
            {
                if (bar < melody.Count)
                    score.AddMelody(melody[bar], score.Bars.Count);
                score.Bars.Add(score.ChordsOf(chords[bar]));
            }
        }

        return score;
    }

    private static (List<string> Chords, List<string> Melody) Section((List<string>, List<string>)? current, string keyword) =>
        current ?? throw new FormatException($"\"{keyword}\" comes before any section.");

    private static IEnumerable<string> SplitBars(string value) => value.Split('|').Select(bar => bar.Trim()).Where(bar => bar.Length > 0);

    private List<(Chord, float, float)> ChordsOf(string bar)
    {
        string[] symbols = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        float each = (float)Meter / symbols.Length;
        return [.. symbols.Select((symbol, i) => (Chord.Parse(symbol), i * each, each))];
    }

    private void AddMelody(string bar, int index)
    {
        string[] tokens = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        float each = (float)Meter / tokens.Length;
        for (int i = 0; i < tokens.Length; i++)
        {
            float beat = (index * Meter) + (i * each);

            // A hold lengthens the note that ends where it begins, across a bar line too.
            if (tokens[i] == ".")
            {
                if (Melody.Count > 0 && MathF.Abs(Melody[^1].Beat + Melody[^1].Beats - beat) < 1e-3f)
                    Melody[^1] = Melody[^1] with { Beats = Melody[^1].Beats + each };
            }
            else if (tokens[i] != "r")
            {
                Melody.Add(new NoteEvent(Lead, beat, each, Pitch.Note(tokens[i]) + Key, 0.8f));
            }
        }
    }
}
