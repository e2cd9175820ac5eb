/*
 * Keeps the profile's counters: tutorials shown, screens opened, start-ups and play time. Most of
 * them are plain fields with small increment methods. Play time grows when udateTotalTime adds the
 * clock time since its last call, and tutorialStepCompleted uses it to measure how long a step
 * took. Two streak counters track how long either mode has been neglected, and their resets are
 * refused during a player's first runs.
 */
namespace Corvalle.Game;

// What the player has been shown, and for how long they have played.
public static partial class Profile
{
    public static int nTutorialShownPedals;
    public static int nTutorialShownUpgrades;
    public static int nTutorialShownCup;
    public static int nTutorialShownUnlockCar;
    public static int nTutorialShownUnlockLevel;
    public static bool bTutorialShownSettings;

    /// <summary>Races since the last rally run: when it is long enough, the player is reminded of rally.</summary>
    public static byte nTutorialStreakRally;

    /// <summary>Rally runs since the last race.</summary>
    public static byte nTutorialStreakRace;

    public static int nSessions;

    /// <summary>Seconds of game time over all start-ups; pauses do not count.</summary>
    public static float fTotalTime;
    /// <summary>
    /// The value of fTotalTime when the last tutorial step ended, whereas the next field is a
    /// reading of Engine.Clock; the two are not interchangeable.
    /// </summary>
    public static float fTotalTimeLastTutorialStep;
    public static float fTimeLastUpdateTotalTime;

    public static int nTimesDisplayedGarage;
    public static int nTimesDisplayedLevels;
    public static int nTimesDisplayedCustomize;
    public static int nTimesDisplayedResult;

    public static bool bLikedFacebook;
    public static bool bRateDontShowAgain;
    public static int nRateNumberTimesShown;
    public static int nRateCupsWhenLastShown;
    public static bool bAdsExplainedInProgress;
    public static int nAdsExplainedShown;
    public static int nInterstitialsClosedAllTime;
    public static bool bUserChoseLogOutOfGoogle;

    public static void incSessions() => nSessions++;

    public static int getSessions() => nSessions;

    public static void incAdsExplainedShown() => nAdsExplainedShown++;

    public static int getAdsExplainedShown() => nAdsExplainedShown;

    public static void incDisplayedGarage() => nTimesDisplayedGarage++;

    public static void incDisplayedLevels() => nTimesDisplayedLevels++;

    public static void incDisplayedCustomize() => nTimesDisplayedCustomize++;

    public static void incDisplayedResult() => nTimesDisplayedResult++;

    /// <summary>
    /// Gives the total as of the last udateTotalTime; call that first for a current figure.
    /// </summary>
    public static float getTotalTime() => fTotalTime;

    public static void udateTotalTime()
    {
        float now = Engine.Clock.Time;
        // Adds just the part not yet counted: a last reading of 100 and a clock at 130 add 30, and
        // a second call at 130 adds 0.
        fTotalTime += now - fTimeLastUpdateTotalTime;
        fTimeLastUpdateTotalTime = now;
    }

    public static void tutorialStepCompleted(PluginFuse.TutorialStep step_, bool save_)
    {
        // Brings the total up to now before the step is measured. With a total of 95 and the last
        // step at 60, 35 seconds are reported; then the mark moves to 95, before saving.
        udateTotalTime();
        PluginFuse.event_Tutorial(step_, fTotalTime - fTotalTimeLastTutorialStep);
        fTotalTimeLastTutorialStep = fTotalTime;
        if (save_)
            save(also_save_cloud_: true);
    }

    /// <summary>
    /// Meant for a finished race, not a rally run, since the counter tells how long rally has been
    /// left out.
    /// </summary>
    public static void incTutorialStreakRally() => nTutorialStreakRally++;

    public static void incTutorialStreakRace() => nTutorialStreakRace++;

    public static int getTutorialStreakRally() => nTutorialStreakRally;

    public static int getTutorialStreakRace() => nTutorialStreakRace;

    public static void resetTutorialStreakRally()
    {
        if (canResetTutorialStreaks())
            nTutorialStreakRally = 0;
    }

    public static void resetTutorialStreakRace()
    {
        if (canResetTutorialStreaks())
            nTutorialStreakRace = 0;
    }

    /// <summary>
    /// Protects the head start from initializeTutorials. If the constants were 10 and 3, the race
    /// streak would begin at 7 and reach 10 after three rally runs; a race among the first runs
    /// cannot clear it.
    /// </summary>
    private static bool canResetTutorialStreaks() => getRunsPlayed() >= Defines.nShowTutorialRaceAfterThisRallysFromInstall;

    private static void initializeTutorials()
    {
        nTutorialShownPedals = nTutorialShownUpgrades = nTutorialShownCup = nTutorialShownUnlockCar = nTutorialShownUnlockLevel = 0;
        // Unlike the others, this one starts as already shown.
        bTutorialShownSettings = true;
        nTutorialStreakRally = 0;

        // A head start, so that a new player hears of races after the first few runs.
        nTutorialStreakRace = (byte)(Defines.nShowTutorialGameModeStreak - Defines.nShowTutorialRaceAfterThisRallysFromInstall);
    }

    private static void initializeCounters()
    {
        nSessions = 0;
        // The clock mark starts at 0 too, so the first update adds the whole clock reading: 12 at
        // the first call gives a total of 12.
        fTotalTime = fTotalTimeLastTutorialStep = fTimeLastUpdateTotalTime = 0;
        nTimesDisplayedGarage = nTimesDisplayedLevels = nTimesDisplayedCustomize = nTimesDisplayedResult = 0;
        bLikedFacebook = bRateDontShowAgain = bAdsExplainedInProgress = bUserChoseLogOutOfGoogle = false;
        nRateNumberTimesShown = nRateCupsWhenLastShown = nAdsExplainedShown = nInterstitialsClosedAllTime = 0;
    }
}
