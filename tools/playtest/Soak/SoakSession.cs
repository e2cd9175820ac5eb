/*
 * Plays the session of one seed and returns its result. Run draws the starting data from the seed,
 * then for each launch calls PlayOnce, which acts at random until the game time is up, and checks
 * that the save came back. Both steps run inside Isolated.Run, so the SoakWatch is passed in and
 * taken back as a return value; it carries the samples and the first fault, which ends the loop.
 */
using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Playtest;

/// <summary>
/// One seed's worth of a careless player: launches, random clicks, drags, keys, pedals, pauses and focus changes,
/// then a relaunch on the same data. After every frame it checks what must always hold, and before each relaunch that
/// every stored value came back.
/// </summary>
/// <param name="GameSeconds">Game time per launch.</param>
public sealed record SoakSession(int Seed, int Launches, double GameSeconds)
{
    /// <summary>Every key the game knows, the development keys among them; the pedals are more likely.</summary>
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>(), Key.Up, Key.Up, Key.Up, Key.Down];

    /// <summary>Each launch is a new process, as far as the game can tell: a fresh copy of its static state.</summary>
    public SoakResult Run()
    {
        var random = new Random(Seed);
        var start = (SoakStart)random.Next(Enum.GetValues<SoakStart>().Length);
        using var folder = new TemporaryFolder();
        Prepare(start, folder.Path, random);

        var watch = new SoakWatch();
        string dataFolder = folder.Path;
        double played = 0;
        for (int launch = 0; launch < Launches && watch.Failure is null; launch++)
        {
            // Gives each launch its own random sequence: seed 7 has 7000, 7001 and 7002, which do
            // not meet those of seed 8.
            int launchSeed = Seed * 1000 + launch;
            SoakWatch before = watch;
            (watch, double seconds) = Isolated.Run(() => PlayOnce(dataFolder, launchSeed, before));
            played += seconds;
            if (watch.Failure is null)
            {
                // This follows the last launch too, so its save is also checked although no
                // relaunch comes after it.
                SoakWatch stopped = watch;
                watch = Isolated.Run(() => stopped.CheckSaveCameBack(dataFolder));
            }
        }

        return new SoakResult(Seed, start.ToString(), played, watch.Failure, watch.Samples);
    }

    private (SoakWatch Watch, double Seconds) PlayOnce(string dataFolder, int seed, SoakWatch watch)
    {
        var random = new Random(seed);
        try
        {
            using HeadlessGame game = Launch(dataFolder);
            watch.OnLaunch();
            // Subscribed after OnLaunch, which sets the baselines that AfterFrame compares with.
            game.FrameEnded += watch.AfterFrame;
            while (Engine.Clock.Time < GameSeconds)
                Act(game, random);
            SetPedals(accelerate: false, brake: false);
        }
        catch (SoakFailure)
        {
        }
        catch (Exception e)
        {
            // Any other exception counts as a fault. SoakFailure needs no handling above, because
            // Fail records the fault before it throws.
            watch.Record($"{e.GetType().Name}: {e.Message}\n{e.StackTrace}");
        }

        return (watch, Engine.Clock?.Time ?? 0);
    }

    private static void Prepare(SoakStart start, string dataFolder, Random random)
    {
        if (start == SoakStart.Fresh)
            return;

        // The draws happen in the order written here, so adding, removing or moving one changes
        // the data that a given seed starts from.
        new PreparedSave
        {
            Mode = random.Next(2) == 0 ? PlayMode.Rally : PlayMode.Race,
            Level = random.Next(Defines.nLevels),
            Car = random.Next(Defines.nCars),
            Upgrades = random.Next(Defines.nMaxCarUpgrades + 1),
            Coins = random.Next(20_000),
            UnlocksEverything = random.Next(2) == 0,
        }.Write(dataFolder);
        if (start == SoakStart.Damaged)
        {
            string path = Path.Combine(dataFolder, Preferences.FileName);
            byte[] bytes = File.ReadAllBytes(path);
            // Next leaves out its upper bound, so at least the last byte goes: a file of 200 bytes
            // keeps 0 to 199.
            File.WriteAllBytes(path, bytes[..random.Next(bytes.Length)]);
        }
    }

    private static void Act(HeadlessGame game, Random random)
    {
        // The number of cases is the weight: pressing a button that can be pressed has 3 chances
        // in 10, driving 2, and the other actions 1 each.
        switch (random.Next(10))
        {
            case 0 or 1 or 2:
                if (PressableButtons().ToArray() is { Length: > 0 } buttons)
                    game.Click(MiddleOf(buttons[random.Next(buttons.Length)].Frame));
                break;
            case 3:
                game.Click(RandomPoint(random));
                break;
            case 4:
                game.Drag(RandomPoint(random), RandomPoint(random), frames: random.Next(2, 30));
                break;
            case 5:
                game.Tap(Keys[random.Next(Keys.Length)]);
                break;
            case 6 or 7:
                // The pedals are drawn separately, so both or neither can be down. They are
                // released after the wait, so that they do not stay down through later actions.
                SetPedals(accelerate: random.Next(4) > 0, brake: random.Next(4) == 0);
                game.Wait(random.NextDouble() * 8);
                SetPedals(accelerate: false, brake: false);
                break;
            case 8:
                game.Wait(random.NextDouble() * 5);
                break;
            default:
                Engine.Scene.NotifyFocusRegained();
                game.RunFrame();
                break;
        }

        // Runs a frame after every action, so the checks run even when there was no button to
        // press.
        game.RunFrame();
    }

    private static Vector2 RandomPoint(Random random) => new((float)random.NextDouble(), (float)random.NextDouble());

    /// <summary>
    /// SoakWatch also uses this to decide whether the player is stuck, so a change here alters that
    /// check as well as the clicks. The query is lazy and reads the scene when enumerated.
    /// </summary>
    public static IEnumerable<UiButton> PressableButtons() =>
        Engine.Scene.Objects.Where(part => part.IsActiveInScene).Select(part => part.Get<UiButton>()).OfType<UiButton>().Where(CanPress);
}
