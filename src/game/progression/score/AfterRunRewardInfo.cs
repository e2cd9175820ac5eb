namespace Corvalle.Game;

/// <summary>The extra rewards of the run just ended, for the result screen to credit. An empty message is an empty slot.</summary>
public static class AfterRunRewardInfo
{
    public static int[] nReward = [];
    public static string[] sMessage = [];

    public static void initialize()
    {
        nReward = [0, 0];
        sMessage = ["", ""];
    }

    public static void reset()
    {
        Array.Clear(nReward);
        Array.Fill(sMessage, "");
    }

    /// <summary>Call it before the level's challenge advances: the reward depends on the challenge's position.</summary>
    public static void checkAndFillRewards()
    {
        int slot = 0;
        if (Score.hasWonCupThisRun() && Score.getCupReward() > 0)
            fill(slot++, Score.getCupReward(), Strings.getRewardMessageCupWon(first_: Score.getCupsBeforeStarting() == 0));

        if (ChallengeManager.pChallengeActive is { } challenge && challenge.isCompleted() && Score.getChallengeReward() > 0)
            fill(slot, Score.getChallengeReward(), Strings.getRewardMessageChallengeCompleted(challenge));
    }

    public static bool hasReward(int index_) => sMessage[index_].Length > 0;

    public static bool hasRewards() => hasReward(0) || hasReward(1);

    public static bool hasOneReward() => hasReward(0) != hasReward(1);

    public static bool hasTwoRewards() => hasReward(0) && hasReward(1);

    private static void fill(int index_, int coins_, string message_)
    {
        nReward[index_] = coins_;
        sMessage[index_] = message_;
    }
}
