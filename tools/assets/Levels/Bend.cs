namespace Corvalle.Assets;

/// <summary>A turn over a range of track points, eased in and out so that the car is not snatched sideways.</summary>
/// <param name="Turn">In radians, positive to the right.</param>
internal readonly record struct Bend(int Start, int Length, float Turn)
{
    /// <summary>The mean curvature over that at the apex.</summary>
    public const float MeanShareOfPeak = 1 - Easing;

    /// <summary>The share of the length, at each end, over which the curvature builds up.</summary>
    private const float Easing = 0.2f;

    /// <summary>The radians turned between a point of the bend, counted from its start, and the next.</summary>
    public float TurnAt(int point) => Turn * (ShareTurnedBy((point + 1f) / Length) - ShareTurnedBy((float)point / Length));

    private static float ShareTurnedBy(float along) =>
        along > 0.5f ? 1 - ShareTurnedBy(1 - along)
        : along < Easing ? along * along / (2 * Easing) / MeanShareOfPeak
        : (along - Easing / 2) / MeanShareOfPeak;
}
