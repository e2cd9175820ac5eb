/*
 * These tests drive the real game headlessly and watch the cars that nobody steers. The race tests
 * check the grid, the staggered start, the opponents' strength and whether all of them finish, and
 * the last test follows the menu's car. Opponents are held until the player first presses the
 * accelerator, so each race test that needs them moving sets the pedals and waits for
 * CarManager.hasCarPlayerStarted. Progress is measured in points of the track's middle line. Cars,
 * score and world are reached through static classes, so each body runs through Isolated.Run.
 */
using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

/// <summary>The cars that drive themselves: the race's opponents and the car behind the main menu, on every level.</summary>
public sealed class OpponentTests
{
    private const double DemoSeconds = 600;
    private const double MaxRaceSeconds = 400;

    /// <summary>Ten minutes between the demonstration driver's bounds of speed take it about 24 km.</summary>
    private const float DemoKilometres = 20;

    /// <summary>
    /// One row for each level, so a failure names the level it happened on.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, Defines.nLevels)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Nine_opponents_complete_the_race(int level) => Isolated.Run(() =>
    {
        using var folder = new TemporaryFolder();
        // The level's number also picks the car, so the levels are raced with different player
        // cars.
        new PreparedSave { Mode = PlayMode.Race, Level = level, Car = level }.Write(folder.Path);
        using HeadlessGame game = Launch(folder.Path);
        game.StartDriving();
        Assert.Equal(CarManager.getNumberAICars(), CarManager.mCarsAI.Count);

        // Row by row forward from the rear, where the player takes the second lane; the first lane comes first in each row.
        int spawn = Player.getClosestSegPointBodyIndex();
        Assert.Equal((2.5f, 0f), (Player.fLaneDistanceStart, Player.fLaneDistanceFollow));
        for (int i = 0; i < CarManager.mCarsAI.Count; i++)
        {
            Car car = CarManager.mCarsAI[i];
            // The player's slot is left out of the count. With two lanes and the player in slot 1,
            // opponent 0 takes slot 0, while opponents 1 and 2 take slots 2 and 3, the second row.
            int slot = i < Defines.nLaneIndexStartPlayerCar ? i : i + 1;
            (int row, int lane) = Math.DivRem(slot, Defines.nCarLanes);
            float side = lane == 0 ? -1 : 1;
            Assert.Equal(
                (spawn + (row * CarManager.getRowDiscStep()), side * 2.5f, side * 1.75f),
                (car.getClosestSegPointBodyIndex(), car.fLaneDistanceStart, car.fLaneDistanceFollow));
        }

        // One press starts the race; the player then lets the car roll to a stop and watches.
        SetPedals(accelerate: true, brake: false);
        game.WaitUntil(CarManager.hasCarPlayerStarted);
        SetPedals(accelerate: false, brake: false);

        int points = World.mMiddleDiscrete.numPoints();
        // The cars start from different rows, so each one's progress is counted from its own place
        // on the grid.
        int[] start = [.. CarManager.mCarsAI.Select(car => car.getClosestSegPointBodyIndex())];
        game.WaitUntil(() =>
        {
            // Wrecks are checked on each pass, so the test stops at once and tells how far the
            // opponent had come.
            for (int i = 0; i < start.Length; i++)
            {
                Car car = CarManager.mCarsAI[i];
                Assert.False(car.hasExploded(), $"Opponent {i} was wrecked after {car.getClosestSegPointBodyIndex() - start[i]} points.");
            }

            Assert.False(Score.isDead(), $"The run ended by {Score.getDeathMode()}.");
            // The slowest opponent decides. The index has to keep counting past the end of a lap,
            // or the difference could never reach the points of the full distance.
            return CarManager.mCarsAI.Select((car, i) => car.getClosestSegPointBodyIndex() - start[i]).Min() >= Score.nLaps * points;
        }, MaxRaceSeconds);
    });

    [Fact]
    public void Opponents_wait_for_the_players_press_and_leave_the_grid_one_by_one() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave { Mode = PlayMode.Race, Level = 0, Car = 0 });
        game.StartDriving();
        game.Wait(1);
        // After a second without a press, every opponent is still blocked and has never started.
        Assert.All(CarManager.mCarsAI, car => Assert.True(car.mController.bInputBlocked && !car.hasStartedAtLeastOnce()));

        SetPedals(accelerate: true, brake: false);
        game.WaitUntil(CarManager.hasCarPlayerStarted);
        // The start of play is stamped when the player presses, and the release of the opponents
        // is measured from it.
        float pressed = Score.fTimePlayStart;
        Assert.Equal(Engine.Clock.Time, pressed, 0.05f);

        // Each waits its own share of the release window, and stands through its ignition however early it pressed.
        float[] started = new float[CarManager.mCarsAI.Count];
        game.WaitUntil(() =>
        {
            for (int i = 0; i < started.Length; i++)
            {
                Car car = CarManager.mCarsAI[i];
                // Zero means not yet seen to start, so only the first sighting is kept.
                if (started[i] == 0 && car.hasStartedAtLeastOnce())
                    started[i] = Engine.Clock.Time;
                // A car counts as started while its ignition still runs, so it must stand still in
                // both phases.
                if (car.duringIgnition() || !car.hasStartedAtLeastOnce())
                    Assert.True(car.pNewRigidbody.Velocity.Length() < 0.5f, $"Opponent {i} moved before its engine was ready.");
            }

            return started.All(time => time > 0) && CarManager.mCarsAI.All(car => !car.duringIgnition());
        }, seconds: 3);

        // Two frames are allowed on top of the window because a start is only noticed once a frame
        // has run.
        Assert.All(started, time => Assert.InRange(time - pressed, 0, Defines.fDelayedInputBlockedAIRange + 2 * FrameLength));
        Assert.True(started.Distinct().Count() > 1, "The opponents left the grid as one.");
        // The opponents' own starts must not move the start of play.
        Assert.Equal(pressed, Score.fTimePlayStart);
    });

    [Fact]
    public void Opponents_start_above_the_players_upgrades_and_are_banded_by_their_gap() => Isolated.Run(() =>
    {
        const int Level = 0, Model = 3;
        using HeadlessGame game = Launch(new PreparedSave
        {
            Mode = PlayMode.Race,
            Level = Level,
            Car = Model,
            Adjust = () =>
            {
                // Only speed and acceleration are raised, to different levels, so that their two
                // bonuses can be told apart below.
                CarUpgrade[] tracks = Profile.mItemCar[Model].mUpgrades;
                tracks[CarUpgrade.pIndexSpeed].debug_forceUpgrades(2);
                tracks[CarUpgrade.pIndexAcceleration].debug_forceUpgrades(5);
            },
        });
        game.StartDriving();

        // The bonus shrinks as the player upgrades: 6.5 % at speed level 2, 5 % at acceleration level 5.
        // Opponents also grip at 1.25 of their value, the player at 0.9.
        Car opponent = CarManager.mCarsAI[0];
        // Ratios to the player's car are compared, so the model's own figures cancel out and only
        // the bonus is left.
        Assert.Equal(1.065f, opponent.fTopSpeedInitial / Player.fTopSpeedInitial, 0.0001f);
        Assert.Equal(1.065f, opponent.getBrake() / Player.getBrake(), 0.0001f);
        // Brake and grip carry the same 6.5 % as top speed. For grip this gives 1.065 x 1.25 /
        // 0.9, about 1.48.
        Assert.Equal(1.065f * 1.25f / 0.9f, opponent.getGrip() / Player.getGrip(), 0.0001f);
        Assert.Equal(1.05f, opponent.fAccelerationInitial / Player.fAccelerationInitial, 0.0001f);
        Assert.Equal(Player.getFuel(), opponent.getFuel());

        // Points by which the player leads each opponent, and the share of the level's strength that each then gets.
        int[] leads = [8, 7, 0, -8, -9];
        // The limits are not symmetrical: an opponent 8 points behind the player already gets the
        // high share, but one 8 points ahead keeps the middle share and only 9 brings the low one.
        float[] shares = [1.09f, 0.99f, 0.99f, 0.99f, 0.94f];
        // The opponents' track indices are set by hand around this point, so the gaps are exact
        // without any driving. This must come before the adjustment, which reads them.
        int player = Player.getClosestSegPointBodyIndex();
        for (int i = 0; i < leads.Length; i++)
            CarManager.mCarsAI[i].nClosestSegPointBodyIndex1 = player - leads[i];
        CarManager.rubberbandAdjustCarsAISets();

        // The level's strength is 0.8352, so the trailing opponent runs at about 0.91 of its
        // initial values and the leading one at about 0.785.
        float strength = 0.87f * 0.96f;
        for (int i = 0; i < leads.Length; i++)
        {
            Car car = CarManager.mCarsAI[i];
            Assert.Equal(strength * shares[i], car.getTopSpeed() / car.fTopSpeedInitial, 0.0001f);
            Assert.Equal(strength * shares[i], car.getAcceleration() / car.fAccelerationInitial, 0.0001f);
        }
    });

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_menus_car_stays_on_the_road_for_ten_minutes(int level) => Isolated.Run(() =>
    {
        using var folder = new TemporaryFolder();
        new PreparedSave { Mode = PlayMode.Rally, Level = level, Car = 0 }.Write(folder.Path);
        using HeadlessGame game = Launch(folder.Path);
        // No run is started here: the car under test is the one already driving behind the main
        // menu.
        Assert.Equal(UILocation.Main, UI.getLocation());

        Car demo = Player;
        Assert.True(demo.isDemo());
        int start = demo.getClosestSegPointBodyIndex();
        // The limit given to WaitUntil lies a second later, so this condition is met before the
        // wait runs out.
        double until = Engine.Clock.Time + DemoSeconds;
        game.WaitUntil(() =>
        {
            // The width changes along the track, so it is read at the car's current point on each
            // pass.
            float width = WorldModulationTrack.getModulatedWidth(demo.getClosestSegPointBodyIndex());
            float offRoad = (demo.Owner.Position - demo.getClosestSegPointBody()).Flat().Length();
            Assert.True(offRoad < width, $"The menu's car left the road at {demo.getClosestSegPointBodyIndex() - start} points.");
            return Engine.Clock.Time >= until;
        }, DemoSeconds + 1);

        // Points passed times the length of one give metres, and a thousandth of that kilometres.
        // This catches a car that stays on the road only because it barely moves.
        float kilometres = (demo.getClosestSegPointBodyIndex() - start) * Defines.fDiscreteLength / 1000;
        Assert.True(kilometres > DemoKilometres, $"The menu's car drove only {kilometres} km.");
    });
}
