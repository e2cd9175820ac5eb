using System.Globalization;

namespace Corvalle.Game;

/// <summary>Everything about the player that outlasts a start-up. Changes stay in memory until the next save.</summary>
public static partial class Profile
{
    public static int nCoins;
    public static int nLastCoinTransaction;
    public static int nTotalCoinsSpent;

    /// <summary>Gains plus losses. It only grows, so it tells which of two saves has the later balance.</summary>
    public static int nTotalCoinsTransactioned;

    public static int nLastValidSelectedIndexCar;
    public static int nLastValidSelectedIndexLevel;
    public static int nLastLevelLoaded;
    public static int nLastCarLoadedIndex;
    public static PlayMode mPlayMode = PlayMode.Rally;

    public static float fVolumeSound;
    public static float fVolumeMusic;
    public static bool bMinimapRally;
    public static Strings.GameLanguage mLanguage = Strings.GameLanguage.None;
    public static byte nPerformance;

    /// <summary>When the player gave consent, in UTC ticks; 0 for never.</summary>
    public static long nConsentDateTimeTicks;

    /// <summary>Builds the items, all locked, and sets every default but the language and the play mode.</summary>
    public static void initialize()
    {
        nCoins = nLastCoinTransaction = nTotalCoinsSpent = nTotalCoinsTransactioned = 0;
        initializeItems();

        nLastValidSelectedIndexCar = nLastValidSelectedIndexLevel = nLastLevelLoaded = 0;
        nLastCarLoadedIndex = -1;

        fVolumeSound = 0.8f;
        fVolumeMusic = 1;
        bMinimapRally = false;
        nPerformance = (byte)Defines.getPerformanceSettingDefault();
        nConsentDateTimeTicks = 0;

        initializeTutorials();
        initializeCounters();
    }

    public static int getCoins() => nCoins;

    public static int getLastCoinTransaction() => nLastCoinTransaction;

    public static int getTotalCoinsSpent() => nTotalCoinsSpent;

    /// <param name="add_">Negative to spend; the balance stops at 0.</param>
    /// <param name="animation_duration_">Seconds in which the shown balance counts to the new one; 0 leaves the display alone.</param>
    public static void addCoins(int add_, float animation_duration_)
    {
        int old = nCoins;
        nCoins = addWithinRange(old, add_);
        if (animation_duration_ > 0)
            UIAnimationCoins.animate(old, nCoins, animation_duration_);

        nLastCoinTransaction = nCoins - old;
        if (nLastCoinTransaction < 0)
            nTotalCoinsSpent = addWithinRange(nTotalCoinsSpent, -nLastCoinTransaction);
        nTotalCoinsTransactioned = addWithinRange(nTotalCoinsTransactioned, Math.Abs(nLastCoinTransaction));
    }

    public static void setLastValidSelectedCar(int index_) => nLastValidSelectedIndexCar = index_;

    public static int getLastValidSelectedCar() => nLastValidSelectedIndexCar;

    public static void setLastValidSelectedLevel(int level_) => nLastValidSelectedIndexLevel = level_;

    public static int getLastValidSelectedLevel() => nLastValidSelectedIndexLevel;

    public static void setLastLevelLoaded(int level_) => nLastLevelLoaded = level_;

    public static int getLastLevelLoaded() => nLastLevelLoaded;

    public static void setLastCarLoaded(int index_) => nLastCarLoadedIndex = index_;

    public static int getLastCarLoaded() => nLastCarLoadedIndex;

    public static void setPlayMode(PlayMode mode_) => mPlayMode = mode_;

    public static PlayMode getPlayMode() => mPlayMode;

    public static bool isRally() => mPlayMode == PlayMode.Rally;

    public static bool isRace() => mPlayMode == PlayMode.Race;

    /// <summary>False in the menus, whose tracks are never race tracks whatever mode is chosen.</summary>
    public static bool isRaceAndPlaying() => isRace() && Storage.getLastLoadedMode() == Storage.LastLevelLoadedMode.Level;

    public static bool isConsentGiven() => DebugInfo.bDisableConsentDialog || nConsentDateTimeTicks != 0;

    public static string getDateTimeConsent() =>
        nConsentDateTimeTicks == 0 ? "(not set)" : new DateTime(nConsentDateTimeTicks).ToString(CultureInfo.CurrentCulture);

    public static void setDateTimeConsentNow() => nConsentDateTimeTicks = Engine.Clock.UtcNow.Ticks;

    public static void setDateTimeConsentClear() => nConsentDateTimeTicks = 0;

    /// <summary>A sum of counts that neither drops below 0 nor wraps round.</summary>
    private static int addWithinRange(int count_, int add_) => (int)Math.Clamp((long)count_ + add_, 0, int.MaxValue);
}
