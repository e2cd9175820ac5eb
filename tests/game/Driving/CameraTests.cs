/*
 * The test starts a bare engine with a given screen size, lets GameCamera choose its distances and
 * compares them with the row's values. The engine must exist before initialize, which has no
 * arguments and picks by the screen.
 */
using Corvalle.Harness;

namespace Corvalle.Game.Tests;

/// <summary>The follow camera's distances, chosen by the shape of the screen.</summary>
public sealed class CameraTests
{
    /// <summary>
    /// The ratios are 1.78, 1.75, 1.48 and 1.33, and the last two share one set of distances.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 25, 30, 0.682f)]
    [InlineData(1400, 800, 22, 32, 0.66f)]
    [InlineData(1480, 1000, 19, 26, 0.69f)]
    [InlineData(1024, 768, 19, 26, 0.69f)]
    public void Wide_screens_look_further_and_narrow_ones_sit_closer(
        int width, int height, float lookFar, float wantedHeight, float distanceFactor) => Isolated.Run(() =>
    {
        using var engine = new BareEngine(width, height);
        GameCamera.initialize();

        Assert.Equal((lookFar, lookFar, wantedHeight), (GameCamera.fCamLookFarGameMin, GameCamera.fCamLookFarGameMax, GameCamera.fDistCarCamWantedY));
        Assert.Equal(distanceFactor, GameCamera.fDistCarCamFactorGame, 0.0001f);
        Assert.Equal(distanceFactor + 0.05f, GameCamera.fDistCarCamFactorGameInitial, 0.0001f);
    });
}
