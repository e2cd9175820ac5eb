namespace Corvalle.Harness;

/// <summary>
/// Where a car that leaves the road flies over the hills of a rally, seen from the side: the asset build lays the road
/// straight under every such flight, since a car cannot steer in the air, and the level tests check that it did.
/// </summary>
public static class JumpFlight
{
    /// <summary>Gravity and the downforce on an airborne car of the kind that flies farthest, in units per second squared.</summary>
    public const float FallAcceleration = 110;

    /// <summary>A lower hop is over too soon to carry a car off its line, in world units.</summary>
    public const float LeastHeight = 0.5f;

    /// <summary>Flies a car that leaves the ground at a point along the slope that leads up to it.</summary>
    /// <param name="heights">The road's height at each track point.</param>
    /// <param name="takeOff">The point it leaves the ground at; there must be one before it.</param>
    /// <param name="spacing">The distance between track points, in world units.</param>
    /// <param name="speed">Its speed at take-off, in world units a second.</param>
    /// <returns>The first point at which it is back on the road (the length of <paramref name="heights"/> when it is
    /// still flying at the end), and how far above the road it got.</returns>
    public static (int Landing, float Height) Fly(ReadOnlySpan<float> heights, int takeOff, float spacing, float speed)
    {
        Vector2 velocity = Vector2.Normalize(new Vector2(spacing, heights[takeOff] - heights[takeOff - 1])) * speed;
        float highest = 0;
        int point = takeOff + 1;
        for (; point < heights.Length; point++)
        {
            float seconds = (point - takeOff) * spacing / velocity.X;
            float clearance = heights[takeOff] + (velocity.Y - FallAcceleration * seconds / 2) * seconds - heights[point];
            if (clearance <= 0)
                break;

            highest = MathF.Max(highest, clearance);
        }

        return (point, highest);
    }
}
