namespace Corvalle.Game;

/// <summary>The run being played: how it goes and how it ends. Its coins reach the profile through the result screen.</summary>
public static partial class Score
{
    public enum DeathMode
    {
        None = 0,
        OutOfFuel = 1,
        Explosion = 2,
        Fall = 3,
        Quit = 4,

        /// <summary>The race was driven to its finish.</summary>
        Checkered = 5,
    }

    /// <summary>Stands in for a start at game time 0, which would read as not started.</summary>
    private const float fEarliestStartTime = 0.0001f;

    /// <summary>Game time at which the player's engine started; 0 until then.</summary>
    public static float fTimePlayStart;
    public static float fTimePlayEnd;
    public static float fFuel;

    /// <summary>Metres.</summary>
    public static float fDistance;
    public static int nCoinsEarned;
    public static LevelItem pLevelInfo = null!;
    public static DeathMode mDeathMode;
    public static bool bOutOfFuelAndLowSpeed;
    public static int nBestBeforeStarting;
    public static bool bHadCupBeforeStarting;
    public static int nCupsBeforeStarting;
    public static bool bHasWonCupThisRun;
    public static int nCarIndex;
    public static int nCupReward;
    public static int nFramesFixedUpdate;

    private static Car pPlayer => CarManager.pCarPlayer!;

    private static UIHUD pHUD => UIManager.pThis.moduleHUD;

    public static void initialize()
    {
        int cars = CarManager.getMaxNumberAICars() + 1;
        mAllCars = new Car[cars];
        mAllCarsDiscIndex = new int[cars];
    }

    public static void setLevelInfo(int level_index_) => pLevelInfo = Profile.mItemLevel[level_index_];

    public static void onPlay(int level_index_)
    {
        fTimePlayStart = fTimePlayEnd = 0;
        fFuel = Defines.fFuelStartRatio * pPlayer.getFuel();
        fDistance = 0;
        nCoinsEarned = nCupReward = nFramesFixedUpdate = 0;
        mDeathMode = DeathMode.None;
        bOutOfFuelAndLowSpeed = bHasWonCupThisRun = false;
        nCarIndex = Profile.getLastCarLoaded();
        nBestBeforeStarting = pLevelInfo.getBestDistance();
        bHadCupBeforeStarting = pLevelInfo.hasCup(nCarIndex, Profile.getPlayMode());
        nCupsBeforeStarting = Profile.getCupsWon(Profile.getPlayMode());
        resetRally();
        resetRace();

        if (Profile.isRally())
            startRally(level_index_);
        else
            startRace();
    }

    public static void onCarEngineStart() => fTimePlayStart = Engine.Clock.Time == 0 ? fEarliestStartTime : Engine.Clock.Time;

    /// <summary>Once per physics step, during the run and after its end.</summary>
    public static void update()
    {
        nFramesFixedUpdate++;
        if (isRaceEnding() && Engine.Clock.Time - fTimeDelayDeath > fTimeDelayDeathMax)
        {
            endFinishedRace();
            return;
        }

        if (CarManager.pCarPlayer is null || pPlayer.isDemo() || isDead())
            return;

        updateFuel();
        if (pPlayer.getCurrentSpeed() > 0)
            fDistance += pPlayer.getCurrentSpeed() * Defines.fDistanceTimeFactor;

        if (Profile.isRally())
            updateRally();
        else
            updateRace();
    }

    /// <summary>Ends the run. The first end wins, and a race that has crossed the finish can no longer end otherwise.</summary>
    public static void onDeath(DeathMode mode_)
    {
        if (isRaceEnding() || isDead())
            return;

        blockAllInput();
        mDeathMode = mode_;
        fFuel = 0;
        fTimePlayEnd = Engine.Clock.Time;
        fDistance = Math.Max(fDistance, 0);

        if (Profile.isRally())
            storeBestDistance();
        pLevelInfo.incRunsPlayed();
        GameManager.pThis.setGameStateDeath();
        Storage.saveProfile();

        if (Profile.isRally())
        {
            postRallyScores();
            Profile.resetTutorialStreakRally();
            Profile.incTutorialStreakRace();
        }
        else
        {
            Profile.resetTutorialStreakRace();
            Profile.incTutorialStreakRally();
        }

        UIAdsNew.onDeath(nCoinsEarned, getDistance());
        UIManager.pThis.onDeathBegin();
    }

    /// <summary>
    /// Ends the run because the game is closing: as the pause screen's home does, except that a race past its finish
    /// line ends as its delay would have ended it, with its place and its cup.
    /// </summary>
    public static void onQuitRequested()
    {
        if (isRaceEnding())
            endFinishedRace();
        else
            onDeath(DeathMode.Quit);
    }

    public static void queueCupWinning(PlayMode mode_)
    {
        int level = Profile.getLastLevelLoaded();
        int car = Profile.getLastCarLoaded();
        nCupReward = 0;
        pLevelInfo.setCup(car, mode_);
        bHasWonCupThisRun = true;

        UILevels.LevelCupsToExplode.add(level, car);
        pHUD.onCup(nDistanceRequiredForCupRally);
        if (mode_ == PlayMode.Rally)
            nDistanceRequiredForCupRally = -1;

        PluginFuse.event_LocationCompletion(level, car);
        if (nCupsBeforeStarting == 0)
            Profile.tutorialStepCompleted(PluginFuse.TutorialStep.Step_0003GotFirstCup, save_: true);
        else if (nCupsBeforeStarting == 1)
            Profile.tutorialStepCompleted(PluginFuse.TutorialStep.Step_0005GotSecondCup, save_: true);
    }

    public static void setFuel(float fuel_) => fFuel = Math.Clamp(fuel_, 0, pPlayer.getFuel());

    public static void resetOutOfFuelAndLowSpeed() => bOutOfFuelAndLowSpeed = false;

    public static float getFuel() => fFuel;

    public static float getFuelRatio() => fFuel / pPlayer.getFuel();

    public static int getFuelPercent() => (int)(getFuelRatio() * 100);

    public static int getDistance() => (int)fDistance;

    public static float getTimeInRun() => Engine.Clock.Time - fTimePlayStart;

    public static int getEarnedInRun() => nCoinsEarned;

    public static LevelItem getLevelInfo() => pLevelInfo;

    public static int getCarIndex() => nCarIndex;

    public static int getBest() => nBestBeforeStarting;

    public static int getCupsBeforeStarting() => nCupsBeforeStarting;

    public static bool hadCupBeforeStarting() => bHadCupBeforeStarting;

    public static bool hasWonCupThisRun() => bHasWonCupThisRun;

    public static int getCupReward() => nCupReward;

    public static DeathMode getDeathMode() => mDeathMode;

    public static bool isDead() => mDeathMode != DeathMode.None;

    private static void updateFuel()
    {
        if (fFuel > 0)
        {
            fFuel -= pPlayer.getFuelConsumptionPerFrame();
            if (fFuel <= 0)
            {
                fFuel = 0;
                pPlayer.onOutOfFuel();
                UIManager.pThis.onOutOfFuel();
            }
        }

        // A car with an empty tank may still roll on to the next checkpoint.
        if (fFuel == 0 && Math.Abs(pPlayer.getCurrentSpeed()) < Defines.fOutOfFuelSpeedBelowDeath && !bOutOfFuelAndLowSpeed)
        {
            bOutOfFuelAndLowSpeed = true;
            onDeath(DeathMode.OutOfFuel);
        }
    }

    private static void endFinishedRace()
    {
        fTimeDelayDeath = 0;
        onDeath(DeathMode.Checkered);
    }

    private static void blockAllInput() =>
        CarManager.setInputBlocked(blocked_player_: true, blocked_ai_: true, delayed_ai_: false);
}
