namespace Corvalle.Assets;

/// <summary>The pictures that the menus show of the game's own models.</summary>
internal sealed class PictureStage : IAssetStage
{
    public string OutputFolder => "Pictures";

    // The level pictures show the levels' own ground, props and textures, laid by the game's track code.
    public IReadOnlyList<string> Inputs { get; } =
        ["tools/assets/Pictures", "src/content", "assets/levels", "tools/assets/Levels", "tools/assets/Textures", "src/game/track"];

    public void Build(string repository, string output)
    {
        CarPictures.Write(output);
        LevelPictures.Write(repository, Path.GetDirectoryName(output)!, output);
    }
}
