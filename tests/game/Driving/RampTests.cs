using Corvalle.Content;
using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

/// <summary>Cars in the air: over Botanica's ramps, and flat out over the hill country.</summary>
public sealed class RampTests
{
    /// <summary>
    /// Desertpass's great hill, Riviera's deep bay and the steep rise of Nordpeaks that throws a car into the air all lie
    /// within the first kilometre; this is well past them.
    /// </summary>
    private const int PastTheHill = 1500;

    /// <summary>The upward share of the car's own up axis on its wheels, on any slope of the road.</summary>
    private const float UprightMin = 0.8f;

    /// <summary>Frames in the air that make a flight, not a hop: half a second.</summary>
    private const int FlightFrames = 30;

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
        game.StartDriving();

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

    [Theory]
    [InlineData(5, 5)]
    [InlineData(7, 9)]
    [InlineData(2, 6)]
    public void Flat_out_over_the_hill_country_a_car_flies_and_comes_down_on_its_wheels(int level, int car) => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave { Mode = PlayMode.Rally, Level = level, Car = car, Upgrades = Defines.nMaxCarUpgrades });
        game.StartDriving();

        Car player = Player;
        int airborne = 0, longestFlight = 0;
        SetPedals(accelerate: true, brake: false);
        game.WaitUntil(() =>
        {
            airborne = player.getWheelsCollide() == 0 ? airborne + 1 : 0;
            longestFlight = Math.Max(longestFlight, airborne);
            return Score.isDead() || Score.getDistance() >= PastTheHill;
        }, MaxSeconds);

        Assert.True(longestFlight >= FlightFrames, $"The car flew only {longestFlight} frames.");
        Assert.False(Score.isDead(), $"The run ended by {Score.getDeathMode()} at {Score.getDistance()} m.");
        Assert.True(player.Owner.Up.Y > UprightMin, $"The car lies at {player.Owner.Up}.");
    });
}
