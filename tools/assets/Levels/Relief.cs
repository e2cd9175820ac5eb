using Corvalle.Game;
using Corvalle.Harness;

namespace Corvalle.Assets;

/// <summary>The hills that the game will raise on a rally, and where they throw a car into the air.</summary>
internal static class Relief
{
    // In track points: a car needs a moment to stop sliding before it takes off, and to settle after it lands.
    private const int RunUp = 3;
    private const int RunOut = 2;

    /// <summary>The top speed of a slow car fully upgraded, and the share of it above which a descent runs too fast for a bend.</summary>
    private const float ValleyTopSpeed = 80, ValleySpeedShare = 1.12f;

    /// <summary>The bend begins this many track points before the car is fastest, so that its apex comes soon after.</summary>
    private const int ValleyLead = 2;

    /// <summary>A slower car can land on a second ramp that a faster one clears.</summary>
    private static readonly float[] SpeedShares = [0.6f, 0.8f, 1];

    /// <summary>The heights depend on the seed and the number of points alone, so they are known before the road is laid.</summary>
    public static float[] Heights(int level, int seed, int points)
    {
        var line = new Vector3[points];
        World.mMiddleDiscrete = new BezierDiscretization { mPoints = line };
        Profile.setLastLevelLoaded(level);
        KitRand.setSeedFixed(seed);
        WorldModulationElevation.makeElevation(level);
        return [.. line.Select(point => point.Y)];
    }

    /// <summary>Marks the points at which the road must run straight, since a car cannot steer in the air.</summary>
    public static bool[] FindJumps(float[] heights, float spacing, float topSpeed)
    {
        var straight = new bool[heights.Length];
        foreach (float share in SpeedShares)
        {
            for (int takeOff = RunUp; takeOff < heights.Length; takeOff++)
            {
                (int landing, float height) = JumpFlight.Fly(heights, takeOff, spacing, topSpeed * share);
                // Every point is a take-off: a car that did not fly the hill before may leave the ground here.
                if (height >= JumpFlight.LeastHeight)
                    straight.AsSpan((takeOff - RunUp)..Math.Min(landing + RunOut, heights.Length)).Fill(true);
            }
        }

        return straight;
    }

    /// <summary>The first point after each stretch that must stay straight for a jump: where the road may turn again.</summary>
    public static List<int> FindLandings(bool[] mustBeStraight)
    {
        var landings = new List<int>();
        for (int point = 1; point < mustBeStraight.Length; point++)
        {
            if (mustBeStraight[point - 1] && !mustBeStraight[point])
                landings.Add(point);
        }

        return landings;
    }

    /// <summary>
    /// The points at which a car held flat out down the hills is fastest, where that is well above its top speed: a bend
    /// there asks for the brake. Points that must stay straight are left out.
    /// </summary>
    public static List<int> FindValleys(float[] heights, bool[] mustBeStraight)
    {
        var bottoms = new List<int>();
        float squared = ValleyTopSpeed * ValleyTopSpeed, fastest = 0;
        int at = -1;
        for (int point = 1; point < heights.Length; point++)
        {
            // The engine holds the car at its top speed; only the drop beyond that adds to it, and a climb takes it away.
            squared = MathF.Max(ValleyTopSpeed * ValleyTopSpeed, squared + 2 * -Defines.fGravity * (heights[point - 1] - heights[point]));
            float speed = MathF.Sqrt(squared);
            if (speed > ValleySpeedShare * ValleyTopSpeed)
            {
                if (speed > fastest)
                    (fastest, at) = (speed, point);
                continue;
            }

            if (at >= ValleyLead && !mustBeStraight[at - ValleyLead])
                bottoms.Add(at - ValleyLead);
            (fastest, at) = (0, -1);
        }

        return bottoms;
    }
}
