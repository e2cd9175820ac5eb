using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

/// <summary>Whole runs of the real game, driven by the pedals, and what they leave in the profile.</summary>
public sealed class RunScoreTests
{
    private const double MaxRunSeconds = 600;

    /// <summary>What the n-th checkpoint of a run pays; the last entry holds from then on.</summary>
    private static readonly int[] CheckpointCoins = [5, 8, 11, 14, 17, 20, 23, 26, 30, 34, 37, 40, 44, 47, 50];

    [Fact]
    public void A_rally_pays_its_checkpoints_wins_its_cup_once_and_keeps_the_record() => Isolated.Run(() =>
    {
        const int Car = 1;
        using var folder = new TemporaryFolder();
        new PreparedSave
        {
            Mode = PlayMode.Rally,
            Level = 0,
            Car = Car,

            // A full tank carries the car past every row of the checkpoint table.
            Upgrades = 7,
            Adjust = () =>
            {
                // A drift of a few hundredths of a second completes the level's first challenge.
                AchievementsManager.getChallenge(0, 0)!.fAmountCompleted = 9.95f;
            },
        }.Write(folder.Path);
        int best, bestDisc, runsBefore;
        float distanceAtCup = 0;
        using (HeadlessGame game = Launch(folder.Path))
        {
            LevelItem level = Profile.mItemLevel[0];
            runsBefore = level.getRunsPlayed();
            game.StartRun();
            CVAchievement challenge = ChallengeManager.getActiveChallenge()!;
            Assert.Same(AchievementsManager.getChallenge(0, 0), challenge);
            int target = Score.nDistanceRequiredForCupRally;
            Assert.True(target > 0);

            Drive(game, () =>
            {
                if (distanceAtCup == 0 && Score.hasWonCupThisRun())
                    distanceAtCup = Score.fDistance;
            });

            Assert.Equal(Score.DeathMode.OutOfFuel, Score.getDeathMode());
            int passed = Score.nCheckpointIndex;
            Assert.InRange(passed, CheckpointCoins.Length + 1, 98);
            Assert.Equal(CheckpointCoins.Sum() + ((passed - CheckpointCoins.Length) * CheckpointCoins[^1]), Score.getEarnedInRun());

            // The cup is won in the step that reaches its distance, and only once.
            Assert.InRange(distanceAtCup, target, target + 5);
            Assert.Equal((-1, true), (Score.nDistanceRequiredForCupRally, level.hasCup(Car, PlayMode.Rally)));
            Assert.Equal((1, 1f), (Profile.getCupsWon(PlayMode.Rally), AchievementsManager.mCups[0].getAmountCompleted()));

            Assert.Equal((Score.getDistance(), runsBefore + 1), (level.getBestDistance(), level.getRunsPlayed()));

            // The result screen pays the challenge just completed and moves the level on to the next, which it unblocks.
            Assert.True(challenge.isCompleted());
            int coins = Profile.getCoins() + Score.getEarnedInRun() + Prices.getRewardChallengeCompleted(0, 0);
            game.WaitUntil(() => UI.getLocation() == UILocation.Result && AfterRunRewardInfo.hasReward(0));
            Assert.Equal((100, false, true), (AfterRunRewardInfo.nReward[0], AfterRunRewardInfo.hasTwoRewards(), challenge.isCompleted()));
            Assert.Equal((1, false), (level.getIndexChallengeActive(), AchievementsManager.getChallenge(0, 1)!.isBlocked()));
            game.WaitUntil(() => Profile.getCoins() == coins);

            bestDisc = level.getBestDistanceDiscIndex();
            Assert.True(bestDisc > 0);
            best = level.getBestDistance();
        }

        // The end of the run saved it all.
        using (Launch(folder.Path))
        {
            LevelItem level = Profile.mItemLevel[0];
            Assert.Equal((best, 0, bestDisc, runsBefore + 1), (level.nBestDistance, level.nBestDistanceOld, level.nBestDistanceDiscIndex, level.nRunsPlayed));
            Assert.True(level.hasCup(Car, PlayMode.Rally));
            Assert.True(AchievementsManager.getChallenge(0, 0)!.isCompleted());
        }
    });

    [Fact]
    public void A_race_pays_its_laps_and_its_place_and_rocking_on_the_line_is_no_lap() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave { Mode = PlayMode.Race, Level = 0, Car = 9, Upgrades = 7 });
        LevelItem level = Profile.mItemLevel[0];
        int bestDistance = level.getBestDistance();
        game.StartRun();
        var driver = new PedalDriver();
        game.WaitUntil(() =>
        {
            driver.Drive();
            return Score.getCurrentLap() == 1;
        });

        // The gate reports every entry; backing out and in again is not a lap.
        Score.onCheckered();
        Score.onCheckered();
        Assert.Equal((1, 0), (Score.getCurrentLap(), Score.getEarnedInRun()));

        int laps = Score.nLaps;
        Assert.True(laps >= 2);
        float delay = 0;
        Drive(game, () => delay = Math.Max(delay, Score.fTimeDelayDeathMax));

        int place = Score.getCurrentPlace();
        int lapPay = Defines.nRaceCoinsLaps / laps;
        int lapCoins = KitUtil.roundModulo(lapPay / 2, 5) + ((laps - 2) * KitUtil.roundModulo(lapPay, 5));
        Assert.Equal((Score.DeathMode.Checkered, laps + 1), (Score.getDeathMode(), Score.getCurrentLap()));
        Assert.Equal(lapCoins + Defines.nRaceCoinsPlace[Math.Min(place, 4) - 1], Score.getEarnedInRun());
        Assert.Equal(Score.getRaceTime(), level.getBestTime());
        Assert.True(level.getBestTime() > 0);

        bool cup = place == 1;
        Assert.Equal((cup, cup), (Score.hasWonCupThisRun(), level.hasCup(9, PlayMode.Race)));
        Assert.Equal(cup ? Defines.fTimeDelayDeathMaxWonCup : Defines.fTimeDelayDeathMaxNotWonCup, delay);

        // Only rally runs keep a distance record.
        Assert.Equal(bestDistance, level.getBestDistance());
    });

    /// <summary>
    /// The record is kept in whole metres, so a run beats it only by a whole metre: one that merely reaches it keeps the
    /// record and the one before, and the result screen shows the record rather than a new best of +0m.
    /// </summary>
    [Theory]
    [InlineData(1234.6f, 1234, 1000, false)]
    [InlineData(1235.2f, 1235, 1234, true)]
    public void A_record_is_a_whole_metre_more_than_the_best(float distance, int best, int bestBefore, bool isNew) => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave { Adjust = () => (Profile.mItemLevel[0].nBestDistance, Profile.mItemLevel[0].nBestDistanceOld) = (1234, 1000) });
        LevelItem level = Profile.mItemLevel[0];
        game.StartRun();
        Score.fDistance = distance;
        Score.onDeath(Score.DeathMode.Quit);
        game.WaitUntil(() => UI.getLocation() == UILocation.Result && UI.moduleResult.bActive);

        Assert.Equal((best, bestBefore), (level.getBestDistance(), level.getBestDistanceOld()));
        string line = UI.moduleResult.best.Text;
        Assert.Equal(isNew, line.StartsWith(Strings.sNewBest, StringComparison.Ordinal));
        Assert.DoesNotContain("+0m", line, StringComparison.Ordinal);
    });

    private static void Drive(HeadlessGame game, Action eachFrame)
    {
        var driver = new PedalDriver();
        game.WaitUntil(() =>
        {
            driver.Drive();
            eachFrame();
            return Score.isDead();
        }, MaxRunSeconds);
    }
}
