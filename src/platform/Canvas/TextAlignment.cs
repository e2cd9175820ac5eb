/*
 * Selects where text sits sideways; Center, being zero, is the default.
 */
namespace Corvalle.Platform;

public enum TextAlignment
{
    Center,
    Left,
    Right,
}
