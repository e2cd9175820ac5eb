using Corvalle.Game;

namespace Corvalle.Assets;

/// <summary>A short loop drawn as a polygon with rounded corners. Its start straight runs from the last corner to the first.</summary>
internal sealed class Circuit
{
    /// <summary>Short enough to follow the tightest corner; at the largest race scale, curves are 1.8 times as long.</summary>
    private const float CurveLength = 45;

    /// <summary>From the rear row of the grid to the finish line.</summary>
    private const float GridLength = 65;

    private const int Samples = 200;

    private readonly List<(float Length, float Turn)> legs = [];

    private Circuit(Description description)
    {
        (Vector3 Point, float Radius)[] corners =
        [
            .. description.Lines("corner").Select(words => words is [string x, string z, string radius]
                ? (new Vector3(description.Parse(x), 0, description.Parse(z)), description.Parse(radius))
                : throw description.Error("a corner is \"corner X Z RADIUS\"")),
        ];

        for (int i = 0; i < corners.Length; i++)
        {
            float straight = SideTo(i).Length() - CutAt(i - 1) - CutAt(i);
            if (straight < 0)
                throw description.Error($"corner {i + 1} and the one before it are too close for their radii");

            legs.Add((straight, 0));
            legs.Add((MathF.Abs(TurnAt(i)) * corners[i].Radius, TurnAt(i)));
        }

        (Vector3 Point, float Radius) Corner(int i) => corners[(i + corners.Length) % corners.Length];
        Vector3 SideTo(int i) => Corner(i).Point - Corner(i - 1).Point;
        float TurnAt(int i) => MathF.Atan2(Vector3.Cross(SideTo(i), SideTo(i + 1)).Y, Vector3.Dot(SideTo(i), SideTo(i + 1)));
        float CutAt(int i) => Corner(i).Radius * MathF.Tan(MathF.Abs(TurnAt(i)) / 2);
    }

    private float Length => legs.Sum(leg => leg.Length);

    /// <summary>The loop at the slowest car's scale: sized to its minimap, and begun so that the grid falls on the start straight.</summary>
    public static Course ForRace(Description description, int level)
    {
        var circuit = new Circuit(description);
        float minimapRadius = Defines.fMinimapCameraSize[level] * Defines.fTrackScaleRaceMin[level];
        float scale = description.Number("size") * minimapRadius / circuit.Radius();
        float grid = (circuit.legs[0].Length - GridLength / scale) / 2;
        return circuit.ToCourse(scale, grid - circuit.Length * Defines.nIndexOffsetSpawnCarRacePercent[level] / 100);
    }

    /// <summary>The loop as drawn, begun where its start straight begins.</summary>
    public static Course ForGarage(Description description) => new Circuit(description).ToCourse(1, 0);

    private Course ToCourse(float scale, float firstDistance) => new(
        Length * scale,
        (int)MathF.Round(Length * scale / CurveLength),
        distance =>
        {
            Course.Station station = At((distance / scale + firstDistance + Length) % Length);
            return station with { Position = station.Position * scale };
        });

    /// <summary>How far the loop reaches from its centre of gravity, on which the minimap is centred.</summary>
    private float Radius()
    {
        Vector3[] points = [.. Enumerable.Range(0, Samples).Select(i => At(Length * i / Samples).Position)];
        Vector3 centre = points.Aggregate(Vector3.Add) / Samples;
        return points.Max(point => Vector3.Distance(point, centre));
    }

    private Course.Station At(float distance)
    {
        // However the polygon is drawn, the start straight heads along +z, as the camera's opening pose expects.
        Course.Station station = default;
        foreach ((float length, float turn) in legs)
        {
            if (distance < length)
                return station.Advance(distance, turn * distance / length);

            station = station.Advance(length, turn);
            distance -= length;
        }

        return station;
    }
}
