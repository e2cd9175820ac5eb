using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

/// <summary>Each car on a real rally level, driven by the pedals alone for a long way with the tank kept full.</summary>
public sealed class LongDriveTests
{
    private const int Distance = 5000;
    private const double MaxSeconds = 400;
    private const float SinkMax = 1;
    /// <summary>How far the driver lets a car slide through a bend, as the sine of the angle.</summary>
    private const float Daring = 0.25f;

    /// <summary>
    /// Car 7 looks farthest ahead as it steers, so a slide carries it wider than any other: at the common daring it
    /// runs onto the verge in Riviera's bends and brushes the urns there until it explodes.
    /// </summary>
    private const int WidestCar = 7;

    private const float WidestCarDaring = 0.2f;

    /// <summary>A car at rest sinks this little into the road and rises no more than this, step after step.</summary>
    private const float RestTremble = 0.01f;

    /// <summary>Each car on the level of its number, the hill country of Desertpass and Riviera included.</summary>
    public static TheoryData<int, int> Cars
    {
        get
        {
            var cars = new TheoryData<int, int>();
            for (int car = 0; car < Defines.nCars; car++)
                cars.Add(car, car);
            return cars;
        }
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_car_keeps_to_the_road_and_reaches_its_top_speed(int car, int level) => Isolated.Run(() =>
    {
        using var folder = new TemporaryFolder();
        new PreparedSave { Mode = PlayMode.Rally, Level = level, Car = car }.Write(folder.Path);
        using HeadlessGame game = Launch(folder.Path);
        game.StartDriving();

        // On the grid it stands still on its wheels, neither sinking nor trembling.
        Car player = Player;
        game.Wait(0.5);
        float restHeight = player.Owner.Position.Y;
        game.Wait(0.5);
        Assert.InRange(player.Owner.Position.Y - restHeight, -RestTremble, RestTremble);
        Assert.Equal(4, player.getWheelsCollide());

        var driver = new PedalDriver(daring: car == WidestCar ? WidestCarDaring : Daring);
        float fastest = 0;
        game.WaitUntil(() =>
        {
            driver.Drive();
            Score.setFuel(player.getFuel());
            fastest = Math.Max(fastest, player.getRatioSpeedCurrentToTop());
            Assert.False(Score.isDead(), $"The run ended by {Score.getDeathMode()} after {Score.getDistance()}.");
            Assert.True(HeightAboveRoad(player) > -SinkMax, $"The car sank through the road at {Score.getDistance()}.");
            return Score.getDistance() >= Distance;
        }, MaxSeconds);

        Assert.True(fastest > 0.97f, $"The car reached only {fastest:P0} of its top speed.");
    });

    /// <summary>The body's height above the centre line beneath it, measured along the nearest segment.</summary>
    private static float HeightAboveRoad(Car car)
    {
        Vector3 start = car.getClosestSegPointBody(), along = car.getClosestSegDirNormBody();
        Vector3 below = start + (along * Vector3.Dot(car.Owner.Position - start, along));
        return car.Owner.Position.Y - below.Y;
    }
}
