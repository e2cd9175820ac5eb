using Corvalle.Content;
using Corvalle.Harness;

namespace Corvalle.Game.Tests;

public class LevelLookTests
{
    private static IEnumerable<string> LevelNames =>
        Enumerable.Range(0, Defines.nLevels)
            .SelectMany(level => new[] { Defines.sTrackPrefixRally + level, Defines.sTrackPrefixRace + level })
            .Append(Defines.sTrackGarage);

    [Fact]
    public void EveryLevelFindsItsTexturedGroundAndSky() => Isolated.Run(() =>
    {
        using var engine = new BareEngine();
        GameContent.Register(Engine.Resources);
        foreach (string name in LevelNames)
        {
            // Read without a level loaded, so that no scene lights are needed.
            WorldProperties.initialize();
            Profile.setLastLevelLoaded(-1);
            byte[] file = Engine.Resources.Require<byte[]>("Levels/" + Storage.getFileName(name, StorageType.LevelProperties));
            WorldProperties.loadLevel(new BinaryReader(new MemoryStream(file)));
            foreach (Material? material in new[] { WorldProperties.pMaterialTrack, WorldProperties.pMaterialSide, WorldProperties.pMaterialSkybox })
            {
                Assert.NotNull(material);
                Assert.True(material.Texture is { Width: > 0 }, $"{name}: {material.Name} has no texture.");
            }
        }
    });

    [Fact]
    public void EveryLevelAndTheGarageHaveAColourCube() => Isolated.Run(() =>
    {
        using var engine = new BareEngine();
        string[] paths = [.. Enumerable.Range(1, Defines.nLevels).Select(level => PluginColorGrading.sPathLevel + level), PluginColorGrading.sPathGarage];
        foreach (string path in paths)
        {
            Texture? lookup = Engine.Resources.Load<Texture>(path);
            Assert.True(lookup is not null, path);
            Assert.Equal(lookup.Height * lookup.Height, lookup.Width);
        }
    });
}
