/*
 * Selects the curve for Easing.Apply; Linear, being zero, is the default.
 */
namespace Corvalle.Platform;

public enum Ease
{
    Linear,
    InOutQuadratic,
    InCubic,
    InOutCubic,
    InOutQuartic,
    InOutCircular,
    OutExponential,
    InOutExponential,
}
