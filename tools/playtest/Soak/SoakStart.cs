namespace Corvalle.Playtest;

/// <summary>The data folder that a soak session begins from.</summary>
public enum SoakStart
{
    /// <summary>No save at all: a first launch.</summary>
    Fresh,

    /// <summary>A player some hours in, with cars, levels and coins.</summary>
    Advanced,

    /// <summary>A save cut short, as a full disk or a crash in an older version might leave it.</summary>
    Damaged,
}
