/*
 * Turns the arguments into an immutable Request and filters named items by its patterns. The first
 * argument picks the mode, and the rest are read as options with values, each producing a changed
 * copy, so a repeated option's last value wins. Select keeps the input order and never returns an
 * empty list, so callers may count on at least one item. Bad input surfaces as a LaunchException.
 */
using System.Globalization;
using System.IO.Enumeration;

namespace Corvalle.Shots;

/// <summary>The command line of scripts/shots or scripts/fps.</summary>
internal sealed record Request
{
    private const string Usage = """
        Usage: scripts/shots DIR [--language CODE] [--window WxH] [--only PATTERN,...] [--quality software|hardware];
        scripts/fps [--seconds N] [--window WxH] [--only PATTERN,...]
        """;

    /// <summary>In the order of <see cref="Strings.GameLanguage"/>.</summary>
    private static readonly string[] LanguageCodes = ["en", "zh", "zh-tw", "ko", "ja", "pt", "es", "de", "fr", "it", "ru", "tr"];

    /// <summary>Where the pictures go; null when frame rates are wanted instead.</summary>
    public string? Folder { get; init; }

    public Strings.GameLanguage Language { get; init; } = Strings.GameLanguage.English;
    public (int Width, int Height) WindowSize { get; init; } = new LaunchOptions().WindowSize;
    /// <summary>
    /// An item is kept if any one pattern matches: "levels" selects screen-levels,
    /// screen-levels-locked and screen-levels-race.
    /// </summary>
    public string[] Patterns { get; init; } = ["*"];
    /// <summary>
    /// Null leaves the choice to the window's own quality.
    /// </summary>
    public RenderQuality? Quality { get; init; }

    /// <summary>How long each run is measured.</summary>
    public int Seconds { get; init; } = 10;

    /// <summary>
    /// A folder is required after "shots" and may not begin with '-', so a forgotten folder gives
    /// the usage text instead of taking an option as the folder.
    /// </summary>
    public static Request Parse(string[] arguments)
    {
        (Request request, int read) = arguments switch
        {
            ["fps", ..] => (new Request(), 1),
            ["shots", [not '-', ..] folder, ..] => (new Request { Folder = folder }, 2),
            _ => throw new LaunchException(Usage),
        };
        var rest = new Queue<string>(arguments[read..]);
        while (rest.TryDequeue(out string? option))
        {
            // The value is taken before the option's name is checked. Unknown options, other
            // quality words and seconds that are zero, negative or not a number all fall through
            // to the usage error.
            request = (option, LaunchOptions.TakeValue(option, rest)) switch
            {
                ("--language", var code) => request with { Language = ParseLanguage(code) },
                ("--window", var size) => request with { WindowSize = LaunchOptions.ParseSize(size) },
                ("--only", var patterns) => request with { Patterns = patterns.Split(',') },
                ("--quality", "software") => request with { Quality = RenderQuality.Software },
                ("--quality", "hardware") => request with { Quality = RenderQuality.Hardware },
                ("--seconds", var text) when int.TryParse(text, CultureInfo.InvariantCulture, out int seconds) && seconds > 0 =>
                    request with { Seconds = seconds },
                _ => throw new LaunchException(Usage),
            };
        }
        return request;
    }

    /// <summary>A pattern may match any part of a name, and may hold * and ?.</summary>
    public List<T> Select<T>(IEnumerable<T> all, Func<T, string> nameOf) =>
        all.Where(item => Patterns.Any(pattern => FileSystemName.MatchesSimpleExpression($"*{pattern}*", nameOf(item)))).ToList() is [_, ..] some
            ? some
            : throw new LaunchException($"Nothing matches. There are: {string.Join(' ', all.Select(nameOf))}");

    /// <summary>
    /// The array index becomes the enum value, so "de" gives 7; reordering the codes would select
    /// the wrong language. Matching is case-sensitive, and an unknown code gives -1 and throws.
    /// </summary>
    private static Strings.GameLanguage ParseLanguage(string code) => Array.IndexOf(LanguageCodes, code) is >= 0 and int index
        ? (Strings.GameLanguage)index
        : throw new LaunchException($"The languages are: {string.Join(' ', LanguageCodes)}");
}
