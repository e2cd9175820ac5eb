using System.Text;

namespace Corvalle.Game;

/// <summary>What things cost and what rewards pay, in coins.</summary>
public static class Prices
{
    public const float fRewardChallengeBase = -100;
    public const float fRewardChallengeMultiplierLevel = 100;
    public const float fRewardChallengeMultiplierIndex = 2;

    /// <summary>Computed rewards are rounded down to a multiple of this.</summary>
    public const int nRewardStep = 5;

    private const int nUnset = 99999;

    public static readonly int[] mCars = [0, 25, 50, 100, 150, 250, 350, 450, 550, 650];

    /// <summary>All but the first come from <see cref="DefinesRemote.updateLevelPrices"/>.</summary>
    public static readonly int[] mLevels = [0, nUnset, nUnset, nUnset, nUnset, nUnset, nUnset, nUnset, nUnset, nUnset];

    public static readonly int[] mCarCustomizeChangeColor = [20, 30, 40, 50, 60, 70, 80, 90, 100, 110];

    /// <summary>The next step of any track, by car and by the steps already bought.</summary>
    public static readonly int[,] mCarUpgrades =
    {
        { 5, 5, 10, 10, 20, 20, 30 },
        { 10, 10, 20, 20, 30, 30, 40 },
        { 20, 20, 30, 30, 40, 40, 50 },
        { 20, 20, 30, 30, 40, 40, 50 },
        { 30, 30, 40, 40, 50, 50, 60 },
        { 40, 40, 50, 50, 60, 60, 70 },
        { 40, 40, 50, 50, 60, 60, 70 },
        { 50, 50, 60, 60, 70, 70, 80 },
        { 50, 50, 60, 60, 70, 70, 80 },
        { 60, 60, 70, 70, 80, 80, 90 },
    };

    public static int getRewardChallengeCompleted(int level_index_, int challenge_index_)
    {
        float weight = fRewardChallengeMultiplierLevel * (level_index_ + 1) * (challenge_index_ + 1);
        return KitUtil.roundModulo(fRewardChallengeBase + fRewardChallengeMultiplierIndex * weight, nRewardStep);
    }

    /// <summary>A cup is its own reward.</summary>
    public static int getCupReward(int earned_) => 0;

    public static int getWatchRewardAmount_OnDemand() => KitUtil.roundModulo(getWatchReward(), nRewardStep);

    public static int getWatchRewardAmount_Interstitial() =>
        KitUtil.roundModulo(getPercentOf(getWatchReward(), DefinesRemote.nCoinRewardInterstitialPercent), nRewardStep);

    /// <summary>Every challenge's reward, a line to a level, and their total.</summary>
    public static string debug_displayChallengeRewards()
    {
        var listing = new StringBuilder();
        int total = 0;
        for (int level = 0; level < Defines.nLevels; level++)
        {
            int[] rewards = new int[AchievementsManager.nChallengesPerLevel];
            for (int position = 0; position < rewards.Length; position++)
                rewards[position] = getRewardChallengeCompleted(level, position);
            listing.AppendLine($"Level {level + 1}: {string.Join(", ", rewards)}");
            total += rewards.Sum();
        }

        return listing.Append($"Total: {total}").ToString();
    }

    private static float getWatchReward() =>
        getPercentOf(Score.getEarnedInRun(), DefinesRemote.nCoinBoostPercent) + DefinesRemote.nCoinBoostBase;

    // Dividing last keeps whole results whole; 0.01 has no exact float, and rounding down would cost five coins.
    private static float getPercentOf(float amount_, int percent_) => amount_ * percent_ / 100;
}
