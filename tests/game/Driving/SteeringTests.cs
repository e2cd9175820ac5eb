using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

/// <summary>The automatic steering in a race, where the other cars knock the player's about.</summary>
public sealed class SteeringTests
{
    /// <summary>Steering harder than this, in degrees, either way, is near a lock.</summary>
    private const float HardSteering = 20;

    /// <summary>A swing to the other side within this many seconds belongs to the same weave.</summary>
    private const double SwingSeconds = 0.5;

    /// <summary>Catching a slide may take a swing or two; more is a weave.</summary>
    private const int SwingsMax = 3;

    /// <summary>Held at this share of its top speed, never braking, a car slides in most bends and in every bump.</summary>
    private const float PaceShare = 0.8f;

    private const double RaceSeconds = 90;

    /// <summary>
    /// Car 5 carries its weight far behind its grip, so a bump or a bend sets it sliding: the test of whether the steering
    /// catches a slide or feeds it.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 5)]
    [InlineData(8, 5)]
    public void A_car_bumped_into_a_slide_catches_it_instead_of_weaving_from_lock_to_lock(int level, int model) => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave { Mode = PlayMode.Race, Level = level, Car = model, Upgrades = Defines.nMaxCarUpgrades });
        game.StartDriving();

        Car car = Player;
        int swings = 0, longest = 0, side = 0;
        double lastHard = double.NegativeInfinity, until = Engine.Clock.Time + RaceSeconds;
        game.WaitUntil(() =>
        {
            Score.setFuel(car.getFuel());
            SetPedals(accelerate: car.getCurrentSpeed() < PaceShare * car.getTopSpeed(), brake: false);
            float angle = car.getSteeringAngle();
            if (MathF.Abs(angle) > HardSteering)
            {
                int now = Math.Sign(angle);
                double gap = Engine.Clock.Time - lastHard;
                if (now != side && gap < SwingSeconds)
                    longest = Math.Max(longest, ++swings);
                else if (gap > 2 * SwingSeconds)
                    swings = 0;
                (side, lastHard) = (now, Engine.Clock.Time);
            }

            Assert.False(Score.isDead(), $"The run ended by {Score.getDeathMode()}.");
            return Score.hasRaceFinishedNormally() || Engine.Clock.Time >= until;
        }, RaceSeconds + 1);

        Assert.True(longest <= SwingsMax, $"The steering swung from lock to lock {longest} times in a row.");
    });
}
