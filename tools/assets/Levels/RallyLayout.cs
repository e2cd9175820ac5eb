using Corvalle.Game;

namespace Corvalle.Assets;

/// <summary>
/// Lays a rally's figures into the gaps between its jumps. The road wanders freely and may cross itself far from the
/// car, where it is not built. Lengths here are in track points.
/// </summary>
internal sealed class RallyLayout
{
    // The game drops a point every 44 of a curve's 400 steps when the curve is this long. That makes 9 points, with
    // hardly any remainder, so the spacing is even and the number of points is known in advance.
    private const float CurveLength = 36.9f;
    private const int PointsPerCurve = 9;
    private const float Spacing = CurveLength / PointsPerCurve;

    /// <summary>The score counts a little more than a metre for each unit driven.</summary>
    private const float PointsPerKilometre = 1000 / (Spacing * Defines.fDistanceTimeFactor * 50);

    private const int OpeningStraight = 36;
    private const int ClosingStraight = 14;
    private const int ShortestBend = 8;

    /// <summary>A figure waits for a longer gap rather than be cut to less than this share of itself.</summary>
    private const float LeastShareOfFigure = 0.65f;

    /// <summary>Within the three pieces that are built at once, more turn than this would bring the road back upon itself.</summary>
    private const float MostDegreesInSight = 185;

    private readonly RallyPlan plan;
    private readonly Random random;
    private readonly bool[] mustBeStraight;
    private readonly Queue<int> valleys;
    private readonly Queue<int> landings;
    private readonly List<Bend> bends = [];

    private RallyLayout(RallyPlan plan, int level, int points)
    {
        this.plan = plan;
        random = new Random(plan.Shuffle);

        // The discretised line has one point more than it has full segments.
        float[] heights = Relief.Heights(level, plan.Seed, points + 1);
        mustBeStraight = Relief.FindJumps(heights, Spacing, plan.JumpSpeed);
        // The path runs through a station every curve: a sharp bend that began between two would bend the road before the
        // station, under the car in the air. So it begins at the first station on the ground.
        landings = plan.Landing is null ? [] : new(Relief.FindLandings(mustBeStraight)
            .Where(point => point > OpeningStraight)
            .Select(point => (point + PointsPerCurve - 1) / PointsPerCurve * PointsPerCurve));
        mustBeStraight.AsSpan(..OpeningStraight).Fill(true);
        mustBeStraight.AsSpan(^ClosingStraight..).Fill(true);
        valleys = plan.Valley is null ? [] : new(Relief.FindValleys(heights, mustBeStraight));
    }

    public static Course Lay(RallyPlan plan, int level)
    {
        int curves = (int)MathF.Ceiling(plan.Kilometres * PointsPerKilometre / PointsPerCurve);
        int points = curves * PointsPerCurve;
        var layout = new RallyLayout(plan, level, points);
        layout.PlaySections();
        Course.Station[] stations = LoopCloser.Close(layout.bends, points, Spacing);
        return new Course(curves * CurveLength, curves, distance => stations[(int)MathF.Round(distance / Spacing)]);
    }

    private void PlaySections()
    {
        int played = 0;
        RallyPlan.Section? section = null;
        for (int point = 0; point < mustBeStraight.Length;)
        {
            int straight = Array.IndexOf(mustBeStraight, true, point);

            // A car that comes down a hill flat out meets a bend at the bottom faster than it could take on the level.
            if (plan.Valley is { } valley && TakeIfHere(valleys, point))
            {
                // The path runs through a station every curve, so a sharp bend right up to a jump would bend the road in the air.
                int end = straight - PointsPerCurve;
                point = end - point >= ShortestBend ? Math.Min(Play(valley, point, end), NextValley(straight)) : point + 1;
                continue;
            }

            // A car that takes off faster than the jumps are laid for comes down where the road has already turned away.
            if (plan.Landing is { } landing && TakeIfHere(landings, point))
            {
                // Cut short, a bend this sharp would turn hard right where a car may still be coming down: with too little
                // room the road goes on as usual.
                int end = Math.Min(straight - PointsPerCurve, NextStop(straight));
                if (end - point >= LeastShareOfFigure * PointsFor(landing.Degrees.Min, landing.Radius.Min))
                {
                    point = Math.Min(Play(landing, point, end), NextStop(straight));
                    continue;
                }
            }

            int room = Math.Min(straight, NextStop(straight)) - point;
            if (room < ShortestBend)
            {
                point++;
                continue;
            }

            RallyPlan.Section current = plan.Sections.Last(candidate => candidate.FromKilometre * PointsPerKilometre <= point);
            (section, played) = (current, current == section ? played : 0);
            RallyPlan.Figure figure = section.Figures[played % section.Figures.Length];
            if (room >= LeastShareOfFigure * PointsFor(figure.Degrees.Min, figure.Radius.Min) * figure.Bends.Min)
                played++;
            else
                figure = plan.Filler;

            point = Math.Min(Play(figure, point, point + room), NextStop(int.MaxValue));
        }
    }

    /// <summary>Drops the stops already passed, and takes the next one if it is at this point.</summary>
    private static bool TakeIfHere(Queue<int> stops, int point)
    {
        while (stops.TryPeek(out int stop) && stop < point)
            stops.Dequeue();
        return stops.TryPeek(out int next) && next == point && stops.TryDequeue(out _);
    }

    private int NextValley(int otherwise) => valleys.TryPeek(out int bottom) ? bottom : otherwise;

    /// <summary>The next place at which a figure of its own must begin: the foot of a descent, or where a jump comes down.</summary>
    private int NextStop(int otherwise) => Math.Min(NextValley(otherwise), landings.TryPeek(out int down) ? down : otherwise);

    /// <summary>Lays as much of a figure as fits before <paramref name="end"/>, and returns the point after its straight.</summary>
    private int Play(RallyPlan.Figure figure, int point, int end)
    {
        int side = random.Next(2) * 2 - 1;
        for (int left = (int)MathF.Round(Draw(figure.Bends)); left > 0 && end - point >= ShortestBend; left--)
        {
            float degrees = Draw(figure.Degrees), wanted = PointsFor(degrees, Draw(figure.Radius));
            int length = Math.Clamp((int)MathF.Ceiling(wanted), ShortestBend, end - point);
            degrees *= MathF.Min(1, length / wanted);
            if (MostDegreesTurned(point, side) + degrees > MostDegreesInSight)
                side = -side;
            degrees = MathF.Min(degrees, MostDegreesInSight - MostDegreesTurned(point, side));

            bends.Add(new Bend(point, length, float.DegreesToRadians(degrees * side)));
            point += length;
            side = -side;
        }

        return point + (int)(Draw(figure.Straight) / Spacing);
    }

    /// <summary>The most that the road has turned to one side on its way here from any bend still in sight.</summary>
    private float MostDegreesTurned(int point, int side)
    {
        int sight = Defines.nWorldPieces * Defines.nWorldPieceLength;
        float turned = 0, most = 0;
        for (int i = bends.Count - 1; i >= 0 && bends[i].Start + bends[i].Length > point - sight; i--)
        {
            turned += float.RadiansToDegrees(bends[i].Turn) * side;
            most = MathF.Max(most, turned);
        }

        return most;
    }

    private float PointsFor(float degrees, float radius) =>
        float.DegreesToRadians(degrees) * radius * plan.Openness / Spacing / Bend.MeanShareOfPeak;

    private float Draw(Spread range) => float.Lerp(range.Min, range.Max, random.NextSingle());
}
