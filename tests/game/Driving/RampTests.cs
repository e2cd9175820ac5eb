using Corvalle.Content;
using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

/// <summary>The cars whose contacts reach farthest beyond their wheels, over the ramps of Botanica.</summary>
public sealed class RampTests
{
    private const int Level = 1;
    private const int Distance = 2500;
    private const double MaxSeconds = 60;

    /// <summary>Below a wheel in the air the road is this far down at the most.</summary>
    private const float GroundSearch = 50;

    /// <summary>How far a tyre may press into the road: the contacts sink a little into it while they land.</summary>
    private const float TyreSinkMax = 0.15f;

    [Theory]
    [InlineData(6)]
    [InlineData(9)]
    public void Over_a_ramp_and_down_again_the_tyres_stay_on_the_road(int car) => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave { Mode = PlayMode.Rally, Level = Level, Car = car, Upgrades = Defines.nMaxCarUpgrades });
        game.StartRun();
        game.WaitUntil(() => GameManager.pThis.mState == GameManager.GameState.Play);

        Car player = Player;
        float radius = CarModels.Of(car).WheelRadius * player.Owner.Scale.X;
        var driver = new PedalDriver();
        float deepest = 0, flown = 0;
        int deepestAt = 0;
        game.WaitUntil(() =>
        {
            driver.Drive();
            flown += player.getWheelsCollide() == 0 ? 1 : 0;
            foreach (SceneObject wheel in (ReadOnlySpan<SceneObject>)[player.wheelMeshLF, player.wheelMeshRF, player.wheelMeshRR, player.wheelMeshLR])
            {
                Vector3 hub = wheel.Position;
                if (!Engine.Physics.FindGround(hub + (Vectors.Up * 2), GroundSearch, out Vector3 ground, out Vector3 normal))
                    continue;

                float sink = radius - Vector3.Dot(hub - ground, normal);
                if (sink > deepest)
                    (deepest, deepestAt) = (sink, player.getClosestSegPointBodyIndex());
            }

            return Score.getDistance() >= Distance;
        }, MaxSeconds);

        Assert.True(flown > 0, "The car never left the ground.");
        Assert.True(deepest <= TyreSinkMax, $"A tyre sank {deepest} into the road at track point {deepestAt}.");
    });
}
