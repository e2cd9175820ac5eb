/*
 * Moves the profile between the static fields and the text in the preferences, with
 * StorageBase.mDict in between. A save empties the dictionary, lets items, single entries and
 * achievements add theirs, and has saveEnd encode and store the result. A load fills the
 * dictionary through loadBegin, and loadActual then reads the same three groups back. The
 * dictionary is shared by saving, loading and merging, so one of them must finish before the next
 * begins. A new single entry needs a line in both saveSingleEntries and loadSingleEntries.
 */
namespace Corvalle.Game;

// Which entries a save holds, in which order, and what stands in for one that is missing or makes no sense.
public static partial class Profile
{
    /// <summary>
    /// Kept in the preferences beside the encoded profile rather than inside it, so
    /// Storage.loadProfile can check the version before decoding anything.
    /// </summary>
    private const string sPrefsKeyStorageVersion = "dsv";

    /// <summary>
    /// The upper bound for a stored language number. Being taken from the enum, it grows by itself
    /// when a language with a higher number is added.
    /// </summary>
    private static readonly int nLastLanguage = (int)Enum.GetValues<Strings.GameLanguage>().Max();

    public static void setDiskStorageVersion(int version_) => Engine.Preferences.SetInt(sPrefsKeyStorageVersion, version_);

    /// <returns>-1 before the first save.</returns>
    public static int getDiskStorageVersion() => Engine.Preferences.GetInt(sPrefsKeyStorageVersion, -1);

    /// <summary>Puts the profile into the preferences; <see cref="Storage.saveProfile"/> also writes them to disk.</summary>
    public static void save(bool also_save_cloud_)
    {
        // Runs before putEntries so that what it changes in the fields still gets into this save.
        udateTotalTime();
        putEntries();

        // A version without a profile would make the next start-up skip the first unlocks.
        if (StorageBase.saveEnd(also_save_cloud_))
            setDiskStorageVersion(Defines.nCurrentStorageVersion);
    }

    /// <summary>Fills <see cref="StorageBase.mDict"/> with what a save would store now, without storing it.</summary>
    public static void putEntries()
    {
        // Needed even after a load, since loadEnd leaves the entries in the dictionary and adding
        // the same keys again would throw.
        StorageBase.saveBegin();
        foreach ((ShopItem item, string prefix) in getItemsWithPrefixes())
            item.save(prefix);
        // The dictionary keeps the order of insertion, so equal values give equal text. The
        // comparison of cloud and local save depends on that to skip a needless merge.
        saveSingleEntries();
        AchievementsManager.save();
    }

    /// <summary>Reads the stored profile.</summary>
    /// <returns>False when it is damaged; every value then has its default.</returns>
    public static bool load()
    {
        // The result is only kept for the caller; loadActual runs either way, and an entry that is
        // absent gets its fallback. Storage.loadProfile answers false by setting the unreadable
        // save aside.
        bool readable = StorageBase.loadBegin();
        loadActual();
        return readable;
    }

    public static void load(string? save_data_)
    {
        // Null or empty text leaves the current profile as it is, instead of resetting it to the
        // fallbacks.
        if (!StorageBase.validateString(save_data_))
            return;

        // Unlike the overload without a parameter, this does not update sLocalSave, so later cloud
        // texts are still compared with this device's own save.
        StorageBase.loadBegin(save_data_);
        loadActual();
    }

    public static void loadActual()
    {
        // Reads whatever the dictionary holds, so one of the loadBegin overloads has to come
        // first.
        foreach ((ShopItem item, string prefix) in getItemsWithPrefixes())
            item.load(prefix);
        loadSingleEntries();
        AchievementsManager.load();
        StorageBase.loadEnd();
    }

    private static IEnumerable<(ShopItem, string)> getItemsWithPrefixes()
    {
        // Saving, loading and merging all take their prefixes from here, which keeps them in step.
        // The number is the position in the array: moving an item or inserting one before it would
        // hand its saved progress to another, while appending is harmless. The arrays must have
        // been built by initialize.
        for (int i = 0; i < mItemCar.Length; i++)
            yield return (mItemCar[i], sID_mItemCar + i);
        for (int i = 0; i < mItemLevel.Length; i++)
            yield return (mItemLevel[i], sID_mItemLevel + i);
    }

    private static void saveSingleEntries()
    {
        StorageBase.saveInt(sID_nCoins, nCoins);
        StorageBase.saveInt(sID_nTotalCoinsSpent, nTotalCoinsSpent);
        StorageBase.saveInt(sID_nTotalCoinsTransactioned, nTotalCoinsTransactioned);
        StorageBase.saveInt(sID_nLastValidSelectedIndexLevel, nLastValidSelectedIndexLevel);
        StorageBase.saveInt(sID_nLastValidSelectedIndexCar, nLastValidSelectedIndexCar);
        StorageBase.saveInt(sID_nLastLevelLoaded, nLastLevelLoaded);
        // Floats are written with up to seven significant digits and a point as decimal sign in
        // every region, so 0.8 is stored as "0.8".
        StorageBase.saveFloat(sID_fVolumeSound, fVolumeSound);
        StorageBase.saveFloat(sID_fVolumeMusic, fVolumeMusic);
        StorageBase.saveBool(sID_bMinimapRally, bMinimapRally);
        StorageBase.saveInt(sID_bTutorialShownPedals, nTutorialShownPedals);
        StorageBase.saveInt(sID_bTutorialShownUpgrades, nTutorialShownUpgrades);
        StorageBase.saveInt(sID_bTutorialShownCup, nTutorialShownCup);
        StorageBase.saveInt(sID_bTutorialShownUnlockCar, nTutorialShownUnlockCar);
        StorageBase.saveInt(sID_bTutorialShownUnlockLevel, nTutorialShownUnlockLevel);
        StorageBase.saveByte(sID_nTutorialStreakRally, nTutorialStreakRally);
        StorageBase.saveByte(sID_nTutorialStreakRace, nTutorialStreakRace);
        StorageBase.saveBool(sID_bLikedFacebook, bLikedFacebook);
        StorageBase.saveBool(sID_bRateDontShowAgain, bRateDontShowAgain);
        StorageBase.saveInt(sID_nRateNumberTimesShown, nRateNumberTimesShown);
        StorageBase.saveInt(sID_nRateCupsWhenLastShown, nRateCupsWhenLastShown);
        StorageBase.saveInt(sID_nSessions, nSessions);
        StorageBase.saveBool(sID_bAdsExplainedInProgress, bAdsExplainedInProgress);
        StorageBase.saveInt(sID_nAdsExplainedShown, nAdsExplainedShown);
        StorageBase.saveFloat(sID_fTotalTime, fTotalTime);
        StorageBase.saveFloat(sID_fTotalTimeLastTutorialStep, fTotalTimeLastTutorialStep);
        StorageBase.saveInt(sID_nTimesDisplayedGarage, nTimesDisplayedGarage);
        StorageBase.saveInt(sID_nTimesDisplayedLevels, nTimesDisplayedLevels);
        StorageBase.saveInt(sID_nTimesDisplayedCustomize, nTimesDisplayedCustomize);
        StorageBase.saveInt(sID_nTimesDisplayedResult, nTimesDisplayedResult);
        StorageBase.saveBool(sID_bUserChoseLogOutOfGoogle, bUserChoseLogOutOfGoogle);
        // Lives in UIAdsNew but is saved and loaded with the profile, so loading overwrites a
        // field outside this class.
        StorageBase.saveInt(sID_mMaxCoinsRun, UIAdsNew.nMaxCoinsRun);
        StorageBase.saveLong(sID_mConsentDateTimeTicks, nConsentDateTimeTicks);
        // Only written: loadSingleEntries does not read it back.
        StorageBase.saveString(sID_mAppVersionFile, SystemInfo.ApplicationVersion);
        StorageBase.saveInt(sID_mInterstitialsClosedAllTime, nInterstitialsClosedAllTime);
        StorageBase.saveInt(sID_mPlayMode, (int)mPlayMode);
        StorageBase.saveByte(sID_nPerformance, nPerformance);
        StorageBase.saveBool(sID_bTutorialShownSettings, bTutorialShownSettings);
        StorageBase.saveInt(sID_mLanguage, (int)mLanguage);
    }

    private static void loadSingleEntries()
    {
        loadCoins();
        // A number beyond the last level falls back to 0 rather than to the nearest valid one:
        // with 10 levels, a stored 12 gives 0, not 9. The result can therefore index the levels
        // even if the save knew more of them.
        nLastValidSelectedIndexLevel = StorageBase.loadCount(sID_nLastValidSelectedIndexLevel, max_: Defines.nLevels - 1);
        nLastValidSelectedIndexCar = StorageBase.loadCount(sID_nLastValidSelectedIndexCar, max_: Defines.nCars - 1);
        nLastLevelLoaded = StorageBase.loadCount(sID_nLastLevelLoaded, max_: Defines.nLevels - 1);
        // The fallback is the value the field already has, which is 0.8 right after initialize. A
        // stored 1.5 is out of range and so leaves the volume unchanged.
        fVolumeSound = StorageBase.loadFloat(sID_fVolumeSound, fVolumeSound, min_: 0, max_: 1);
        fVolumeMusic = StorageBase.loadFloat(sID_fVolumeMusic, fVolumeMusic, min_: 0, max_: 1);
        // Only a stored 1 reads as true. A missing entry gives true here, whatever the field held
        // before.
        bMinimapRally = StorageBase.loadBool(sID_bMinimapRally, true);
        nTutorialShownPedals = StorageBase.loadCount(sID_bTutorialShownPedals);
        nTutorialShownUpgrades = StorageBase.loadCount(sID_bTutorialShownUpgrades);
        nTutorialShownCup = StorageBase.loadCount(sID_bTutorialShownCup);
        nTutorialShownUnlockCar = StorageBase.loadCount(sID_bTutorialShownUnlockCar);
        nTutorialShownUnlockLevel = StorageBase.loadCount(sID_bTutorialShownUnlockLevel);
        // A number above 255 does not parse as a byte, so the streak then keeps its present value.
        nTutorialStreakRally = StorageBase.loadByte(sID_nTutorialStreakRally, nTutorialStreakRally);
        nTutorialStreakRace = StorageBase.loadByte(sID_nTutorialStreakRace, nTutorialStreakRace);
        bLikedFacebook = StorageBase.loadBool(sID_bLikedFacebook, false);
        bRateDontShowAgain = StorageBase.loadBool(sID_bRateDontShowAgain, false);
        nRateNumberTimesShown = StorageBase.loadCount(sID_nRateNumberTimesShown);
        nRateCupsWhenLastShown = StorageBase.loadCount(sID_nRateCupsWhenLastShown);
        nSessions = StorageBase.loadCount(sID_nSessions);
        bAdsExplainedInProgress = StorageBase.loadBool(sID_bAdsExplainedInProgress, false);
        nAdsExplainedShown = StorageBase.loadCount(sID_nAdsExplainedShown);
        fTotalTime = StorageBase.loadFloat(sID_fTotalTime, 0);
        fTotalTimeLastTutorialStep = StorageBase.loadFloat(sID_fTotalTimeLastTutorialStep, 0);
        nTimesDisplayedGarage = StorageBase.loadCount(sID_nTimesDisplayedGarage);
        nTimesDisplayedLevels = StorageBase.loadCount(sID_nTimesDisplayedLevels);
        nTimesDisplayedCustomize = StorageBase.loadCount(sID_nTimesDisplayedCustomize);
        nTimesDisplayedResult = StorageBase.loadCount(sID_nTimesDisplayedResult);
        bUserChoseLogOutOfGoogle = StorageBase.loadBool(sID_bUserChoseLogOutOfGoogle, false);
        UIAdsNew.nMaxCoinsRun = StorageBase.loadCount(sID_mMaxCoinsRun);
        // The upper bound keeps getDateTimeConsent from throwing, as DateTime accepts no more
        // ticks than that. Anything outside the range becomes 0, which counts as no consent.
        nConsentDateTimeTicks = StorageBase.loadLong(sID_mConsentDateTimeTicks, 0, min_: 0, max_: DateTime.MaxValue.Ticks);
        nInterstitialsClosedAllTime = StorageBase.loadCount(sID_mInterstitialsClosedAllTime);
        // A number above Race falls back to the mode numbered 0. A mode added after Race would
        // need this bound raised, or it would be lost on loading.
        mPlayMode = (PlayMode)StorageBase.loadCount(sID_mPlayMode, max_: (int)PlayMode.Race);
        // A missing or too high level falls back to the default from Defines, not to 0.
        nPerformance = StorageBase.loadByte(
            sID_nPerformance, (byte)Defines.getPerformanceSettingDefault(), max_: (byte)PerformanceSettings.Levels.Level4);
        bTutorialShownSettings = StorageBase.loadBool(sID_bTutorialShownSettings, true);

        // Without a stored language the device's stays.
        var language = (Strings.GameLanguage)StorageBase.loadInt(
            sID_mLanguage, (int)Strings.GameLanguage.None, min_: (int)Strings.GameLanguage.None, max_: nLastLanguage);
        // None also results from a stored None, from text that is no number and from a number
        // above nLastLanguage, so mLanguage keeps its value in those cases too.
        if (language != Strings.GameLanguage.None)
            mLanguage = language;
    }

    private static void loadCoins()
    {
        // Replaces all three together, so the balance always comes from the same save as its
        // totals. Missing or negative numbers become 0; the merge therefore checks that the other
        // save is ahead before calling this.
        nCoins = StorageBase.loadCount(sID_nCoins);
        nTotalCoinsSpent = StorageBase.loadCount(sID_nTotalCoinsSpent);
        nTotalCoinsTransactioned = StorageBase.loadCount(sID_nTotalCoinsTransactioned);
    }
}
