using System.Runtime.CompilerServices;
using Corvalle.Harness;

namespace Corvalle.Game.Tests;

/// <summary>
/// The small rules that every level is built from. Each level's relief and props replay from one random stream, so a
/// rule that takes one draw more or less changes every level after it.
/// </summary>
public sealed class TrackRecipeTests
{
    private const int FlatPoints = 100;

    [Fact]
    public void RampsThatDoNotFitTakeTheirDrawsAndRaiseNothing() => Isolated.Run(() =>
    {
        Profile.setPlayMode(PlayMode.Rally);
        Profile.setLastLevelLoaded(0);
        World.mMiddleDiscrete = new BezierDiscretization { mPoints = new Vector3[FlatPoints] };

        // Two draws a ramp: its radius and its height.
        KitRand.setSeedFixed(7);
        for (int ramp = 0; ramp < 3; ramp++)
        {
            _ = KitRand.randInt(4, 2);
            _ = KitRand.randFloat(1, 1);
        }

        uint afterThreeRamps = KitRand.nState;

        KitRand.setSeedFixed(7);
        WorldModulationElevation.makeRampsByIndices([2, 50, FlatPoints - 2], radius_: (4, 2), height_: (1, 1));
        Assert.Equal(afterThreeRamps, KitRand.nState);

        float[] heights = [.. World.mMiddleDiscrete.mPoints!.Select(point => point.Y)];
        int top = Array.IndexOf(heights, heights.Max());
        Assert.Equal(49, top);
        Assert.InRange(heights[top], 2 * Defines.fAmplifyBumpsSmaller[0], 2 * (Defines.fAmplifyBumpsSmaller[0] + 1));
        Assert.All(heights[..(50 - 6)].Concat(heights[(50 + 6)..]), height => Assert.Equal(0, height));
    });

    [Fact]
    public void WidthNarrowsOverItsWindowAndEasesBackWhereTheLoopCloses() => Isolated.Run(() =>
    {
        WorldModulationTrack.modulateWidth(6, 3, 5, shrink_start_: 1, shrink_length_: 2);
        Assert.Equal([3, 3, 4, 5, 5, 4], WorldModulationTrack.mModulatedWidth);
        Assert.Equal((3, 3, 4), (WorldModulationTrack.getModulatedWidth(-3), WorldModulationTrack.getModulatedWidth(6),
            WorldModulationTrack.getModulatedWidth(8)));

        // Too short a road keeps the table it had.
        WorldModulationTrack.modulateWidth(1, 9, 9, 0, 1);
        Assert.Equal(6, WorldModulationTrack.mModulatedWidth.Length);

        WorldModulationTrack.modulateWidth(2, 3, 5, Defines.nIndexTrackWidthShrinkStart, Defines.nIndexTrackWidthShrinkDelta);
        Assert.Equal([3, 3], WorldModulationTrack.mModulatedWidth);
    });

    /// <summary>A prop hugs the outside of a bend: the right side (sign -1) in a left turn, the left side in a right turn.</summary>
    [Theory]
    [InlineData(-4, -1, true)]
    [InlineData(-4, 1, false)]
    [InlineData(4, 1, true)]
    [InlineData(4, -1, false)]
    [InlineData(0, -1, false)]
    [InlineData(0, 1, false)]
    public void CurveIsFoundOnTheOutsideOfABend(float turn, float sign, bool curve)
    {
        var edge = new BezierDiscretization { mPoints = [new(0, 0, 0), new(0, 0, 4), new(turn, 0, 8)] };
        Assert.Equal(curve, WorldProps.isCurve(edge, 0, 1, 2, sign));

        // The line has no point before its first, nor after its last: laps beyond the first never count.
        Assert.False(WorldProps.isCurve(edge, -1, 0, 1, sign));
        Assert.False(WorldProps.isCurve(edge, 1, 2, 3, sign));
    }

    /// <summary>A checkpoint comes after a set effort: seven a point, and 1.1 a degree of turn.</summary>
    [Theory]
    [InlineData(-1, 15 + 95)]
    [InlineData(50, 15 + 81)]
    public void CheckpointsComeSoonerWhereTheRoadTurns(int corner, int checkpoint) => Isolated.Run(() =>
    {
        World.mMiddleDiscrete = new BezierDiscretization
        {
            mPoints = [.. Enumerable.Range(0, 3 * FlatPoints).Select(i => corner != -1 && i > corner
                ? new Vector3((i - corner) * Defines.fDiscreteLength, 0, corner * Defines.fDiscreteLength)
                : new Vector3(0, 0, i * Defines.fDiscreteLength))],
        };
        Assert.Equal(checkpoint, WorldSpecials.calculateSpawnIndexNext(15, 670));
    });

    /// <summary>
    /// The level's normal style alternates with its other styles, taken in order the first time round. Each pick of a
    /// style swaps the scale sets of the layers that it fills.
    /// </summary>
    [Fact]
    public void PropStylesAlternateWithTheNormalOneAndSwapScaleSets() => Isolated.Run(() =>
    {
        Profile.setPlayMode(PlayMode.Rally);
        WorldProperties.initialize();
        WorldModulationProps.initialize();
        int[] lasting = [2, 3, 5];
        for (int style = 0; style < lasting.Length; style++)
            (WorldProperties.mModulationPropsStyles[style].bActive, WorldProperties.mModulationPropsStyles[style].nMin) = (true, lasting[style]);
        WorldProperties.mModulationPropsStyles[1].mLayersToApplyTo[0, 0] = WorldProperties.ModulationPropsStyle.Chance.Zero;
        WorldProperties.mModulationPropsStyles[1].mLayersToApplyTo[1, 0] = WorldProperties.ModulationPropsStyle.Chance.Low;

        // Neither a piece nor the camera is more than the holder of a value here.
        var piece = (WorldPiece)RuntimeHelpers.GetUninitializedObject(typeof(WorldPiece));
        GameCamera.pThis = (GameCamera)RuntimeHelpers.GetUninitializedObject(typeof(GameCamera));

        WorldModulationProps.reset();
        var styles = new List<int>();
        for (int built = 0; built < 16; built++)
        {
            styles.Add(Array.IndexOf(WorldProperties.mModulationPropsStyles, WorldModulationProps.mStyle));
            WorldModulationProps.incWorldPiece(piece);
        }

        Assert.Equal([-1, -1, -1, -1, 0, 0, -1, 1, 1, 1, -1, 2, 2, 2, 2, 2], styles);
        Assert.Null(WorldModulationProps.mStyle);
        Assert.Equal([0, 1, 1, 1], WorldModulationProps.nLayersScaleSetIndex);
    });
}
