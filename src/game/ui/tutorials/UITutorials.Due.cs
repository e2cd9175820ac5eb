/*
 * Answers for each tutorial whether it is due, from the counters and progress in the profile and
 * the flags of the overlay. Some answers have side effects: the unlock and auto-select checks
 * store a target car or level, and shouldShowPlayMode switches the level list. The begin methods
 * read those targets later, so a check has to be asked before its tutorial is shown. The car
 * suggestion should be asked before the level one, which repeats a car and level that were picked
 * together.
 */
namespace Corvalle.Game;

// Which tutorials are due. Those that steer the player to a car or level also choose it here.
public sealed partial class UITutorials
{
    private const int nRunsBeforeUnlockTutorials = 2;

    /// <summary>
    /// The suggestions to try another car or level wait until both unlock tutorials have been
    /// counted once.
    /// </summary>
    private static bool bothUnlockTutorialsShown => Profile.nTutorialShownUnlockCar >= 1 && Profile.nTutorialShownUnlockLevel >= 1;

    /// <summary>
    /// Looks at the rally cup even when the current mode is a race.
    /// </summary>
    private static bool hasRallyCupHere => Profile.hasCup(Profile.getLastValidSelectedLevel(), Profile.getLastCarLoaded(), PlayMode.Rally);

    public bool shouldShowPedals() => true;

    public bool shouldShowUpgrades() => Profile.nTutorialShownUpgrades == 0;

    /// <summary>
    /// Held back until one run has been played, and not shown in a race.
    /// </summary>
    public bool shouldShowCups() => !Profile.isRace() && Profile.nTutorialShownCup == 0 && Profile.getRunsPlayed() > 0;

    public bool shouldShowUnlockCar()
    {
        // Due when one car is unlocked, at least one cup is won and two runs are played. The
        // target is then index 1, the second car.
        bool due = Profile.nTutorialShownUnlockCar == 0 && Profile.getCupsWonTotal() > 0
            && Profile.getUnlockedCars() == 1 && Profile.getRunsPlayed() >= nRunsBeforeUnlockTutorials;
        if (due)
            nCarToSelect = 1;
        return due;
    }

    public bool shouldShowUnlockLevel()
    {
        // Needs two cups where the car needs one. It also waits if the car tutorial was shown
        // since the last run, so the two do not come in the same visit to the menus.
        bool due = !bShownCarTutorialAfterLastRun && Profile.nTutorialShownUnlockLevel == 0 && Profile.getCupsWonTotal() >= 2
            && Profile.getUnlockedLevels() == 1 && Profile.getRunsPlayed() >= nRunsBeforeUnlockTutorials;
        if (due)
            nLevelToSelect = 1;
        return due;
    }

    public bool shouldShowAutoSelectCar()
    {
        if (bAutoSelectedCarAfterLastRun || !bothUnlockTutorialsShown || !Score.hasWonCupThisRun())
            return false;
        // A car and level that are already open go before a suggestion to unlock a new car.
        if (getFirstCarLevelUnlockedNoCup(out int car, out int level))
            return suggest(car, level, Strings.sAutoSelectMessageCombo);
        // Here -1 means that no level is suggested. If no car is locked, suggest is not reached
        // and the stored targets stay as they were.
        return getFirstLockedCar(out car) && suggest(car, -1, Strings.sAutoSelectMessageCar);
    }

    public bool shouldShowAutoSelectLevel()
    {
        if (bAutoSelectedLevelAfterLastRun || !bothUnlockTutorialsShown)
            return false;
        // Both targets are set when, for instance, the car check has picked a pair. The level list
        // then repeats that pair.
        if (nCarToSelect != -1 && nLevelToSelect != -1)
            return suggest(nCarToSelect, nLevelToSelect, Strings.sAutoSelectMessageCombo);
        // While an open car and level still lack a cup, no locked level is suggested.
        if (getFirstCarLevelUnlockedNoCup(out _, out _))
            return false;
        return getFirstLockedLevel(out int level) && suggest(-1, level, Strings.sAutoSelectMessageLevel);
    }

    /// <summary>After a long streak in one mode, puts the list in that mode and points at the other's button.</summary>
    public bool shouldShowPlayMode()
    {
        // The code below changes the level list, so it must not run again while this or an unlock
        // tutorial is showing.
        if (bShowingUnlockCar || bShowingUnlockLevel || bShowingPlayMode)
            return false;

        UILevels levels = UIManager.pThis.moduleLevels;
        if (isNeglected(PlayMode.Race, Profile.getTutorialStreakRace()))
        {
            // mShowPlayMode is the mode the list is put in, not the neglected one: if races are
            // neglected it is Rally, and the hint points at the race button.
            mShowPlayMode = PlayMode.Rally;
            levels.emulateOnClickRallySilent();
        }
        else if (isNeglected(PlayMode.Rally, Profile.getTutorialStreakRally()))
        {
            mShowPlayMode = PlayMode.Race;
            levels.emulateOnClickRaceSilent();
        }
        else
        {
            return false;
        }

        // The same distance serves both buttons, with the sign choosing the side.
        float x = mShowPlayMode == PlayMode.Rally ? Defines.fShowTutorialGameModeX : -Defines.fShowTutorialGameModeX;
        hoverPlayMode.Owner.LocalPosition = new Vector3(x, hoverPlayMode.Owner.LocalPosition.Y, 0);
        return true;
    }

    public bool shouldShowTipCup(bool show_won_, bool before_or_after_pressing_pedals_)
    {
        // The race check applies only when the second argument is true; with false the tip may
        // appear in a race too. No tip comes before the first completed run.
        if ((before_or_after_pressing_pedals_ && Profile.isRace()) || Profile.getRunsPlayed() == 0)
            return false;
        // With the cup already won here the caller decides through show_won_. Otherwise the tip
        // waits until the cup tutorial has been counted.
        return hasRallyCupHere ? show_won_ : Profile.nTutorialShownCup > 0;
    }

    public bool shouldShowTipChallenge() => !Profile.isRace() && ChallengeManager.isChallengeNotYetCompleted();

    /// <summary>
    /// FindIndex gives -1 when nothing is locked, so car_ is -1 whenever the result is false.
    /// </summary>
    public bool getFirstLockedCar(out int car_) => (car_ = Array.FindIndex(Profile.mItemCar, item => item.isLocked())) != -1;

    public bool getFirstLockedLevel(out int level_) => (level_ = Array.FindIndex(Profile.mItemLevel, item => item.isLocked())) != -1;

    /// <summary>The first car the player owns that still has a rally cup to win on an open level.</summary>
    public bool getFirstCarLevelUnlockedNoCup(out int car_, out int level_)
    {
        // All levels are tried for one car before the next car. If car 0 has its cups on every
        // open level and car 1 is owned without any, the result is car 1 with the first open
        // level.
        for (car_ = 0; car_ < Profile.mItemCar.Length; car_++)
        {
            for (level_ = 0; level_ < Profile.mItemLevel.Length; level_++)
            {
                if (!Profile.isLocked(true, car_) && !Profile.isLocked(false, level_) && !Profile.hasCup(level_, car_, PlayMode.Rally))
                    return true;
            }
        }

        car_ = level_ = -1;
        return false;
    }

    /// <summary>
    /// Both must hold: a streak that has reached the limit, and too few cups in the neglected mode.
    /// </summary>
    private static bool isNeglected(PlayMode mode_, int runs_since_) =>
        runs_since_ >= Defines.nShowTutorialGameModeStreak && Profile.getCupsWon(mode_) < Defines.nShowTutorialGameModeStreakCupsMin;

    /// <summary>
    /// Returns true so that it can close a condition in the checks above; -1 stands for no car or
    /// no level.
    /// </summary>
    private static bool suggest(int car_, int level_, string message_)
    {
        (nCarToSelect, nLevelToSelect, sAutoSelectMessage) = (car_, level_, message_);
        return true;
    }
}
