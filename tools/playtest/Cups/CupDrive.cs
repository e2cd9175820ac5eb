using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Playtest;

/// <summary>Drives one <see cref="CupAttempt"/> in the game of the calling context, from a prepared save to the run's end.</summary>
public static class CupDrive
{
    /// <summary>No cup takes longer than this to win; a run still going then is stuck.</summary>
    private const double LongestRunSeconds = 900;

    /// <summary>A challenge asks for a minute at most; a drive that has not managed it in this time will not.</summary>
    private const double LongestChallengeSeconds = 300;

    /// <summary>As the run score counts a challenge's seconds.</summary>
    private const float ChallengeTolerance = 0.01f;

    public static CupOutcome Run(CupAttempt attempt)
    {
        using HeadlessGame game = Launch(SaveFor(attempt));
        game.StartRun();

        var watch = new RunWatch();
        CVAchievement? challenge = attempt.ForChallenge ? ChallengeManager.getActiveChallenge() : null;
        CVAchievement.Type? kind = challenge?.getType();
        var driver = new PedalDriver(attempt.Daring, fearsCrests: !(attempt.Bold && kind is null or CVAchievement.Type.Jump), holdsDrifts: kind == CVAchievement.Type.Drift,
            runsDownhill: attempt.Race, edgeLookAhead: attempt.EdgeLookAhead);
        double start = Engine.Clock.Time;
        double longest = attempt.ForChallenge ? LongestChallengeSeconds : LongestRunSeconds;
        while (!Score.isDead() && !IsOver(attempt, challenge) && Engine.Clock.Time - start < longest)
        {
            if (attempt.FlatOut)
                SetPedals(accelerate: true, brake: false);
            else
                driver.Drive();
            game.RunFrame();
            watch.Observe();
        }

        SetPedals(accelerate: false, brake: false);
        bool won = Profile.hasCup(attempt.Level, attempt.Car, attempt.Race ? PlayMode.Race : PlayMode.Rally);
        return new CupOutcome(
            won,
            Score.getDistance(),
            Score.hasRaceFinishedNormally() ? Score.getCurrentPlace() : 0,
            Score.isDead() ? Score.getDeathMode().ToString() : IsOver(attempt, challenge) ? "Done" : "Timeout",
            Engine.Clock.Time - start,
            watch.DeepestBelowRoad,
            watch.DeepestAt,
            watch.DeepestCar,
            CarManager.mCarsAI.Count,
            CarManager.mCarsAI.Count(car => car.hasExploded()),
            challenge?.getType().ToString() ?? "",
            challenge?.isCompleted() ?? false,
            challenge?.getAmountCompleted() ?? 0,
            watch.DriftSeconds,
            watch.JumpSeconds);
    }

    private static PreparedSave SaveFor(CupAttempt attempt) => new()
    {
        Mode = attempt.Race ? PlayMode.Race : PlayMode.Rally,
        Level = attempt.Level,
        Car = attempt.Car,
        Adjust = () =>
        {
            CarUpgrade[] upgrades = Profile.mItemCar[attempt.Car].mUpgrades;
            for (int i = 0; i < upgrades.Length; i++)
                upgrades[i].debug_forceUpgrades(attempt.Upgrades[i]);
            if (!attempt.ForChallenge)
                return;

            // The profile saves the challenges' progress with it, and a challenge counts nothing while blocked. A player
            // reaches this one with the one before it done, when the result screen moves the level on and unblocks it.
            Profile.mItemLevel[attempt.Level].setIndexChallengeActive(attempt.Challenge);
            CVAchievement challenge = AchievementsManager.getChallenge(attempt.Level, attempt.Challenge)!;
            challenge.unblock();
            if (attempt.ChallengeCarried > 0)
                challenge.updateTotal(attempt.ChallengeCarried, ChallengeTolerance);
        },
    };

    /// <summary>A distance run is over once its cup is won, a race at its finish, and a drive for a challenge once it is complete.</summary>
    private static bool IsOver(CupAttempt attempt, CVAchievement? challenge) =>
        attempt.ForChallenge ? challenge is null || challenge.isCompleted() : !attempt.Race && Score.hasWonCupThisRun();
}
