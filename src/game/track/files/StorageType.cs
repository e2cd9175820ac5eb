namespace Corvalle.Game;

/// <summary>The two files that make a level.</summary>
public enum StorageType
{
    LevelProperties = 0,
    LevelTrack = 1,
}
