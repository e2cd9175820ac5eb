using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

/// <summary>The player's car in the real game: its keys, its hits and the ways a run ends with it.</summary>
public sealed class CarRunTests
{
    private const double CooledDown = 0.6;

    [Fact]
    public void The_impact_keys_wait_for_a_run_and_the_screenshot_key_skips_taken_names() => Isolated.Run(() =>
    {
        using var folder = new TemporaryFolder();
        new PreparedSave { Mode = PlayMode.Rally, Level = 0, Car = 0 }.Write(folder.Path);
        using HeadlessGame game = Launch(folder.Path);

        // In the main menu the keys would strike and move the demonstration car.
        Car demo = Player;
        float struck = demo.fTimeLastHealthLoss;
        Vector3 position = demo.Owner.Position;
        Press(game, Key.R);
        Press(game, Key.Space);
        Assert.Equal(struck, demo.fTimeLastHealthLoss);
        Assert.Equal(0, demo.fTimeDisableFuelConsumption);
        Assert.NotEqual(position, demo.Owner.Position);

        string screenshots = Path.Combine(folder.Path, "screenshots");
        string level = $"level{Profile.getLastLevelLoaded()}";
        Directory.CreateDirectory(screenshots);
        File.WriteAllBytes(Path.Combine(screenshots, $"{level}-1.png"), []);
        Press(game, Key.P);
        Press(game, Key.P);
        Assert.Equal([Path.Combine(screenshots, $"{level}-2.png"), Path.Combine(screenshots, $"{level}-3.png")], game.Screenshots);

        // In a run a hard hit at full speed costs the tunable's health; another within half a second costs nothing.
        game.StartDriving();
        Car car = Player;
        float full = car.fHealth;
        Press(game, Key.R);
        Press(game, Key.R);
        Assert.Equal(full - DefinesRemote.fCarImpactHealthMax, car.fHealth, 0.001f);
        game.Wait(CooledDown);
        Press(game, Key.T);
        Assert.Equal(full - (1.1f * DefinesRemote.fCarImpactHealthMax), car.fHealth, 0.001f);

        while (!car.hasExploded())
        {
            game.Wait(CooledDown);
            Press(game, Key.R);
        }

        Assert.Equal((0f, Score.DeathMode.Explosion), (car.fHealth, Score.getDeathMode()));
        Assert.All(car.mDetachedWheels, wheel => Assert.NotNull(wheel?.Get<Body>()));
        Assert.Equal(Defines.nLayerDebris, car.bodyCollider.Owner.Layer);
        Assert.False(car.isEngineRunning());
    });

    [Fact]
    public void A_car_stands_until_its_first_press_and_falls_when_it_leaves_the_verge() => Isolated.Run(() =>
    {
        using var folder = new TemporaryFolder();
        new PreparedSave { Mode = PlayMode.Rally, Level = 0, Car = 4 }.Write(folder.Path);
        using HeadlessGame game = Launch(folder.Path);
        game.StartDriving();

        Car car = Player;
        Vector3 start = car.Owner.Position;
        game.Wait(1);
        Assert.False(car.hasStartedAtLeastOnce());
        Assert.True(Vector3.Distance(start, car.Owner.Position) < 0.01f, $"The car crept from {start} to {car.Owner.Position}.");

        // Flat out for a while, so that the fall test has begun, then shoved off the side of the road.
        SetPedals(accelerate: true, brake: false);
        game.Wait(4);
        Assert.True(car.getCurrentSpeed() > 10);
        Vector3 side = Vector3.Cross(Vectors.Up, car.getCarDirNorm());
        game.WaitUntil(() =>
        {
            car.pNewRigidbody.Velocity += side * 4;
            return Score.getDeathMode() != Score.DeathMode.None;
        }, seconds: 15);

        Assert.Equal(Score.DeathMode.Fall, Score.getDeathMode());
        Assert.True(car.bFell);
        Assert.True(car.Owner.Position.Y < car.mClosestSegPointBody1.Y - Car.fDistanceBelowTrack);
    });

    [Fact]
    public void The_brake_takes_the_lower_left_of_the_screen_and_wins_over_the_accelerator() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave { Mode = PlayMode.Rally, Level = 0, Car = 0 });
        game.StartDriving();
        Car car = Player;
        CarController pedals = car.mController;

        // Braking alone never starts the car; it presses the brake fully within ten steps.
        SetPedals(accelerate: false, brake: true);
        game.Wait(0.5);
        Assert.Equal((false, 1f, 0f), (car.hasStartedAtLeastOnce(), pedals.fPedalPressBrake, pedals.fPedalPressAccelerate));

        // The accelerator starts it, but while the brake is held too the accelerator stays at rest.
        SetPedals(accelerate: true, brake: true);
        game.Wait(0.5);
        Assert.Equal((true, 0f), (car.hasStartedAtLeastOnce(), pedals.fPedalPressAccelerate));
        SetPedals(accelerate: false, brake: false);

        // Fractions of the picture from its lower left corner. The brake ends where the top fifth and the right half begin,
        // and only the first two fingers count.
        (Vector2[] fingers, bool accelerates, bool brakes)[] touches =
        [
            ([new(0.25f, 0.5f)], false, true),
            ([new(0.5f, 0.5f)], true, false),
            ([new(0.25f, 0.85f)], true, false),
            ([new(0.25f, 0.5f), new(0.75f, 0.5f)], true, true),
            ([new(0.2f, 0.5f), new(0.3f, 0.5f), new(0.75f, 0.5f)], false, true),
        ];
        foreach ((Vector2[] fingers, bool accelerates, bool brakes) in touches)
        {
            for (int i = 0; i < fingers.Length; i++)
                Engine.Input.SendTouch(i, fingers[i], down: true);
            game.Wait(0.1);
            Assert.Equal((accelerates, brakes), (pedals.isAccelerationInputThisFrame(), pedals.isBrakeInputThisFrame()));

            for (int i = 0; i < fingers.Length; i++)
                Engine.Input.SendTouch(i, fingers[i], down: false);
            game.Wait(0.1);
        }
    });

    /// <summary>A key pressed and let go, with a frame after it so that the next press of the same key counts anew.</summary>
    private static void Press(HeadlessGame game, Key key)
    {
        game.Tap(key);
        game.RunFrame();
    }
}
