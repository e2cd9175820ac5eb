using System.Text.Json;
using System.Text.RegularExpressions;
using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Playtest;

/// <summary>What must hold after every frame of a soak, and the counts that must not grow.</summary>
public sealed partial class SoakWatch
{
    /// <summary>Without any control to press for so long, outside a run, the player is stuck; in game seconds.</summary>
    private const double LongestWithoutWayOn = 20;

    /// <summary>
    /// Scene objects, bodies and tweens may differ by so many from the first visit to the main menu showing the same level:
    /// the menu drives its demonstration on the chosen level, and each level has its own props.
    /// </summary>
    private const int CountSlack = 40;

    /// <summary>Managed memory may grow by so much from the first visit to the main menu, in bytes.</summary>
    private const long MemorySlack = 32 << 20;

    /// <summary>Game seconds between two samples at the main menu.</summary>
    private const double SampleEvery = 30;

    private const int FramesBetweenWayOnChecks = 30;

    /// <summary>The most differing entries that a fault names.</summary>
    private const int DifferencesNamed = 8;

    private int frame;
    private readonly Dictionary<string, (SoakSample Sample, Dictionary<string, int> Objects)> firstByWorld = [];
    private int cups, cars, levels;
    private (int Coins, int Transactioned, int Spent)? coinBooks;

    /// <summary>The storage version and the entries of the profile as the game last saved them.</summary>
    private (int Version, OrderedDictionary<string, string> Entries)? held;
    private string? lastSave;
    private int runsPlayed;
    private bool resultShowing;
    private double withoutWayOn, lastSample = double.NegativeInfinity;

    public string? Failure { get; private set; }

    public List<SoakSample> Samples { get; } = [];

    /// <summary>Keeps the first fault, with where the game was; between launches there is no game.</summary>
    public void Record(string what) => Failure ??= UI is null
        ? $"{what} (after frame {frame})"
        : $"{what} (screen {UI.getLocation()}, game time {Engine.Clock.Time:0.0} s, frame {frame})";

    /// <exception cref="SoakFailure">Always, to end the session at the first fault.</exception>
    public void Fail(string what)
    {
        Record(what);
        throw new SoakFailure();
    }

    /// <summary>
    /// Progress and coins are followed from here; what came back of the last launch was checked before it started, and
    /// only what was saved had to.
    /// </summary>
    public void OnLaunch()
    {
        (cups, cars, levels) = (0, 0, 0);
        coinBooks = null;
        CheckProgress();
        CheckCoins();
        lastSave = null;
        TakeSaved();
        (runsPlayed, resultShowing) = (Profile.getRunsPlayed(), false);
        withoutWayOn = 0;
        lastSample = double.NegativeInfinity;
    }

    /// <summary>
    /// Takes what the game last saved, or read, as its own record has it: a save whose text was not handed on whole
    /// to the preferences, or not flushed, then shows at the relaunch.
    /// </summary>
    private void TakeSaved()
    {
        if (ReferenceEquals(StorageBase.getLocalSave(), lastSave))
            return;
        lastSave = StorageBase.getLocalSave();
        held = (Profile.getDiskStorageVersion(), ProfileStorage.Decode(lastSave));
    }

    /// <summary>
    /// Between two launches, outside a game: the file must hold every stored value that the game held when it stopped,
    /// and the game's own load must give every one of them back.
    /// </summary>
    public SoakWatch CheckSaveCameBack(string dataFolder)
    {
        if (held is not var (version, entries))
            return this;

        try
        {
            (int storedVersion, OrderedDictionary<string, string> stored) = ProfileStorage.ReadFile(dataFolder);
            string lost = Differences(entries, stored, version, storedVersion);
            if (lost != "")
            {
                Record($"The save did not come back, held → on disk: {lost}");
                return this;
            }

            // With nothing stored there is nothing to read back, and a load would set a damaged file aside.
            if (stored.Count == 0)
                return this;
            ProfileStorage.Open(dataFolder);
            Profile.mLanguage = Strings.GameLanguage.None;
            Storage.loadProfile();
            string misread = Differences(stored, ProfileStorage.Entries(), storedVersion, Profile.getDiskStorageVersion());
            if (misread != "")
                Record($"The save was read back otherwise than stored, on disk → loaded: {misread}");
        }
        catch (JsonException e)
        {
            Record($"The save is no longer JSON: {e.Message}");
        }

        return this;
    }

    public void AfterFrame()
    {
        frame++;
        foreach (Car car in CarManager.mCarsAI.Append(CarManager.pCarPlayer).OfType<Car>())
        {
            Vector3 position = car.getBodyCenter();
            if (!float.IsFinite(position.X) || !float.IsFinite(position.Y) || !float.IsFinite(position.Z))
                Fail($"A car is at {position}");
        }

        CheckCoins();
        CheckProgress();
        CheckSavedAtOnce();
        TakeSaved();
        if (frame % FramesBetweenWayOnChecks == 0)
            CheckWayOn();
        if (UI.getLocation() == UILocation.Main && !KitAnimationTransitions.isAnimating() && Engine.Clock.Time - lastSample >= SampleEvery)
            Sample();
    }

    /// <summary>
    /// The end of a run, a restart's among them, and the end of its result screen each save at once: a save dropped
    /// there shows in the same frame, before a later one could make up for it and while the relaunch would not see it.
    /// </summary>
    private void CheckSavedAtOnce()
    {
        bool saved = !ReferenceEquals(StorageBase.getLocalSave(), lastSave);
        (int runs, bool showing) = (Profile.getRunsPlayed(), UI.moduleResult.bActive);
        if (!saved && runs > runsPlayed)
            Fail($"A run ended without a save: runs played {runsPlayed} → {runs}");
        if (!saved && resultShowing && !showing)
            Fail("The result screen closed without a save");
        (runsPlayed, resultShowing) = (runs, showing);
    }

    private void CheckProgress()
    {
        (int cupsNow, int carsNow, int levelsNow) = (Profile.getCupsWonTotal(), Profile.getUnlockedCars(), Profile.getUnlockedLevels());
        if (cupsNow < cups || carsNow < cars || levelsNow < levels)
            Fail($"Progress was lost: cups {cups} → {cupsNow}, cars {cars} → {carsNow}, levels {levels} → {levelsNow}");
        (cups, cars, levels) = (cupsNow, carsNow, levelsNow);
    }

    /// <summary>
    /// Every change of the balance goes through the books: a gain adds to what was moved, a loss to that and to what was
    /// spent, so the balance changes by moved − 2 × spent.
    /// </summary>
    private void CheckCoins()
    {
        (int Coins, int Transactioned, int Spent) now = (Profile.nCoins, Profile.nTotalCoinsTransactioned, Profile.nTotalCoinsSpent);
        if (coinBooks is { } before && now.Coins - before.Coins != now.Transactioned - before.Transactioned - 2 * (now.Spent - before.Spent))
            Fail($"The balance went from {before.Coins} to {now.Coins} outside the books: moved {before.Transactioned} → {now.Transactioned}, spent {before.Spent} → {now.Spent}");
        coinBooks = now;
    }

    private static string Differences(
        OrderedDictionary<string, string> before, OrderedDictionary<string, string> after, int versionBefore, int versionAfter)
    {
        IEnumerable<string> differing = before.Keys.Union(after.Keys)
            .Where(key => before.GetValueOrDefault(key) != after.GetValueOrDefault(key))
            .Select(key => $"{key} {before.GetValueOrDefault(key) ?? "absent"} → {after.GetValueOrDefault(key) ?? "absent"}");
        if (versionBefore != versionAfter)
            differing = differing.Prepend($"version {versionBefore} → {versionAfter}");
        string[] all = [.. differing];
        return string.Join(", ", all.Take(DifferencesNamed)) + (all.Length > DifferencesNamed ? $" and {all.Length - DifferencesNamed} more" : "");
    }

    private void CheckWayOn()
    {
        bool wayOn = UI.getLocation() is UILocation.InGame or UILocation.Loading || KitAnimationTransitions.isAnimating()
            || SoakSession.PressableButtons().Any();
        withoutWayOn = wayOn ? 0 : withoutWayOn + FramesBetweenWayOnChecks * FrameLength;
        if (withoutWayOn > LongestWithoutWayOn)
            Fail($"Nothing could be pressed for {withoutWayOn:0} s; {DescribeControls()}");
    }

    /// <summary>What the player's press would meet, to tell a hidden menu from a covered one.</summary>
    private static string DescribeControls()
    {
        Canvas canvas = Engine.Stage.Canvases[0];
        IEnumerable<string> buttons = Engine.Scene.Objects.Where(part => part.IsActiveInScene).Select(part => part.Get<UiButton>()).OfType<UiButton>()
            .Select(button => $"{button.Owner} meets {canvas.HitTest(MiddleOf(button.Frame) * Engine.Screen.Size)?.Owner.ToString() ?? "nothing"}");
        return $"interface camera {(canvas.Camera.IsRunning ? "on" : "off")}; buttons: {string.Join("; ", buttons)}";
    }

    /// <summary>Scene objects counted by their path in the scene, without the numbers that pooled copies carry.</summary>
    private static Dictionary<string, int> CountObjectsByPath() =>
        Engine.Scene.Objects.GroupBy(part => PooledNumber().Replace(part.ToString(), "")).ToDictionary(group => group.Key, group => group.Count());

    [GeneratedRegex(@" \[id=\d+\]")]
    private static partial Regex PooledNumber();

    private static string DescribeGrowth(Dictionary<string, int> before, Dictionary<string, int> after) =>
        string.Join(", ", after.Select(pair => (pair.Key, Grown: pair.Value - before.GetValueOrDefault(pair.Key)))
            .Where(pair => pair.Grown > 0).OrderByDescending(pair => pair.Grown).Take(8).Select(pair => $"{pair.Key} +{pair.Grown}"));

    private void Sample()
    {
        lastSample = Engine.Clock.Time;
        var sample = new SoakSample(
            Storage.sLastLoadedLevelName, Engine.Clock.Time, Engine.Scene.Objects.Count(), Engine.Physics.BodyCount, Engine.Tweens.Count, GC.GetTotalMemory(forceFullCollection: true));
        Samples.Add(sample);
        Dictionary<string, int> objects = CountObjectsByPath();
        if (!firstByWorld.TryGetValue(sample.World, out var firstVisit))
            firstByWorld[sample.World] = firstVisit = (sample, objects);
        SoakSample first = firstVisit.Sample;
        if (sample.Objects > first.Objects + CountSlack || sample.Bodies > first.Bodies + CountSlack || sample.Tweens > first.Tweens + CountSlack)
            Fail($"The main menu grew from {first} to {sample}; most grown: {DescribeGrowth(firstVisit.Objects, objects)}");
        if (sample.Memory > Samples[0].Memory + MemorySlack)
            Fail($"Memory at the main menu grew from {Samples[0].Memory >> 20} MB to {sample.Memory >> 20} MB");
    }
}
