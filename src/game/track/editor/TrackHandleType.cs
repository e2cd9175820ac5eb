/*
 * Tells position handles from control handles; 0 and 1 index prefabHandles.
 */
namespace Corvalle.Game;

public enum TrackHandleType
{
    None = -1,
    WorldTrackBezierPosition = 0,
    WorldTrackBezierControl = 1,
}
