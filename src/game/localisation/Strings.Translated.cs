/*
 * Declares the texts that differ by language, as static fields that the language setters
 * overwrite. changeLanguage runs one setter, and the builder methods and screens then read
 * whatever it left. Since nothing is cleared between two languages, a text that a setter forgets
 * keeps the words of the language before it, or stays empty if there was none. The starting values
 * are empty strings and arrays of empty strings, so reads before the first changeLanguage give
 * blanks and not null.
 */
namespace Corvalle.Game;

// The texts that every file in languages/ must set.
public static partial class Strings
{
    // Car, level and dialog words
    public static string sLevel = "";
    public static string sCar = "";
    /// <summary>
    /// Sized by the number of levels so that any valid level index can be read before a language is
    /// loaded. A setter replaces the whole array, and its entries must keep the same order in every
    /// language, because the index is what identifies the level.
    /// </summary>
    public static string[] sLevelNames = createEmptyTexts(Defines.nLevels);
    /// <summary>
    /// changeLanguage reads three entries right after the setter has run, so an array too short for
    /// those indexes makes the language change itself throw.
    /// </summary>
    public static string[] sCarNames = createEmptyTexts(Defines.nCars);
    /// <summary>
    /// The four titles go by position: speed, fuel, acceleration, durability.
    /// </summary>
    public static string[] sCarUpgradeTitles = createEmptyTexts(4);
    public static string sUnlock = "";
    public static string sConfirmUnlock = ""; // "<1>" is the car or level: a language that puts the verb last asks in its own order
    /// <summary>
    /// Starts as "OK", not blank, so this button has a readable label even before a language is
    /// set.
    /// </summary>
    public static string sOk = "OK";
    public static string sYes = "";
    public static string sNo = "";
    public static string sCups = "";

    // In-run display
    public static string sBest = "";
    public static string sNewBest = "";
    public static string sLap = "";
    public static string sPlace = "";
    public static string sTutorialBrake = "";
    public static string sTutorialGas = "";
    public static string sBrake = "";
    public static string sDrift = "";
    public static string sJump = "";

    // Result screen
    public static string sYouReached = "";
    public static string sYouPlaced = "";
    public static string sYouEarned = "";
    public static string sReward = "";

    // Cups and progress
    public static string sProgressMidRally = "";
    public static string sProgressEndRally = "";
    public static string sProgressMidRace = "";
    public static string sProgressEndRace = "";
    /// <summary>
    /// getRewardMessageCupWon puts this after sCompleted and a colon for the first cup, and
    /// sRewardMessageWonCup for later ones, so both must read well in that place.
    /// </summary>
    public static string sYourFirstCup = "";
    public static string sNewCup = "";
    /// <summary>
    /// "&lt;1&gt;" receives the distance, already formatted, in getCupMessage. The race text below
    /// is returned as it is, so a token there would reach the player.
    /// </summary>
    public static string sWinThisCupRally = "";
    public static string sWinThisCupRace = "";
    public static string sCupAlreadyWon = "";
    /// <summary>
    /// Eight variants, for car or level, more cups or the first ones, and many or one.
    /// getCupsMessage takes the One form only when the count is exactly 1, so zero uses Many. It
    /// leaves "&lt;1&gt;" in the text for the caller to fill.
    /// </summary>
    public static string sUnlockCupsCarMoreMany = "";
    public static string sUnlockCupsCarMoreOne = "";
    public static string sUnlockCupsCarFirstMany = "";
    public static string sUnlockCupsCarFirstOne = "";
    public static string sUnlockCupsLevelMoreMany = "";
    public static string sUnlockCupsLevelMoreOne = "";
    public static string sUnlockCupsLevelFirstMany = "";
    public static string sUnlockCupsLevelFirstOne = "";
    public static string sAutoSelectMessageCombo = "";
    public static string sAutoSelectMessageCar = "";
    public static string sAutoSelectMessageLevel = "";
    public static string sRewardMessageWonCup = "";
    public static string sCompleted = "";
    public static string sModeRally = "";
    public static string sModeRace = "";
    public static string sYourBest = "";

    // Garage panels and paint
    public static string sSpeedShort = "";
    public static string sFuelShort = "";
    public static string sAccelerationShort = "";
    public static string sDamageShort = "";
    public static string sBrakeShort = "";
    public static string sFull = "";
    public static string sChangeColor = "";
    public static string sTapToChoose = "";
    public static string sCancel = "";

    // Tutorials and tips
    public static string sTutorialUpgrades = "";
    public static string sTutorialCup = "";
    public static string sTutorialUnlockCar = "";
    public static string sTutorialUnlockLevel = "";
    /// <summary>
    /// Here "&lt;2&gt;" is the number of seconds, while in the drift and jump descriptions the
    /// seconds are "&lt;1&gt;".
    /// </summary>
    public static string sTipChallenge = "";
    public static string sGraphicsOptions = "";

    // Settings, legal and credits
    public static string sSound = "";
    public static string sMusic = "";
    public static string sMinimap = "";
    public static string sOn = "";
    public static string sOff = "";
    public static string sWhoMade = "";
    public static string sAttribution = "";
    public static string sDetails = "";
    public static string sCreditsInfo = "";
    public static string sCredits11 = "";
    public static string sCredits21 = "";
    public static string sOpenBrowser = "";
    public static string sExit = "";
    public static string sPerfLabel = "";
    public static string sPerfLow = "";
    public static string sPerfMedium = "";
    public static string sPerfHigh = "";

    // Coins, videos and offers
    public static string sYouNeed = "";
    /// <summary>
    /// getYouNeedInfo shows one of these four endings after the amount, so each has to continue the
    /// sentence that sYouNeed begins.
    /// </summary>
    public static string sMoreToUnlockCar = "";
    public static string sMoreToUnlockLevel = "";
    public static string sMoreToUpgrade = "";
    public static string sMoreToChangeColor = "";
    public static string sThankYouWatchRewardCoins = "";
    public static string sRateMessage = "";

    // Achievement templates
    public static string sAchievementDescriptionDrift = "";
    public static string sAchievementDescriptionJump = "";

    // Social network, game services and cloud
    public static string sCloudSynched_Android = "";
}
