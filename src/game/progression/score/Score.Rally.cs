namespace Corvalle.Game;

// Distance runs: checkpoints, the cup's distance, the record and the level's challenge.
public static partial class Score
{
    private const int nMaxCheckpointIndex = 99;
    private const float fChallengeToleranceSeconds = 0.01f;

    /// <summary>By checkpoints already passed; the last entry holds from then on.</summary>
    private static readonly int[] nCheckpointCoins = [5, 8, 11, 14, 17, 20, 23, 26, 30, 34, 37, 40, 44, 47, 50];

    public static int nCheckpointIndex;
    public static int nLastCheckpointDiscIndex;

    /// <summary>Metres that win the cup; -1 when there is none to win.</summary>
    public static int nDistanceRequiredForCupRally;

    /// <summary>Above 0 while the car does what the challenge asks for.</summary>
    public static float fChallenge;
    public static float fChallengeOld;
    public static float fTimeLastChallenge;

    /// <summary>The number of the next checkpoint, counting from 1.</summary>
    public static int getCheckpointIndex() => nCheckpointIndex + 1;

    public static int getChallengeReward() =>
        Prices.getRewardChallengeCompleted(Profile.getLastLevelLoaded(), pLevelInfo.getIndexChallengeActive());

    public static int getBestDiscIndex() => pLevelInfo?.getBestDistanceDiscIndex() ?? 0;

    /// <summary>Records are not shown until the very first cup is won, which leaves a new player one goal.</summary>
    public static bool canShowNewBest() => Profile.isRally() && Profile.hasCup(0, 0, PlayMode.Rally);

    public static void onCheckpoint(int checkpoint_disc_index_)
    {
        if (isDead() || pLevelInfo is null || checkpoint_disc_index_ == nLastCheckpointDiscIndex)
            return;

        nLastCheckpointDiscIndex = checkpoint_disc_index_;
        int coins = nCheckpointCoins[Math.Min(nCheckpointIndex, nCheckpointCoins.Length - 1)];
        nCoinsEarned += coins;

        pPlayer.startEngine();
        SoundManager.onCheckpoint();
        pHUD.onCheckpoint(coins);
        nCheckpointIndex = Math.Min(nCheckpointIndex + 1, nMaxCheckpointIndex);
    }

    /// <summary>Credits the challenge with the time that the car spends drifting or in the air.</summary>
    public static void updateChallenge(CVAchievement? challenge_)
    {
        if (challenge_ is null || challenge_.isCompleted())
            return;

        fChallengeOld = fChallenge;
        fChallenge = challenge_.getType() switch
        {
            CVAchievement.Type.Drift => pPlayer.fDrift,
            CVAchievement.Type.Jump when pPlayer.isJumping() => 1,
            _ => 0,
        };

        float now = Engine.Clock.Time;
        if (fChallengeOld == 0 && fChallenge > 0)
        {
            fTimeLastChallenge = now;
            pHUD.onChallengeSequenceBegin();
        }
        else if (fChallengeOld > 0 && fChallenge == 0)
        {
            pHUD.onChallengeSequenceEnd();
        }

        if (fChallenge > 0)
        {
            bool completed = challenge_.updateDelta(now - fTimeLastChallenge, fChallengeToleranceSeconds);
            fTimeLastChallenge = now;
            pHUD.onChallengeUpdate(challenge_);
            if (completed)
                pHUD.onChallengeCompleted(challenge_);
        }
    }

    private static void resetRally()
    {
        nCheckpointIndex = 0;
        nLastCheckpointDiscIndex = -1;
        fChallenge = fChallengeOld = fTimeLastChallenge = 0;
    }

    private static void startRally(int level_index_)
    {
        // The very first run only teaches the pedals.
        bool hasCupToWin = !bHadCupBeforeStarting && Profile.getRunsPlayed() > 0;
        nDistanceRequiredForCupRally = hasCupToWin ? (int)DefinesRemote.getDistanceRequiredForCup(level_index_, nCarIndex) : -1;
    }

    private static void updateRally()
    {
        if (nDistanceRequiredForCupRally > 0 && fDistance >= nDistanceRequiredForCupRally)
            queueCupWinning(PlayMode.Rally);
        updateChallenge(ChallengeManager.getActiveChallenge());
    }

    private static void storeBestDistance()
    {
        // The record is kept in whole metres: 1234.6 m is no more than a best of 1234 m, and would only lose the old best.
        if (fDistance < 1 || getDistance() <= pLevelInfo.getBestDistance())
            return;

        pLevelInfo.setBestDistance(getDistance());
        pLevelInfo.setBestDistanceDiscIndex(pPlayer.getClosestSegPointBodyIndex());
    }

    private static void postRallyScores()
    {
        PluginFB.postScore(Profile.getCupsWon(PlayMode.Rally));
        if (pLevelInfo.getBestDistance() > 0)
            PluginGameServices.postScore(Profile.getLastLevelLoaded(), pLevelInfo.getBestDistance());
    }
}
