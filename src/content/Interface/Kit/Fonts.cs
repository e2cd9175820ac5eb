namespace Corvalle.Content;

/// <summary>The three faces. Each falls back on the others' letters, so that any language's name shows in any of them.</summary>
public static class Fonts
{
    private const string ScriptFile = "CorvalleScript.ttf";
    private const string SansFile = "RobotoCondensed-Bold.ttf";

    private static readonly string[] EastAsianFiles = ["NotoSans-SC.otf", "NotoSans-TC.otf", "NotoSans-JP.otf", "NotoSans-KR.otf"];

    private static readonly Strings.GameLanguage[] EastAsianLanguages =
    [
        Strings.GameLanguage.ChineseSimplified, Strings.GameLanguage.ChineseTraditional, Strings.GameLanguage.Japanese, Strings.GameLanguage.Korean,
    ];

    /// <summary>The sign-writer's script of most texts.</summary>
    public static Font Script => field ??= Load(ScriptFile, SansFile);

    /// <summary>Condensed bold, for figures and small print.</summary>
    public static Font Sans => field ??= Load(SansFile);

    public static Font Russian => Sans;

    /// <summary>
    /// The fallback drawn in the shapes that the language's readers learnt: a character that the Chinese, Japanese and
    /// Korean faces share (最, 青, 名) is written differently in each. Null for a language without one.
    /// </summary>
    public static string? OwnFallbackOf(Strings.GameLanguage language) =>
        Array.IndexOf(EastAsianLanguages, language) is >= 0 and int index ? EastAsianPaths[index] : null;

    private static string[] EastAsianPaths => field ??= [.. EastAsianFiles.Select(PathOf)];

    private static Font Load(params string[] files) => new([.. files.Select(PathOf).Concat(EastAsianPaths)]);

    private static string PathOf(string file) => Path.Combine(Engine.Resources.Folder, "Fonts", file);
}
