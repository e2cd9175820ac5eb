using System.Collections.Concurrent;

namespace Corvalle.Playtest;

/// <summary>The cups to drive and the checks on them, for all of the game or a part of it.</summary>
/// <param name="Race">Only races, only distance runs, or both when null.</param>
/// <param name="Sample">One cup per level and mode, all of <see cref="SampleCar"/>, and none of the other drives: a quick check that what could be won still can.</param>
/// <param name="Darings">How far the driver lets the car slide through bends, in the order tried; by default one list for each mode.</param>
/// <param name="Purpose">Only the drives of this purpose, or all of them when null.</param>
public sealed record CupSweep(
    bool? Race = null, int? Level = null, int? Car = null, int Upgrades = Defines.nMaxCarUpgrades, bool Sample = false, float[]? Darings = null,
    CupPurpose? Purpose = null)
{
    /// <summary>The car whose twenty cups the careful driver all wins; the full sweep tells which other cups it does not.</summary>
    public const int SampleCar = 7;

    private static readonly float[] DistanceDarings = [0.4f, 0.6f, 0.3f, 0.8f];
    private static readonly float[] RaceDarings = [0.8f, 1.1f, 0.6f, 1.5f];

    /// <summary>
    /// In a race the driver watches for the car sliding off the road, a quarter of a second ahead; the last try looks
    /// further, and brakes sooner, for the loops where a slide that begins early in a bend ends in the props.
    /// </summary>
    private const float RaceEdgeLookAhead = 0.25f, WaryEdgeLookAhead = 0.4f;

    /// <summary>Drifts come from sliding, so the drives for a challenge dare more.</summary>
    private static readonly float[] ChallengeDarings = [1.0f, 1.5f];

    /// <summary>The first challenge of each kind, by position among a level's challenges.</summary>
    private static readonly int[] ChallengePositions = [0, 1];

    /// <summary>The tutorial offers one upgrade on the left (speed or acceleration) and one on the right (fuel or health).</summary>
    private static readonly (string Name, int[] Levels)[] TutorialUpgrades =
    [
        ("speed+fuel", [1, 1, 0, 0]),
        ("speed+health", [1, 0, 0, 1]),
        ("acceleration+fuel", [0, 1, 1, 0]),
        ("acceleration+health", [0, 0, 1, 1]),
    ];

    private static readonly int[] NoUpgrades = [0, 0, 0, 0];

    private IEnumerable<int> Levels => Level is { } level ? [level] : Enumerable.Range(0, Defines.nLevels);

    private IEnumerable<bool> Modes => Race is { } race ? [race] : [false, true];

    private int[] FullUpgrades => [Upgrades, Upgrades, Upgrades, Upgrades];

    public IEnumerable<CupTask> Tasks() => AllTasks().Where(task => Purpose is not { } purpose || task.Purpose == purpose);

    private IEnumerable<CupTask> AllTasks()
    {
        foreach (bool race in Modes)
        {
            foreach (int level in Levels)
            {
                foreach (int car in CarsFor(level))
                    yield return Careful(CupPurpose.Win, $"{Upgrades} upgrades", race, level, car, FullUpgrades);
            }
        }

        if (Race == true || Sample)
            yield break;

        foreach (int level in Levels)
        {
            foreach (int position in ChallengePositions)
                yield return ForChallenge(level, position);
        }

        foreach (int level in Levels)
        {
            foreach (int car in CarsFor(level))
                yield return new CupTask(CupPurpose.FlatOut, "accelerator only", [new CupAttempt(false, level, car, FullUpgrades, 0)]);
            if (LongestCup(level) is { } longest && CarsFor(level).Contains(longest))
                yield return Careful(CupPurpose.Bare, "no upgrades", false, level, longest, NoUpgrades);
        }

        if (Levels.Contains(0) && CarsFor(0).Contains(0))
        {
            foreach ((string name, int[] upgrades) in TutorialUpgrades)
                yield return Careful(CupPurpose.Tutorial, name, false, 0, 0, upgrades);
        }
    }

    /// <summary>Plays every task, as many at once as there are processors, the longest kinds first.</summary>
    /// <param name="played">Told of each result as it comes, from any thread.</param>
    public IReadOnlyList<CupResult> Play(Action<CupResult>? played = null)
    {
        var results = new ConcurrentBag<CupResult>();
        CupTask[] tasks = [.. Tasks().OrderBy(task => task.First.Race)];
        Parallel.ForEach(tasks, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, task =>
        {
            CupResult result = task.Play();
            results.Add(result);
            played?.Invoke(result);
        });
        return [.. results];
    }

    private IEnumerable<int> CarsFor(int level) =>
        Sample ? [SampleCar] : Car is { } car ? [car] : Enumerable.Range(0, Defines.nCars);

    private static int? LongestCup(int level)
    {
        DefinesRemote.assureInitializedFromDefaults();
        return Enumerable.Range(0, Defines.nCars).MaxBy(car => DefinesRemote.getDistanceRequiredForCup(level, car));
    }

    /// <summary>
    /// The driver slows for every crest from which it can't tell that the car lands on the road, and a slow car landing
    /// safely from most of them runs dry for it: so the last try at a distance cup takes them flat out.
    /// </summary>
    private CupTask Careful(CupPurpose purpose, string name, bool race, int level, int car, int[] upgrades)
    {
        float edgeLookAhead = race ? RaceEdgeLookAhead : 0;
        IEnumerable<CupAttempt> attempts = (Darings ?? (race ? RaceDarings : DistanceDarings))
            .Select(daring => new CupAttempt(race, level, car, upgrades, daring, EdgeLookAhead: edgeLookAhead));
        if (Darings is null)
        {
            attempts = attempts.Append(race
                ? new CupAttempt(race, level, car, upgrades, RaceDarings[0], EdgeLookAhead: WaryEdgeLookAhead)
                : new CupAttempt(race, level, car, upgrades, DistanceDarings[0], Bold: true));
        }
        return new(purpose, name, [.. attempts]);
    }

    /// <summary>Driven with the level's own car, then with the last and fastest one, boldly; and then once more with care.</summary>
    private CupTask ForChallenge(int level, int position)
    {
        int[] cars = [level % Defines.nCars, Defines.nCars - 1];
        CupAttempt[] attempts =
            [
                .. cars.Distinct().SelectMany(car => (Darings ?? ChallengeDarings).Select(daring => new CupAttempt(false, level, car, FullUpgrades, daring, position, Bold: true))),
                .. cars.Distinct().Select(car => new CupAttempt(false, level, car, FullUpgrades, DistanceDarings[0], position)),
            ];
        return new CupTask(CupPurpose.Challenge, $"challenge {position + 1}", attempts);
    }
}
