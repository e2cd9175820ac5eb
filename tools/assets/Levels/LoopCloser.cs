namespace Corvalle.Assets;

/// <summary>
/// Brings a wandering road back to its start. Each bend swings all the road after it, so over a hundred bends and
/// many kilometres a change of a few percent in each is enough.
/// </summary>
internal static class LoopCloser
{
    private const int MostRounds = 200;
    private const float CloseEnough = 0.03f;

    /// <summary>The problem is linear only for small moves, so the end of the road is drawn in by at most this much a round.</summary>
    private const float LongestMove = 300;

    /// <summary>Turns an error of heading into one of distance, so that the two can be weighed together.</summary>
    private const float Lever = 1000;

    /// <summary>The road's station at each track point, its bends adjusted so that the last meets the first.</summary>
    public static Course.Station[] Close(List<Bend> bends, int points, float spacing)
    {
        for (int round = 0; round < MostRounds; round++)
        {
            Course.Station[] stations = Trace(bends, points, spacing);
            (Vector3 end, float heading) = stations[^1];
            Vector3 error = end with { Y = float.Ieee754Remainder(heading, MathF.Tau) * Lever };
            if (error.Length() < CloseEnough)
                return stations;

            // How the error changes with each bend's turn: the end swings about the bend's middle.
            Vector3[] effects = [.. bends.Select(bend => EffectOf(end - stations[bend.Start + bend.Length / 2].Position))];
            Vector3 pull = Solve(bends, effects, -error * MathF.Min(1, LongestMove / error.Length()));
            for (int i = 0; i < bends.Count; i++)
                bends[i] = bends[i] with { Turn = bends[i].Turn + MathF.Abs(bends[i].Turn) * Vector3.Dot(effects[i], pull) };
        }

        throw new InvalidDataException("The road does not close: give it more bends, or another shuffle.");
    }

    private static Vector3 EffectOf(Vector3 arm) => new(arm.Z, Lever, -arm.X);

    /// <summary>Least squares: of all the changes that make the move, the smallest in proportion to the bends.</summary>
    private static Vector3 Solve(List<Bend> bends, Vector3[] effects, Vector3 move)
    {
        Vector3 x = default, y = default, z = default;
        for (int i = 0; i < bends.Count; i++)
        {
            Vector3 weighted = effects[i] * MathF.Abs(bends[i].Turn);
            (x, y, z) = (x + weighted * effects[i].X, y + weighted * effects[i].Y, z + weighted * effects[i].Z);
        }

        Vector3 yz = Vector3.Cross(y, z), zx = Vector3.Cross(z, x), xy = Vector3.Cross(x, y);
        return new Vector3(Vector3.Dot(move, yz), Vector3.Dot(move, zx), Vector3.Dot(move, xy)) / Vector3.Dot(x, yz);
    }

    private static Course.Station[] Trace(List<Bend> bends, int points, float spacing)
    {
        var turns = new float[points];
        foreach (Bend bend in bends)
        {
            for (int i = 0; i < bend.Length; i++)
                turns[bend.Start + i] = bend.TurnAt(i);
        }

        // Summed in double precision: over thousands of points, rounding would keep the ends from ever meeting.
        var stations = new Course.Station[points + 1];
        double x = 0, z = 0, heading = 0;
        for (int i = 0; i < points; i++)
        {
            x += spacing * Math.Sin(heading + turns[i] / 2.0);
            z += spacing * Math.Cos(heading + turns[i] / 2.0);
            heading += turns[i];
            stations[i + 1] = new Course.Station(new Vector3((float)x, 0, (float)z), (float)heading);
        }

        return stations;
    }
}
