/*
 * Runs a two-launch soak session per seed; requiring 480 game seconds stops a run cut short from
 * passing.
 */
namespace Corvalle.Playtest.Tests;

public sealed class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ACarelessPlayerBreaksNothingOverTwoLaunches(int seed)
    {
        SoakResult result = new SoakSession(seed, Launches: 2, GameSeconds: 240).Run();
        Assert.Null(result.Failure);
        Assert.True(result.GameSeconds >= 2 * 240);
    }
}
