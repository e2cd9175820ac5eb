using System.Globalization;
using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

/// <summary>Closing the game at any moment of a run keeps what the run earned, as leaving it by the game's own buttons does.</summary>
public sealed class ClosingTests
{
    private const int Level = 0;
    private const double MaxDriveSeconds = 600;

    public enum Moment
    {
        /// <summary>A newcomer's first run, with the pedal hint still on the screen.</summary>
        FirstRunWithItsHint,
        Driving,
        Paused,

        /// <summary>The car has exploded; the result screen is not there yet.</summary>
        DeathDelay,

        /// <summary>The result screen has paid the run's coins but not yet the challenge's.</summary>
        ResultCounting,
        RaceDriving,

        /// <summary>Past the finish line, while the cars roll out.</summary>
        RaceFinishDelay,
        MainMenu,
    }

    [Theory]
    [InlineData(Moment.FirstRunWithItsHint, Score.DeathMode.Quit)]
    [InlineData(Moment.Driving, Score.DeathMode.Quit)]
    [InlineData(Moment.Paused, Score.DeathMode.Quit)]
    [InlineData(Moment.DeathDelay, Score.DeathMode.Explosion)]
    [InlineData(Moment.ResultCounting, Score.DeathMode.Explosion)]
    [InlineData(Moment.RaceDriving, Score.DeathMode.Quit)]
    [InlineData(Moment.RaceFinishDelay, Score.DeathMode.Checkered)]
    [InlineData(Moment.MainMenu, Score.DeathMode.None)]
    public void ClosingKeepsWhatTheRunEarnedOnce(Moment moment, Score.DeathMode end) => Isolated.Run(() =>
    {
        bool race = moment is Moment.RaceDriving or Moment.RaceFinishDelay;
        int car = race ? 9 : 1;
        using var folder = new TemporaryFolder();
        if (moment != Moment.FirstRunWithItsHint)
        {
            new PreparedSave
            {
                Mode = race ? PlayMode.Race : PlayMode.Rally,
                Level = Level,
                Car = car,
                Upgrades = 7,
                Coins = 1000,

                // A drift of a few hundredths of a second completes the level's first challenge, which the result pays.
                Adjust = () => AchievementsManager.getChallenge(Level, 0)!.fAmountCompleted = 9.95f,
            }.Write(folder.Path);
        }

        Kept expected;
        using (HeadlessGame game = Launch(folder.Path))
        {
            Kept before = Kept.Now(moment == Moment.FirstRunWithItsHint ? 0 : car);
            CVAchievement challenge = AchievementsManager.getChallenge(Level, 0)!;
            bool challengeDoneBefore = challenge.isCompleted();
            Reach(game, moment);

            bool playing = moment != Moment.MainMenu;
            int reward = !race && challenge.isCompleted() && !challengeDoneBefore ? Prices.getRewardChallengeCompleted(Level, 0) : 0;
            LevelItem level = Profile.mItemLevel[Level];
            expected = !playing ? before : before with
            {
                Coins = before.Coins + Score.getEarnedInRun() + reward,
                Best = race ? before.Best : Math.Max(before.Best, Score.getDistance()),
                Runs = before.Runs + 1,
                RallyCup = level.hasCup(before.Car, PlayMode.Rally),
                RaceCup = level.hasCup(before.Car, PlayMode.Race),
                BestTime = Score.hasRaceFinishedNormally() ? AsSaved(Score.fRaceTime) : before.BestTime,
                Challenge = before.Challenge + (reward > 0 ? 1 : 0),

                // A hint that closed in the run has counted; one still showing is cancelled by the run's end.
                PedalHints = Profile.nTutorialShownPedals,
            };

            game.Close();
            Assert.Equal(end, playing ? Score.getDeathMode() : Score.DeathMode.None);
            Assert.Equal(expected, Kept.Now(before.Car));

            // A second request finds nothing left to pay.
            game.Close();
            Assert.Equal(expected, Kept.Now(before.Car));
        }

        Assert.Equal(expected, Kept.Read(folder.Path, expected.Car));
    });

    private static void Reach(HeadlessGame game, Moment moment)
    {
        switch (moment)
        {
            case Moment.FirstRunWithItsHint:
                SetPedals(accelerate: true, brake: false);
                game.WaitUntil(() => Score.getDistance() > 20);
                Assert.True(UI.moduleTutorials.bShowingPedals);
                break;
            case Moment.Driving:
                DriveRally(game);
                break;
            case Moment.Paused:
                DriveRally(game);

                // The back key is dropped while a banner comes or goes.
                SetPedals(accelerate: false, brake: false);
                game.Settle();
                game.Tap(Key.Back);
                game.WaitUntil(() => GameManager.pThis.mState == GameManager.GameState.Pause);
                break;
            case Moment.DeathDelay:
                DriveRally(game);
                Explode(game);
                Assert.True(UI.fTimeDeathDelayStarts > 0);
                break;
            case Moment.ResultCounting:
                DriveRally(game);
                Explode(game);
                game.WaitUntil(() => UI.moduleResult.bAddedCoinsEarnedInRun);
                Assert.True(AfterRunRewardInfo.hasReward(0) && !UI.moduleResult.bAddedCoinsReward1);
                break;
            case Moment.RaceDriving:
                Drive(game, () => Score.getCurrentLap() >= 2);
                Assert.True(Score.getEarnedInRun() > 0);
                break;
            case Moment.RaceFinishDelay:
                Drive(game, Score.hasRaceFinishedNormally);
                break;
        }
    }

    /// <summary>
    /// Until a checkpoint has paid, the challenge is complete and the cup won: something of each kind to keep. The tank
    /// is kept full, as the HUD's refuel does, so that the run goes on afterwards.
    /// </summary>
    private static void DriveRally(HeadlessGame game) => Drive(game, () =>
    {
        Score.setFuel(float.MaxValue);
        return Score.getEarnedInRun() > 0 && Score.hasWonCupThisRun() && AchievementsManager.getChallenge(Level, 0)!.isCompleted();
    });

    /// <summary>By the development key's hard hits, as many as the upgraded body takes, well within the explosion's delay.</summary>
    private static void Explode(HeadlessGame game)
    {
        SetPedals(accelerate: false, brake: false);
        game.WaitUntil(() =>
        {
            game.Tap(Key.R);

            // The body loses health at most once in so long.
            game.Wait(Car.fImpactTimeLastHealthLossMax);
            return Score.isDead();
        });
        Assert.True(Player.hasExploded());
    }

    private static void Drive(HeadlessGame game, Func<bool> until)
    {
        game.StartDriving();
        var driver = new PedalDriver();
        game.WaitUntil(() =>
        {
            Assert.False(Score.isDead(), $"The run ended by {Score.getDeathMode()} first.");
            driver.Drive();
            return until();
        }, MaxDriveSeconds);
    }

    /// <summary>A save keeps seven significant digits of a float.</summary>
    private static float AsSaved(float value) => float.Parse(value.ToString("G7", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    /// <summary>What a run can add to the profile, for the played level and one car.</summary>
    private sealed record Kept(int Car, int Coins, int Best, int Runs, bool RallyCup, bool RaceCup, float BestTime, int Challenge, int PedalHints)
    {
        public static Kept Now(int car)
        {
            LevelItem level = Profile.mItemLevel[Level];
            return new Kept(
                car, Profile.getCoins(), level.getBestDistance(), level.getRunsPlayed(), level.hasCup(car, PlayMode.Rally),
                level.hasCup(car, PlayMode.Race), AsSaved(level.getBestTime()), level.getIndexChallengeActive(), Profile.nTutorialShownPedals);
        }

        /// <summary>The profile as the next launch reads it back.</summary>
        public static Kept Read(string dataFolder, int car) => Isolated.Run(() =>
        {
            ProfileStorage.Open(dataFolder);
            Storage.loadProfile();
            return Now(car);
        });
    }
}
