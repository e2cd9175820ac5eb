namespace Corvalle.Playtest;

/// <summary>Ends a soak session at its first fault, which the watch has recorded.</summary>
public sealed class SoakFailure : Exception;
