using Corvalle.Content;
using Corvalle.Harness;

namespace Corvalle.Game.Tests;

public class PropClearanceTests
{
    // Centre-line points are about this far apart; the grid's cells hold a few of them.
    private const float Cell = 8;

    public static TheoryData<PlayMode, int> Runs
    {
        get
        {
            var runs = new TheoryData<PlayMode, int>();
            foreach (PlayMode mode in (PlayMode[])[PlayMode.Rally, PlayMode.Race])
            {
                for (int level = 0; level < Defines.nLevels; level++)
                    runs.Add(mode, level);
            }
            return runs;
        }
    }

    /// <summary>
    /// Wherever the placer may stand a hard prop, beside any point of the loop and at any distance of its band, it is clear
    /// of the road that is built with it: the stretch beside it, and one that comes back past it in a hairpin or a tight loop.
    /// </summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public void NoHardPropCanStandOnAnyRoad(PlayMode mode, int level) => Isolated.Run(() =>
    {
        using HeadlessGame game = HeadlessGame.Launch(new PreparedSave { Mode = mode, Level = level });
        Profile.setPlayMode(mode);
        Storage.loadLevel(level);
        Vector3[] middle = World.mMiddleDiscrete.mPoints!;
        Vector3[][] edges = [World.mSideDiscrete[0].mPoints!, World.mSideDiscrete[1].mPoints!];
        ILookup<(int, int), int> grid = Enumerable.Range(0, middle.Length).ToLookup(i => CellOf(middle[i]));
        float[] halfWidths = [.. Enumerable.Range(0, middle.Length).Select(i => Vector3.Distance(edges[0][i], edges[1][i]) / 2)];
        int cells = (int)MathF.Ceiling((halfWidths.Max() + 20) / Cell);

        for (int layer = 0; layer < Defines.nPropsLayers; layer++)
        {
            WorldProperties.LayerProperties properties = WorldProperties.mLayers[layer];
            for (int side = 0; side < WorldProperties.nSides; side++)
            {
                float reach = HardReach(layer, properties, side);
                if (reach == 0)
                    continue;

                float sign = World.getSideSign(side), nearest = properties.fPropLayerPerpVarMin[side];
                foreach (float distance in (float[])[nearest, nearest + properties.fPropLayerPerpVarRange[side] / 2, nearest + properties.fPropLayerPerpVarRange[side]])
                {
                    for (int i = 0; i + 1 < middle.Length; i++)
                    {
                        Vector3 edge = edges[side][i + 1];
                        Vector3 spot = edge + (middle[i + 1] - edge).Flat().Normalized() * sign * distance;
                        (float clearance, int road) = ClearanceAt(spot, i);
                        Assert.True(clearance >= reach, $"A hard prop of layer {layer} beside point {i} on side {side} comes within {clearance:0.0} of the road at point {road}; it reaches {reach:0.0}.");
                    }
                }
            }
        }

        // Only the road of the live pieces is there to meet.
        (float, int) ClearanceAt(Vector3 spot, int beside)
        {
            (int x, int z) = CellOf(spot);
            float closest = float.MaxValue;
            int which = -1;
            for (int dx = -cells; dx <= cells; dx++)
            {
                for (int dz = -cells; dz <= cells; dz++)
                {
                    foreach (int i in grid[(x + dx, z + dz)].Where(i => LiveTogether(i, beside)))
                    {
                        float gap = (spot - middle[i]).Flat().Length() - halfWidths[i];
                        if (gap < closest)
                            (closest, which) = (gap, i);
                    }
                }
            }
            return (closest, which);
        }
    });

    private static bool LiveTogether(int i, int j)
    {
        int apart = Math.Abs(i - j) % World.mMiddleDiscrete.numPoints();
        return Math.Min(apart, World.mMiddleDiscrete.numPoints() - apart) <= Defines.nWorldPieces * Defines.nWorldPieceLength;
    }

    private static (int, int) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Z / Cell));

    /// <summary>How far the layer's largest hard prop reaches across the road from where it stands; 0 when it has none.</summary>
    private static float HardReach(int layer, WorldProperties.LayerProperties properties, int side)
    {
        float largest = properties.bScale ? Enumerable.Range(0, WorldProperties.nScaleSets).Max(set => properties.fScaleMin[set] + properties.fScaleRange[set]) : 1;
        float reach = 0;
        for (int kind = 0; kind < Defines.nPropsPerLayer; kind++)
        {
            SceneObject? prop = WorldProperties.pLayerPrefabs[layer, kind]?.Prototype;
            if (prop?.Tag == Defines.sTagImpactCarHigh && prop.Get<PropObject>()?.pCollider?.Get<BoxCollider>() is { } box)
            {
                // A prop that keeps its bearing stands with its width across the road.
                float across = properties.bPropLayerRotRandom[side] ? new Vector2(box.Size.X, box.Size.Z).Length() : box.Size.X;
                reach = MathF.Max(reach, across / 2 * largest);
            }
        }
        return reach;
    }
}
