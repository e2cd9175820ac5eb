namespace Corvalle.Assets;

/// <summary>Ships the fonts with their licences. They are made by scripts/make-fonts and committed.</summary>
internal sealed class FontStage : IAssetStage
{
    private const string Sources = "assets/fonts";

    public string OutputFolder => "Fonts";

    public IReadOnlyList<string> Inputs => [Sources, "tools/assets/Fonts"];

    public void Build(string repository, string output)
    {
        foreach (string file in Directory.EnumerateFiles(Path.Combine(repository, Sources)))
            File.Copy(file, Path.Combine(output, Path.GetFileName(file)));
    }
}
