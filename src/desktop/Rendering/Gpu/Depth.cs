/*
 * Tells SetState whether depth is ignored, compared, or compared and written.
 */
namespace Corvalle.Desktop;

internal enum Depth
{
    Ignore,
    Test,
    TestAndWrite,
}
