namespace Corvalle.Playtest;

/// <param name="Failure">What broke first, or null.</param>
public sealed record SoakResult(int Seed, string Start, double GameSeconds, string? Failure, List<SoakSample> Samples);
