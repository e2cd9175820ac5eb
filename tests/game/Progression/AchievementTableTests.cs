/*
 * Pins achievement records to their positions in the table, then plays through one level's
 * challenges. The second test works on static state: the profile, the score, the active challenge
 * and the run's rewards. Each pass of its loop starts from the challenge that the pass before left
 * active, so the order of the steps matters.
 */
namespace Corvalle.Game.Tests;

public class AchievementTableTests
{
    [Fact]
    public void Records_stand_at_the_positions_that_saves_rely_on() => Scenefree.Run(() =>
    {
        // The language is set before the records update, as the expected texts are English.
        Strings.changeLanguage(Strings.GameLanguage.English);
        AchievementsManager.onLanguageUpdate();
        (int Position, string Description)[] expected =
        [
            (0, "Unlock Car 2: Peggy Sue"), (9, "Unlock Level 2: Botanica"), (18, "Fully upgrade Car 1: Voyage"), (28, "Win 2 Cups"),
            (39, "Win 200 Cups"), (40, "Change the color of your car"), (41, "Own a red Prestige"), (42, "Own a white Royale"),
            (43, "Own a black Fantasma"), (44, "Drift 10s in Level 1: Mediterana"), (45, "Jump 20s in Level 1: Mediterana"),
            (48, "Jump 10s in Level 2: Botanica"), (83, "Drift 60s in Level 10: Palmway"),
        ];

        Assert.Equal(expected, expected.Select(record => (record.Position, AchievementsManager.mAll[record.Position].getDescription())));
        // Distinct comes first, so two records sharing an id would count once and miss the total.
        Assert.Equal(44, AchievementsManager.mAllNoChallenges.Select(record => record.getID()).Distinct().Count(id => id.Length == 18));
    });

    [Fact]
    public void Challenges_begin_with_the_second_car_and_come_one_after_the_other() => Scenefree.Run(() =>
    {
        const int Level = 4;
        Assert.Null(ChallengeManager.determineActiveChallenge(Level));
        Profile.mItemCar[1].unlock();
        Profile.setLastLevelLoaded(Level);
        Score.setLevelInfo(Level);
        AfterRunRewardInfo.initialize();
        // The first challenge is still due, so progress on the second is turned down, however
        // large.
        Assert.False(AchievementsManager.getChallenge(Level, 1)!.updateDelta(100, 0));

        // An unfinished challenge pays 0 and stays active; a completed one pays its reward, 1000
        // more than the last, and gives way to the next.
        foreach (int reward in new[] { 900, 1900, 2900, 3900 })
        {
            CVAchievement challenge = ChallengeManager.pChallengeActive = ChallengeManager.determineActiveChallenge(Level)!;
            challenge.updateDelta(3, 0.01f);
            Assert.Equal(3, challenge.getAmountCompleted());
            Assert.Equal(0, ShowResult());
            Assert.Same(challenge, ChallengeManager.determineActiveChallenge(Level));

            challenge.forceSetCompletedAndUnblocked();
            Assert.Equal(reward, ShowResult());
            Assert.True(AfterRunRewardInfo.hasOneReward());
        }

        Assert.Null(ChallengeManager.determineActiveChallenge(Level));

        static int ShowResult()
        {
            // Cleared first, so that no earlier reward is read again; rewards are filled before
            // the challenge advances, while the completed one is still active.
            AfterRunRewardInfo.reset();
            AfterRunRewardInfo.checkAndFillRewards();
            ChallengeManager.increaseActiveChallenge(Level);
            return AfterRunRewardInfo.nReward[0];
        }
    });
}
