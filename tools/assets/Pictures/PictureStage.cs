namespace Corvalle.Assets;

/// <summary>The pictures that the menus show of the game's own models.</summary>
internal sealed class PictureStage : IAssetStage
{
    public string OutputFolder => "Pictures";

    public IReadOnlyList<string> Inputs { get; } = ["tools/assets/Pictures", "src/content/Modelling", "src/content/Cars"];

    public void Build(string repository, string output)
    {
        CarPictures.Write(output);
    }
}
