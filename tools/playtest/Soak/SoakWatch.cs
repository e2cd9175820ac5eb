using System.Text.RegularExpressions;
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

    private int frame;
    private readonly Dictionary<string, (SoakSample Sample, Dictionary<string, int> Objects)> firstByWorld = [];
    private int cups, cars, levels;
    private double withoutWayOn, lastSample = double.NegativeInfinity;

    public string? Failure { get; private set; }

    public List<SoakSample> Samples { get; } = [];

    public void Record(string what) => Failure ??= $"{what} (screen {UI?.getLocation()}, game time {Engine.Clock?.Time:0.0} s, frame {frame})";

    /// <exception cref="SoakFailure">Always, to end the session at the first fault.</exception>
    public void Fail(string what)
    {
        Record(what);
        throw new SoakFailure();
    }

    /// <summary>What was saved before must have come back, and the clock starts anew.</summary>
    public void OnLaunch()
    {
        CheckProgress();
        withoutWayOn = 0;
        lastSample = double.NegativeInfinity;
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

        if (Profile.nCoins < 0)
            Fail($"The balance is {Profile.nCoins}");
        CheckProgress();
        if (frame % FramesBetweenWayOnChecks == 0)
            CheckWayOn();
        if (UI.getLocation() == UILocation.Main && !KitAnimationTransitions.isAnimating() && Engine.Clock.Time - lastSample >= SampleEvery)
            Sample();
    }

    private void CheckProgress()
    {
        (int cupsNow, int carsNow, int levelsNow) = (Profile.getCupsWonTotal(), Profile.getUnlockedCars(), Profile.getUnlockedLevels());
        if (cupsNow < cups || carsNow < cars || levelsNow < levels)
            Fail($"Progress was lost: cups {cups} → {cupsNow}, cars {cars} → {carsNow}, levels {levels} → {levelsNow}");
        (cups, cars, levels) = (cupsNow, carsNow, levelsNow);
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
