namespace Corvalle.Game;

/// <summary>Stands for one point of the path in the track editor.</summary>
public sealed class TrackHandle : Component
{
    public TrackHandleType mType = TrackHandleType.None;
}
