using Corvalle.Content;
using Corvalle.Harness;

namespace Corvalle.Game.Tests;

public class PropLayerTests
{
    // A prop may stand this close to the road's edge, in world units, before a car grazing the kerb meets it.
    private const float KerbClearance = 0.5f;

    public static TheoryData<string> Levels =>
    [
        .. Enumerable.Range(0, Defines.nLevels).SelectMany(level => new[] { Defines.sTrackPrefixRally + level, Defines.sTrackPrefixRace + level }),
        Defines.sTrackGarage,
    ];

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryTemplateExistsAndNoHardPropStandsOnTheRoad(string level) => Isolated.Run(() =>
    {
        using var engine = new BareEngine();
        GameContent.Register(Engine.Resources);
        WorldProperties.initialize();

        // No scene to light.
        Profile.setLastLevelLoaded(-1);
        Assert.True(Storage.loadLevel(level, StorageType.LevelProperties));

        for (int layer = 0; layer < Defines.nPropsLayers; layer++)
        {
            WorldProperties.LayerProperties properties = WorldProperties.mLayers[layer];
            float largest = properties.bScale ? Enumerable.Range(0, WorldProperties.nScaleSets).Max(set => properties.fScaleMin[set] + properties.fScaleRange[set]) : 1;
            for (int kind = 0; kind < Defines.nPropsPerLayer; kind++)
            {
                // Every level fills all three places of every layer, so an empty one is a name that nothing registered.
                Template template = Assert.IsType<Template>(WorldProperties.pLayerPrefabs[layer, kind]);
                SceneObject prop = template.Prototype;
                if (prop.Tag != Defines.sTagImpactCarHigh)
                    continue;

                Vector3 size = prop.Get<PropObject>()!.pCollider!.Get<BoxCollider>()!.Size * largest;
                for (int side = 0; side < WorldProperties.nSides; side++)
                {
                    float reach = (properties.bPropLayerRotRandom[side] ? new Vector2(size.X, size.Z).Length() : size.X) / 2 + KerbClearance;

                    // Out from the edge is positive on the right, negative on the left.
                    float nearest = side == 0 ? properties.fPropLayerPerpVarMin[side] : -(properties.fPropLayerPerpVarMin[side] + properties.fPropLayerPerpVarRange[side]);
                    Assert.True(nearest >= reach, $"{template.Name} in layer {layer} comes within {nearest} of the road on side {side}; it reaches {reach}.");
                }
            }
        }
    });
}
