namespace Corvalle.Game;

/// <summary>Hands out each level's challenges one after the other.</summary>
public static class ChallengeManager
{
    /// <summary>A new player is left alone until they have bought a car.</summary>
    private const int nCarsOwnedBeforeChallenges = 2;

    /// <summary>The challenge of the current or last run.</summary>
    public static CVAchievement? pChallengeActive;

    public static void initialize() => pChallengeActive = null;

    public static void onPlay(int level_)
    {
        pChallengeActive = determineActiveChallenge(level_);
        UIManager.pThis.moduleHUD.onChallengeStarted(pChallengeActive);
    }

    public static CVAchievement? determineActiveChallenge(int level_) =>
        level_ == -1 || Profile.getUnlockedCars() < nCarsOwnedBeforeChallenges
            ? null
            : AchievementsManager.getChallenge(level_, Profile.mItemLevel[level_].getIndexChallengeActive());

    public static CVAchievement? getActiveChallenge() => pChallengeActive;

    public static bool isChallengeNotYetCompleted() => pChallengeActive is not null && !pChallengeActive.isCompleted();

    /// <summary>Moves the level on to its next challenge if the active one is complete.</summary>
    public static void increaseActiveChallenge(int level_)
    {
        if (level_ == -1 || pChallengeActive is null || !pChallengeActive.isCompleted())
            return;

        LevelItem level = Profile.mItemLevel[level_];
        level.setIndexChallengeActive(level.getIndexChallengeActive() + 1);
        AchievementsManager.getChallenge(level_, level.getIndexChallengeActive())?.unblock();
    }
}
