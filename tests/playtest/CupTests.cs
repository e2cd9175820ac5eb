/*
 * Judges cups that the shared CupSample has already driven, one case per pairing of mode and
 * level. xUnit creates the fixture once for the class, so each case merely looks up its result.
 */
namespace Corvalle.Playtest.Tests;

public sealed class CupTests(CupSample sample) : IClassFixture<CupSample>
{
    public static TheoryData<bool, int> Cups()
    {
        var cups = new TheoryData<bool, int>();
        foreach (bool race in (bool[])[false, true])
        {
            for (int level = 0; level < Defines.nLevels; level++)
                cups.Add(race, level);
        }

        return cups;
    }

    [Theory]
    [MemberData(nameof(Cups))]
    public void ACarefulDriverStillWinsACupOfEveryLevelAndModeWithoutSinkingIntoTheRoad(bool race, int level)
    {
        CupResult result = sample.Of(race, level);
        Assert.True(result.Succeeded, CupsCommand.Describe(result));
        Assert.True(result.DeepestBelowRoad <= CupOutcome.ThroughGroundDepth, $"{CupsCommand.Describe(result)}; {result.DeepestBelowRoad} below the road");
        if (race)
        {
            CupOutcome[] races = result.Outcomes;
            // Wrecks are summed over the whole cup, so a clean race can offset a rough one. If the
            // surviving share were 0.75, 20 opponents would allow 5 wrecks.
            Assert.True(races.Sum(outcome => outcome.OpponentsWrecked) <= (1 - CupsCommand.OpponentsSurvivingMin) * races.Sum(outcome => outcome.Opponents),
                CupsCommand.Describe(result));
        }
    }
}
