/*
 * Tells SetState whether new colours are blended with those already there.
 */
namespace Corvalle.Desktop;

internal enum Blending
{
    Off,
    On,
}
