/*
 * Checks the look of the levels from the built assets, without loading a level scene. The ground
 * and road tests register the game's content and then call LoadProperties, which reads one level's
 * file into the static WorldProperties, so what they read afterwards belongs to the level loaded
 * last. The colour cube test needs only the engine's resources.
 */
using Corvalle.Content;
using Corvalle.Harness;

namespace Corvalle.Game.Tests;

public class LevelLookTests
{
    /// <summary>
    /// A rally and a race name for each index from 0 to nLevels - 1, then the garage.
    /// </summary>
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
            LoadProperties(name);
            foreach (Material? material in new[] { WorldProperties.pMaterialTrack, WorldProperties.pMaterialSide, WorldProperties.pMaterialSkybox })
            {
                Assert.NotNull(material);
                Assert.True(material.Texture is { Width: > 0 }, $"{name}: {material.Name} has no texture.");
            }
        }
    });

    [Fact]
    public void ARaceRoadRepeatsItsTextureOverTheSameShareOfItsWidthAsTheRallyRoad() => Isolated.Run(() =>
    {
        using var engine = new BareEngine();
        GameContent.Register(Engine.Resources);
        for (int level = 0; level < Defines.nLevels; level++)
        {
            float rally = RepeatPerWidth(Defines.sTrackPrefixRally + level, Defines.fTrackWidthStartRally[level]);
            float race = RepeatPerWidth(Defines.sTrackPrefixRace + level, Defines.fTrackWidthStartRace[level]);
            // Compared as a ratio, so the tolerance is 1% at any width: 0.504 against 0.5 passes,
            // 0.51 does not.
            Assert.True(Math.Abs(race / rally - 1) < 0.01f, $"Level {level}: a race road repeats every {race:F2} of its widths, a rally road every {rally:F2}.");
        }
    });

    [Fact]
    public void EveryLevelAndTheGarageHaveAColourCube() => Isolated.Run(() =>
    {
        using var engine = new BareEngine();
        // These paths count levels from 1, not from 0.
        string[] paths = [.. Enumerable.Range(1, Defines.nLevels).Select(level => PluginColorGrading.sPathLevel + level), PluginColorGrading.sPathGarage];
        foreach (string path in paths)
        {
            Texture? lookup = Engine.Resources.Load<Texture>(path);
            Assert.True(lookup is not null, path);
            // A cube of side n, laid out as n slices in a row, is n high and n * n wide: 16 by
            // 256, for example.
            Assert.Equal(lookup.Height * lookup.Height, lookup.Width);
        }
    });

    /// <summary>
    /// Road widths per repeat of the road's texture, as a piece lays it: by the diagonal across each quad, counted in
    /// track points.
    /// </summary>
    private static float RepeatPerWidth(string level, float halfWidth)
    {
        LoadProperties(level);
        // With a point spacing of 3 and a half width of 2, the diagonal is 5; a tiling factor of
        // 0.3 gives 0.5 repeats per point, so one repeat takes 6 units, or 1.5 widths.
        float width = 2 * halfWidth, diagonal = MathF.Sqrt(Defines.fDiscreteLength * Defines.fDiscreteLength + width * width);
        float perPoint = diagonal / Defines.fDiscreteLength * WorldProperties.fTrackTillingFactorY;
        return Defines.fDiscreteLength / perPoint / width;
    }

    /// <summary>Read without a level loaded, so that no scene lights are needed.</summary>
    private static void LoadProperties(string level)
    {
        WorldProperties.initialize();
        Profile.setLastLevelLoaded(-1);
        byte[] file = Engine.Resources.Require<byte[]>("Levels/" + Storage.getFileName(level, StorageType.LevelProperties));
        WorldProperties.loadLevel(new BinaryReader(new MemoryStream(file)));
    }
}
