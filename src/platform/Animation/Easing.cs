/*
 * Reshapes linear progress: Apply handles the ends and one-piece curves, and mirrors FirstHalf to
 * build the in-out ones.
 */
namespace Corvalle.Platform;

public static class Easing
{
    /// <summary>Maps elapsed time to progress; both run from exactly 0 to exactly 1.</summary>
    public static float Apply(this Ease ease, float t)
    {
        // Needed for exact ends: OutExponential's formula gives only about 0.999 at 1.
        if (t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);

        // InOutQuadratic at 0.75 takes FirstHalf(0.5) = 0.25, giving 1 - 0.125 = 0.875.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InCubic => t * t * t,
            Ease.OutExponential => 1 - MathF.Pow(2, -10 * t),
            _ => t < 0.5f ? FirstHalf(ease, 2 * t) / 2 : 1 - FirstHalf(ease, 2 - 2 * t) / 2,
        };
    }

    private static float FirstHalf(Ease ease, float t) => ease switch
    {
        Ease.InOutQuadratic => t * t,
        Ease.InOutCubic => t * t * t,
        Ease.InOutQuartic => t * t * t * t,
        Ease.InOutCircular => 1 - MathF.Sqrt(1 - t * t),
        Ease.InOutExponential => MathF.Pow(2, 10 * (t - 1)),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };
}
