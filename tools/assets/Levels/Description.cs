using System.Globalization;

namespace Corvalle.Assets;

/// <summary>A track description: lines of words that each begin with a keyword. A # starts a comment.</summary>
internal sealed class Description(string file)
{
    private readonly string[][] lines =
    [
        .. File.ReadLines(file)
            .Select(line => line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(words => words.Length > 0),
    ];

    public string Name => Path.GetFileNameWithoutExtension(file);

    /// <summary>The words after the keyword, for each line that has it.</summary>
    public IEnumerable<string[]> Lines(string keyword) => lines.Where(words => words[0] == keyword).Select(words => words[1..]);

    public float Number(string keyword) =>
        Lines(keyword).ToArray() is [[string value]] ? Parse(value) : throw Error($"needs one line \"{keyword} NUMBER\"");

    public float Parse(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float value) ? value : throw Error($"\"{word}\" is not a number");

    /// <summary>A range such as 40..60, or a single number.</summary>
    public Spread ParseRange(string word) =>
        word.Split("..") is [string min, string max] ? new Spread(Parse(min), Parse(max)) : new Spread(Parse(word), Parse(word));

    public InvalidDataException Error(string problem) => new($"{file}: {problem}");
}
