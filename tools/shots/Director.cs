/*
 * Brings the game into a chosen situation by setting state, opening screens and working the
 * pedals. Frames are run only in WaitUntil, which the other waits and the driving go through, so
 * the game moves on only during a wait. Reset gives a known profile and the main menu; Garage,
 * Levels and Start go on from there, and Wreck and ShowResult end a run. Steps that return the
 * director can be chained.
 */
using Corvalle.Harness;

namespace Corvalle.Shots;

/// <summary>Puts the running game into any situation. It sets the profile and opens screens directly, and drives with the keys.</summary>
/// <param name="runFrame">Runs one frame, on a fast clock or in real time.</param>
internal sealed class Director(Action runFrame)
{
    private const int Coins = 12_450;

    /// <summary>Cars and levels beyond so many are locked, unless a scene asks for them.</summary>
    private const int UnlockedItems = 4;

    private const float TransitionSeconds = 1.5f;
    private const float LongestWait = 300;

    /// <summary>The driver's speeds, in world units per second: unhurried, so as to arrive.</summary>
    private const float StraightSpeed = 48, BendSpeed = 30;

    private const int BendLookAhead = 14;
    private const float SharpBendDegrees = 40;

    public static UIManager Screens => UIManager.pThis;

    /// <summary>Leaves whatever was going on, and opens the main menu for a player some hours into the game.</summary>
    public void Reset()
    {
        HeadlessGame.SetPedals(accelerate: false, brake: false);
        GameManager.pThis.setTimeScale(1);
        if (UIManager.isConfirmShowing())
            Screens.moduleConfirm.requestClose();
        Screens.moduleTutorials.cancelShowing();
        DebugInfo.bDisableMainMenuButtons = true;
        DebugInfo.bAlwaysShowAchievements = DebugInfo.bDebugUI = false;
        Screens.hideAll();
        Screens.moduleReward.show(false);
        Screens.modulePopupAchievement.forceOff();
        Screens.moduleCreditsOpenDetails1.show(false);
        Screens.moduleCreditsOpenDetails2.show(false);
        UIParticles.clearParticleSystems();
        CarManager.onFinishedShowOffersBeforeGarage();
        PrepareProfile();
        CarManager.enableCar(true, 0);
        GameManager.pThis.setGameStateDemo();
        Settle();
    }

    public void Wait(float seconds)
    {
        float end = Engine.Clock.RealTime + seconds;
        WaitUntil(() => Engine.Clock.RealTime >= end);
    }

    public void WaitUntil(Func<bool> isDone)
    {
        // The limit applies to each call, so Wait(400) throws after 300 seconds, and so does
        // DriveFor(400) unless the run ends first. A condition that already holds returns without
        // running a frame.
        float deadline = Engine.Clock.RealTime + LongestWait;
        while (!isDone())
        {
            if (Engine.Clock.RealTime > deadline)
                throw new TimeoutException("The game never got there.");
            runFrame();
        }
    }

    /// <summary>Does something, and waits for the screen's transition.</summary>
    public Director Then(Action action)
    {
        action();
        Settle();
        return this;
    }

    public Director Garage(int car = 0, bool unlock = true)
    {
        if (unlock)
            Profile.mItemCar[car].unlock();
        Then(GameManager.pThis.setGameStateGarage);
        // The navigation takes a step, not an index: with car 2 loaded, asking for car 0 passes
        // -2. The loaded car is read after the garage has opened.
        return car == Profile.getLastCarLoaded() ? this : Then(() => Screens.moduleNavigation.onClickGarage(car - Profile.getLastCarLoaded()));
    }

    /// <summary>
    /// Passes through the garage with car 0. The step to the wanted level is worked out inside the
    /// last action, once the level screen has settled and its list has a current item.
    /// </summary>
    public Director Levels(int level = 0) =>
        Garage().Then(Screens.showScreenLevels).Then(() => Screens.moduleNavigation.onClickLevels(level - Screens.moduleLevels.list.getItemIndex()));

    public Director Start(PlayMode mode, int level, int car = 0)
    {
        // Unlocked here because PrepareProfile locks cars and levels from index 4 on.
        Profile.mItemCar[car].unlock();
        Profile.mItemLevel[level].unlock();
        Profile.setPlayMode(mode);
        Profile.setLastValidSelectedCar(car);
        Profile.setLastValidSelectedLevel(level);
        return Then(Screens.finishedShowOffersBeforeGameplay);
    }

    /// <summary>Drives until something holds or the run is over. Fuel and dents do not end it.</summary>
    public Director DriveUntil(Func<bool> isDone)
    {
        // The pedals are worked inside the condition because it is evaluated before each frame.
        // They stay as last set when the drive ends, until something such as Reset releases them.
        WaitUntil(() =>
        {
            WorkPedals(CarManager.pCarPlayer!);
            return isDone() || Score.isDead();
        });
        return this;
    }

    public Director DriveFor(float seconds)
    {
        float end = Engine.Clock.RealTime + seconds;
        return DriveUntil(() => Engine.Clock.RealTime >= end);
    }

    public Director DriveTo(int metres) => DriveUntil(() => Score.getDistance() >= metres);

    public Director Wreck()
    {
        CarManager.pCarPlayer!.fHealth = 0;
        CarManager.pCarPlayer.onExplosion(Score.DeathMode.Explosion);
        return this;
    }

    /// <summary>Quits the run and waits so long into the result screen.</summary>
    public Director ShowResult(float seconds)
    {
        // A run that is already over keeps its own cause of death.
        if (!Score.isDead())
            Score.onDeath(Score.DeathMode.Quit);
        WaitUntil(() => Screens.moduleResult.IsRunning);
        Wait(seconds);
        return this;
    }

    private static void PrepareProfile()
    {
        Profile.nCoins = Coins;
        Profile.nTutorialShownPedals = Profile.nTutorialShownUpgrades = Profile.nTutorialShownCup = 1;
        Profile.nTutorialShownUnlockCar = Profile.nTutorialShownUnlockLevel = 1;
        Profile.nTutorialStreakRally = Profile.nTutorialStreakRace = 0;
        Profile.bTutorialShownSettings = true;
        Profile.bMinimapRally = false;
        Score.bHasWonCupThisRun = false;
        // One index serves both lists, so there must be at least as many cars as levels.
        for (int i = 0; i < Defines.nLevels; i++)
        {
            LevelItem level = Profile.mItemLevel[i];
            // The cup bits shift right by the index, so the four unlocked levels get 1110, 111, 11
            // and 1 in binary for rally, and 110, 11, 1 and 0 for race.
            level.bLocked = Profile.mItemCar[i].bLocked = i >= UnlockedItems;
            (level.nCupPerCarRally, level.nCupPerCarRace, level.nRunsPlayed) = level.bLocked ? (0, 0, 0) : (0b1110 >> i, 0b110 >> i, 5);
            // The first upgrade gets 7 and each later one gets one less, which stays at zero or
            // above for up to eight upgrades.
            foreach ((int index, CarUpgrade upgrade) in Profile.mItemCar[i].mUpgrades.Index())
                upgrade.nUpgrades = 7 - index;
        }
        Profile.setPlayMode(PlayMode.Rally);
        Profile.setLastValidSelectedCar(0);
        Profile.setLastValidSelectedLevel(0);
        Profile.setLastLevelLoaded(0);
    }

    private void Settle() => Wait(TransitionSeconds);

    private void WorkPedals(Car car)
    {
        if (Score.isDead())
            return;
        car.fHealth = car.fHealthMax;
        // Lifts the fuel to a third of getFuel() when it is below that, and leaves a higher level
        // alone.
        Score.fFuel = Math.Max(Score.fFuel, car.getFuel() / 3);

        int here = car.getClosestSegPointBodyIndex();
        World.getDirectionsAtPoint(here + BendLookAhead, out Vector3 ahead, out _);
        // Compares the road's direction at the car with that 14 points ahead. A difference of 20
        // degrees gives 0.5 and a wanted speed of 39, halfway from 48 to 30; from 40 degrees on it
        // stays at 30.
        float bend = Vectors.Angle(car.getClosestSegDirNormBody(), ahead) / SharpBendDegrees;
        float wanted = float.Lerp(StraightSpeed, BendSpeed, Math.Min(1, bend));
        // Between the wanted speed and 15 percent above it neither pedal is down, which avoids
        // switching between them. At 48 the car accelerates below 48, coasts up to about 55 and
        // brakes beyond.
        HeadlessGame.SetPedals(accelerate: car.getCurrentSpeed() < wanted, brake: car.getCurrentSpeed() > 1.15f * wanted);
    }
}
