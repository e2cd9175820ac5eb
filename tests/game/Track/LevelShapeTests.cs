using System.Globalization;
using Corvalle.Content;
using Corvalle.Harness;

namespace Corvalle.Game.Tests;

/// <summary>
/// The game's tables were tuned for roads of a certain shape. Every built level is loaded as the game loads it and
/// measured against them.
/// </summary>
public class LevelShapeTests
{
    /// <summary>Longer curves let the discretised points drift apart from 4.</summary>
    private const float LongestCurve = 200;

    // Points lie 4 apart within a curve. The first of a curve is measured from just past the end of the one before, so
    // the gap at a join may be up to twice that; the wrap from the last point to the first may be shorter, but never nil.
    private const float ShortestStep = 0.1f, LongestStep = 2 * Defines.fDiscreteLength + 0.5f;

    /// <summary>Degrees between a joint's two handles beyond which the road visibly kinks.</summary>
    private const float MostKinkDegrees = 1;

    /// <summary>Room between two stretches of road, beyond their half widths, for the verges and a car that slides.</summary>
    private const float RoadClearance = 2;

    /// <summary>Points at which the whole ramp table of the level has been laid: the table runs to its last ramp.</summary>
    private static readonly int[] FewestRallyPoints = [6031, 5831, 4766, 4000, 3736, 4000, 4000, 4000, 4000, 7386];

    /// <summary>A fast car's speed as it leaves the ground, in units a second.</summary>
    private const float FastCarSpeed = 90;
    private const float MostDegreesInFlight = 2;

    /// <summary>A car standing on the grid or crossing the line is upset by a bend sharper than this at any point.</summary>
    private const float MostDegreesOnStraight = 0.5f;

    /// <summary>How far around the grid and the line, in points, the road is straight.</summary>
    private const int StraightMargin = 5;

    private const int FewestLaps = 2, MostLaps = 6;

    /// <summary>A parked car covers about a car length, and the camera orbits it.</summary>
    private const int GaragePlaceReach = 3;

    /// <summary>Each level as it is driven: a race at the scales of the slowest and the fastest car.</summary>
    public static TheoryData<string, int> Roads
    {
        get
        {
            var roads = new TheoryData<string, int>();
            for (int level = 0; level < Defines.nLevels; level++)
            {
                roads.Add(Defines.sTrackPrefixRally + level, -1);
                roads.Add(Defines.sTrackPrefixRace + level, 0);
                roads.Add(Defines.sTrackPrefixRace + level, Defines.nCars - 1);
            }

            roads.Add(Defines.sTrackGarage, -1);
            return roads;
        }
    }

    /// <summary>Each level as it is drawn: a race at the scale of every car.</summary>
    public static TheoryData<string, int> DrawnRoads
    {
        get
        {
            var roads = new TheoryData<string, int>();
            for (int level = 0; level < Defines.nLevels; level++)
            {
                roads.Add(Defines.sTrackPrefixRally + level, -1);
                for (int car = 0; car < Defines.nCars; car++)
                    roads.Add(Defines.sTrackPrefixRace + level, car);
            }

            roads.Add(Defines.sTrackGarage, -1);
            return roads;
        }
    }

    public static TheoryData<int> LevelIndices => [.. Enumerable.Range(0, Defines.nLevels)];

    [Theory]
    [MemberData(nameof(Roads))]
    public void RoadIsClosedSmoothAndEvenlySpacedAndNeverRunsIntoItself(string name, int car) => Isolated.Run(() =>
    {
        using var engine = new BareEngine();
        bool race = Load(name, car);
        Assert.True(World.mMiddleDiscrete.numPoints() > 0, $"{name} has no road");

        List<Vector3> path = World.mMiddlePath!.mPoints;
        Assert.True(path.Count % 3 == 1 && path.Count >= 4, $"{name} has {path.Count} path points");
        Assert.True(Vector3.Distance(path[0], path[^1]) < 0.01f, $"{name} ends {Vector3.Distance(path[0], path[^1])} from its start");
        for (int joint = 0; joint < path.Count - 1; joint += 3)
        {
            Vector3 before = joint == 0 ? path[^1] - path[^2] : path[joint] - path[joint - 1];
            float kink = Vectors.Angle(before, path[joint + 1] - path[joint]);
            Assert.True(kink < MostKinkDegrees, $"{name} kinks by {kink} degrees at path point {joint}");

            float outline = Vector3.Distance(path[joint], path[joint + 1]) + Vector3.Distance(path[joint + 1], path[joint + 2]) + Vector3.Distance(path[joint + 2], path[joint + 3]);
            Assert.True(outline < LongestCurve, $"{name} has a curve of {outline} units at path point {joint}");
        }

        Vector3[] line = World.mMiddleDiscrete.mPoints!;
        for (int i = 0; i < line.Length; i++)
        {
            float step = Vector3.Distance(line[i], line[(i + 1) % line.Length]);
            Assert.True(step is >= ShortestStep and <= LongestStep, $"{name} has points {step} apart at {i} of {line.Length}");
        }

        // A race shows its whole loop at once; elsewhere the road need only keep clear within the pieces built.
        int sight = race ? line.Length : Defines.nWorldPieces * Defines.nWorldPieceLength;
        float[] half = WorldModulationTrack.mModulatedWidth;
        for (int i = 0; i < line.Length; i++)
        {
            for (int ahead = 1; ahead < Math.Min(sight, line.Length - 1); ahead++)
            {
                int j = (i + ahead) % line.Length;
                float room = half[i] + half[j] + RoadClearance;

                // Round a hairpin no tighter than the road, the far side lies this many points on.
                if (Math.Min(ahead, line.Length - ahead) * Defines.fDiscreteLength < room * MathF.PI / 2)
                    continue;

                float apart = Vector2.Distance(new Vector2(line[i].X, line[i].Z), new Vector2(line[j].X, line[j].Z));
                Assert.True(apart >= room, $"{name}: the road at {i} comes within {apart} of itself at {j}");
            }
        }

    });

    [Theory]
    [MemberData(nameof(LevelIndices))]
    public void RallyHoldsItsRampsLandsFastCarsOnStraightsAndSpacesItsCheckpoints(int level) => Isolated.Run(() =>
    {
        using var engine = new BareEngine();
        string name = Defines.sTrackPrefixRally + level;
        Load(name, car: -1);
        Vector3[] line = World.mMiddleDiscrete.mPoints!;
        Assert.True(line.Length >= FewestRallyPoints[level], $"{name} has {line.Length} points, too few for its ramps");

        float[] heights = [.. line.Select(point => point.Y)];
        float seam = MathF.Abs(heights[0] - heights[^1]), steepest = heights.Zip(heights.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
        Assert.True(seam <= steepest, $"{name} steps {seam} in height where it closes; nowhere else more than {steepest}");

        // A car may leave the ground at any point, not only where the one before it came down.
        for (int takeOff = 1; takeOff < line.Length - 1; takeOff++)
        {
            (int landing, float height) = JumpFlight.Fly(heights, takeOff, Defines.fDiscreteLength, FastCarSpeed);
            if (height >= JumpFlight.LeastHeight)
            {
                float turned = 0;
                for (int i = takeOff; i <= Math.Min(landing, line.Length - 2); i++)
                    turned += World.getDirectionsAtPointAngle(i);
                Assert.True(turned <= MostDegreesInFlight, $"{name}: a car flying from {takeOff} to {landing} misses the road by {turned} degrees");
            }
        }

        int[] checkpoints = WorldSpecials.mDiscIndexSpawn;
        for (int i = 1; i < checkpoints.Length; i++)
        {
            int gap = checkpoints[i] - checkpoints[i - 1];
            Assert.True(gap > Defines.nWorldPieceLength, $"{name}: checkpoints {i - 1} and {i} are only {gap} points apart");
        }
    });

    [Theory]
    [MemberData(nameof(LevelIndices))]
    public void RaceFitsItsMinimapStartsOnAStraightAndLastsTwoToSixLaps(int level) => Isolated.Run(() =>
    {
        using var engine = new BareEngine();
        string name = Defines.sTrackPrefixRace + level;

        // The minimap's camera is sized for the loop as the file holds it; both grow together with the car.
        Load(name, car: -1);
        Vector3[] line = World.mMiddleDiscrete.mPoints!;
        Vector3 centre = line.Aggregate(Vector3.Add) / line.Length;
        float reach = line.Max(point => Vector2.Distance(new Vector2(point.X, point.Z), new Vector2(centre.X, centre.Z)));
        Assert.True(reach <= Defines.fMinimapCameraSize[level], $"{name} reaches {reach} from its centre, beyond its minimap");

        Defines.buildCarHandling();
        for (int car = 0; car < Defines.nCars; car++)
        {
            Load(name, car);
            int grid = World.getInitialCarSpawnIndexLevel(level);
            int finish = grid + PerformanceSettings.nCarRows * CarManager.getRowDiscStep();
            for (int i = grid - StraightMargin; i <= finish + StraightMargin; i++)
            {
                float angle = World.getDirectionsAtPointAngle(i);
                Assert.True(angle <= MostDegreesOnStraight, $"{name} with car {car}: the grid or finish bends by {angle} degrees at {i}");
            }

            int points = World.mMiddleDiscrete.numPoints();
            CarHandling handling = Defines.mCarHandling[car];
            foreach (float topSpeed in (float[])[handling.fTopSpeedMin, handling.fTopSpeedMax])
            {
                (int laps, int rest) = Math.DivRem((int)(topSpeed * Defines.nLapsRaceDurationConstant), points);
                laps += rest >= points / 2 ? 1 : 0;
                Assert.True(laps is >= FewestLaps and <= MostLaps, $"{name} gives car {car} at top speed {topSpeed} {laps} laps of {points} points");
            }
        }
    });

    [Fact]
    public void GarageHasALevelStraightPlaceForEveryCar() => Isolated.Run(() =>
    {
        using var engine = new BareEngine();
        Load(Defines.sTrackGarage, car: -1);
        for (int car = 0; car < Defines.nCars; car++)
        {
            int place = World.getInitialCarSpawnIndexGarage(car);
            for (int i = place - GaragePlaceReach; i <= place + GaragePlaceReach; i++)
            {
                Assert.Equal(0, World.mMiddleDiscrete.get(i).Y - World.mMiddleDiscrete.get(place).Y, 0.01f);
                Assert.True(World.getDirectionsAtPointAngle(i) <= MostDegreesOnStraight, $"car {car} is parked on a bend at {i}");
            }
        }
    });

    [Fact]
    public void TwoLoadsOfALevelGiveTheSameHills() => Isolated.Run(() =>
    {
        using var engine = new BareEngine();
        string name = Defines.sTrackPrefixRally + 3;
        Load(name, car: -1);
        float[] first = [.. World.mMiddleDiscrete.mPoints!.Select(point => point.Y)];
        Load(Defines.sTrackPrefixRally + 5, car: -1);
        Load(name, car: -1);
        Assert.Equal(first, World.mMiddleDiscrete.mPoints!.Select(point => point.Y));
        Assert.Contains(first, height => height != 0);
    });

    /// <summary>The tools and these tests read levels in a bare engine, before any start-up and with no lights in the scene.</summary>
    [Theory]
    [MemberData(nameof(PropLayerTests.Levels), MemberType = typeof(PropLayerTests))]
    public void PropertyFileReadsWholeWithoutStartUp(string name) => Isolated.Run(() =>
    {
        using var engine = new BareEngine();
        GameContent.Register(Engine.Resources);
        Assert.True(LoadReportingErrors(name, StorageType.LevelProperties, out string[] lines), string.Join('\n', lines));
        Assert.Empty(lines);
        Assert.Equal(Defines.nPropsLayers, WorldProperties.mLayers.Length);
        Assert.NotNull(WorldProperties.pMaterialTrack);
    });

    public static TheoryData<string, byte[]?> DamagedTracks => new()
    {
        { "missing", null },
        { "short", [1, 2] },
        { "negative count", Track(-4) },
        { "huge count", Track(1e9f) },
        { "count not a number", Track(float.NaN) },
        { "infinite count", Track(float.PositiveInfinity) },
        { "count beyond its points", Track(30000, 0, 0, 0) },
        { "point not a number", Track(4, 0, 0, 0, 10, 0, 0, float.NaN, 0, 0, 30, 0, 0) },
        { "point infinite", Track(4, 0, 0, 0, 10, 0, 0, 20, float.NegativeInfinity, 0, 30, 0, 0) },
        { "one point", Track(1, 5, 0, 5) },
        { "points far beyond any road", Track(4, 0, 0, 0, 9e5f, 0, 0, -9e5f, 0, 0, 9e5f, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(DamagedTracks))]
    public void DamagedTrackFileIsNamedOnOneLineAndLeavesNoRoad(string damage, byte[]? bytes) => Isolated.Run(() =>
    {
        using var engine = new BareEngine();
        GameContent.Register(Engine.Resources);
        const string name = "damaged";
        if (bytes is not null)
            Engine.Resources.Add("Levels/" + Storage.getFileName(name, StorageType.LevelTrack), () => bytes);

        bool loaded = LoadReportingErrors(name, StorageType.LevelTrack, out string[] lines);
        Assert.False(loaded, damage);
        Assert.Contains(Storage.getFileName(name, StorageType.LevelTrack), Assert.Single(lines), StringComparison.Ordinal);
        Assert.Equal(0, World.mMiddleDiscrete.numPoints());
    });

    /// <summary>The damage is done to a real property file, whose layout is long.</summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("short")]
    [InlineData("cut in half")]
    [InlineData("every byte set")]
    public void DamagedPropertyFileIsNamedOnOneLine(string damage) => Isolated.Run(() =>
    {
        using var engine = new BareEngine();
        GameContent.Register(Engine.Resources);
        const string name = "damaged";
        byte[] real = Engine.Resources.Load<byte[]>("Levels/" + Storage.getFileName(Defines.sTrackPrefixRally + 0, StorageType.LevelProperties))!;
        byte[]? bytes = damage switch
        {
            "short" => real[..3],
            "cut in half" => real[..(real.Length / 2)],
            "every byte set" => [.. real.Select(_ => byte.MaxValue)],
            _ => null,
        };
        if (bytes is not null)
            Engine.Resources.Add("Levels/" + Storage.getFileName(name, StorageType.LevelProperties), () => bytes);

        Assert.False(LoadReportingErrors(name, StorageType.LevelProperties, out string[] lines), damage);
        Assert.Contains(Storage.getFileName(name, StorageType.LevelProperties), Assert.Single(lines), StringComparison.Ordinal);
    });

    /// <summary>Loads one file as part of a rally run, and returns the lines that name it in the failure log.</summary>
    private static bool LoadReportingErrors(string name, StorageType type, out string[] lines)
    {
        Profile.setPlayMode(PlayMode.Rally);
        Profile.setLastLevelLoaded(0);
        Storage.mLastLoadedMode = Storage.LastLevelLoadedMode.Level;
        var errors = new StringWriter(CultureInfo.InvariantCulture);
        Log.RedirectErrors(errors);
        try
        {
            bool loaded = Storage.loadLevel(name, type);
            lines = [.. errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(line => line.Contains(name, StringComparison.Ordinal))];
            return loaded;
        }
        finally
        {
            Log.RedirectErrors(null);
        }
    }

    private static byte[] Track(params float[] values) => [.. values.SelectMany(BitConverter.GetBytes)];

    /// <summary>Loads a level as a run loads it, with a player car in a race; returns whether it is a race.</summary>
    internal static bool Load(string name, int car)
    {
        GameContent.Register(Engine.Resources);
        bool race = name.StartsWith(Defines.sTrackPrefixRace, StringComparison.Ordinal);
        bool garage = name == Defines.sTrackGarage;
        Profile.setPlayMode(race ? PlayMode.Race : PlayMode.Rally);
        Profile.setLastValidSelectedCar(car);

        // As when the menu's demonstration car was the last one loaded: a race is scaled for the car that runs it.
        CarManager.nCarIndex = 0;
        if (garage)
        {
            Profile.setLastLevelLoaded(0);
            Storage.loadLevelGarage();
        }
        else
        {
            Storage.loadLevel(int.Parse(name[(name.LastIndexOf('_') + 1)..], CultureInfo.InvariantCulture));
        }

        return race;
    }
}
