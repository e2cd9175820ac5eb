/*
 * Turns the command line into an immutable record, starting from the defaults and replacing one
 * property per option. Options and their values come off the same queue, so a value that was taken
 * is not read again as an option. An unknown option or an unusable size throws a LaunchException,
 * which Program reports before any game is created.
 */
using System.Globalization;

namespace Corvalle.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    public const string Help = """
        Usage: Corvalle [options]

          --window WxH     the window's size (default 1280x720)
          --fullscreen     fill the screen
          --data-dir DIR   where progress is saved (default: Corvalle in your application-data folder)
          --help           show this text
          --version        show the version
        """;

    private const int ShortestSide = 120;
    private const int LongestSide = 8192;

    public (int Width, int Height) WindowSize { get; init; } = (1280, 720);
    public bool IsFullscreen { get; init; }
    public bool ShowsHelp { get; init; }
    public bool ShowsVersion { get; init; }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; otherwise an empty result
    /// would leave a relative "Corvalle". DataFolderLock creates the folder.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Corvalle");

    /// <exception cref="LaunchException">An option is unknown, or its value is missing or makes no sense.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? option))
        {
            // A repeated option overrides the earlier one. Parsing goes on after --help, so an
            // unknown option behind it still throws.
            options = option switch
            {
                "--window" => options with { WindowSize = ParseSize(TakeValue(option, rest)) },
                "--fullscreen" => options with { IsFullscreen = true },
                "--data-dir" => options with { DataFolder = Path.GetFullPath(TakeValue(option, rest)) },
                "--help" => options with { ShowsHelp = true },
                "--version" => options with { ShowsVersion = true },
                _ => throw new LaunchException($"There is no option \"{option}\"."),
            };
        }
        return options;
    }

    /// <summary>
    /// Refusing a leading "--" makes "--window --fullscreen" report the missing size. A folder with
    /// such a name can be given as "./--name".
    /// </summary>
    public static string TakeValue(string option, Queue<string> rest) =>
        rest.TryDequeue(out string? value) && value != "" && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new LaunchException($"{option} needs a value.");

    /// <summary>
    /// The split must give exactly two parts, so "1280x720x2" and "1280X720" both fail.
    /// </summary>
    public static (int Width, int Height) ParseSize(string text) =>
        text.Split('x') is [string width, string height] && IsSide(width, out int w) && IsSide(height, out int h)
            ? (w, h)
            : throw new LaunchException($"\"{text}\" is not a size like 1280x720, with sides from {ShortestSide} to {LongestSide}.");

    /// <summary>
    /// NumberStyles.None admits digits only: "+800" and " 800" fail, as does a number too large for
    /// an int. Both limits are themselves allowed.
    /// </summary>
    private static bool IsSide(string text, out int pixels) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out pixels) && pixels is >= ShortestSide and <= LongestSide;
}
