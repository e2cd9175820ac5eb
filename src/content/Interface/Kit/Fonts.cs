namespace Corvalle.Content;

/// <summary>The three faces. Each falls back on the others' letters, so that any language's name shows in any of them.</summary>
public static class Fonts
{
    private const string ScriptFile = "CorvalleScript.ttf";
    private const string SansFile = "RobotoCondensed-Bold.ttf";

    private static readonly string[] EastAsianFiles = ["NotoSans-SC.otf", "NotoSans-TC.otf", "NotoSans-JP.otf", "NotoSans-KR.otf"];

    /// <summary>The sign-writer's script of most texts.</summary>
    public static Font Script => field ??= Load(ScriptFile, SansFile);

    /// <summary>Condensed bold, for figures and small print.</summary>
    public static Font Sans => field ??= Load(SansFile);

    public static Font Russian => Sans;

    private static Font Load(params string[] files) =>
        new([.. files.Concat(EastAsianFiles).Select(file => Path.Combine(Engine.Resources.Folder, "Fonts", file))]);
}
