/*
 * Holds the short text keys under which the profile's values go into StorageBase.mDict. A save is
 * written as "key;value;key;value;", so a key must not contain ';'. No two entries may end up with
 * the same key either: saveString uses Add, which throws on a key already present, and
 * stringToDictionary rejects a text in which a key comes twice. Types, ranges and fallbacks are
 * not fixed here but where saveSingleEntries, loadSingleEntries and the merge use the keys.
 */
namespace Corvalle.Game;

// The keys of the saved profile. Players' saves hold them: never change or reuse one.
public static partial class Profile
{
    // Prefixes, each followed by an index.
    public const string sID_mItemCar = "m";
    /// <summary>
    /// getItemsWithPrefixes appends the position in mItemLevel, so the first level gets "n0" and
    /// the first car "m0". The differing letter keeps a car and a level at the same position apart.
    /// </summary>
    public const string sID_mItemLevel = "n";
    public const string sID_CarItem_mUpgrades = "e";
    public const string sID_Achievement_bBlocked = "p";
    public const string sID_Achievement_fAmountCompleted = "q";

    // Suffixes of an item's entries.
    public const string sID_ShopItem_bLocked = "d";
    public const string sID_CarUpgrade_nUpgrades = "c";
    public const string sID_CarItem_fCustomColorSliderValue1 = "a";
    public const string sID_CarItem_fCustomColorSliderValue2 = "b";
    public const string sID_LevelItem_mBestDistance = "f";
    public const string sID_LevelItem_mBestDistanceOld = "g";
    public const string sID_LevelItem_mBestDIstanceDiscIndex = "h";
    public const string sID_LevelItem_fBestTime = "bs";
    public const string sID_LevelItem_nIndexChallengeActive = "l";
    public const string sID_LevelItem_nCupPerCarRally = "j";
    public const string sID_LevelItem_nCupPerCarRace = "br";
    public const string sID_LevelItem_nRunsPlayed = "k";

    // Single entries.
    public const string sID_nCoins = "r";
    public const string sID_nTotalCoinsSpent = "au";
    /// <summary>
    /// Decides the coin merge: the save with the larger number here supplies the balance and both
    /// totals.
    /// </summary>
    public const string sID_nTotalCoinsTransactioned = "ay";
    public const string sID_nLastValidSelectedIndexLevel = "s";
    public const string sID_nLastValidSelectedIndexCar = "t";
    public const string sID_nLastLevelLoaded = "u";
    public const string sID_fVolumeSound = "v";
    public const string sID_fVolumeMusic = "w";
    public const string sID_bMinimapRally = "ad";
    /// <summary>
    /// Holds a count despite the b in its name, as do the next four keys: saveInt writes them and
    /// loadCount reads them.
    /// </summary>
    public const string sID_bTutorialShownPedals = "y";
    public const string sID_bTutorialShownUpgrades = "z";
    public const string sID_bTutorialShownCup = "aa";
    public const string sID_bTutorialShownUnlockCar = "ab";
    public const string sID_bTutorialShownUnlockLevel = "ac";
    public const string sID_nTutorialStreakRally = "bt";
    public const string sID_nTutorialStreakRace = "bu";
    public const string sID_bLikedFacebook = "ae";
    public const string sID_bRateDontShowAgain = "am";
    public const string sID_nRateNumberTimesShown = "an";
    public const string sID_nRateCupsWhenLastShown = "ao";
    public const string sID_nSessions = "ar";
    public const string sID_bAdsExplainedInProgress = "as";
    public const string sID_nAdsExplainedShown = "at";
    public const string sID_fTotalTime = "av";
    public const string sID_fTotalTimeLastTutorialStep = "aw";
    public const string sID_nTimesDisplayedGarage = "ba";
    public const string sID_nTimesDisplayedLevels = "bb";
    public const string sID_nTimesDisplayedCustomize = "bc";
    public const string sID_nTimesDisplayedResult = "bd";
    public const string sID_bUserChoseLogOutOfGoogle = "bk";
    public const string sID_mMaxCoinsRun = "bm";
    public const string sID_mConsentDateTimeTicks = "bn";
    public const string sID_mAppVersionFile = "bo";
    public const string sID_mInterstitialsClosedAllTime = "bp";
    public const string sID_mPlayMode = "bq";
    public const string sID_nPerformance = "bv";
    public const string sID_bTutorialShownSettings = "bw";
    /// <summary>
    /// Stored as the enum's number, like the play mode, so renumbering the enum's members would
    /// change what existing saves mean.
    /// </summary>
    public const string sID_mLanguage = "bl";
}
