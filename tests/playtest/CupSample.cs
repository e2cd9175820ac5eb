namespace Corvalle.Playtest.Tests;

/// <summary>One cup of each level and mode, all driven at once before the first test looks at them.</summary>
public sealed class CupSample
{
    public IReadOnlyList<CupResult> Results { get; } = new CupSweep(Sample: true).Play();

    public CupResult Of(bool race, int level) => Results.Single(result => result.Task.First.Race == race && result.Task.First.Level == level);
}
