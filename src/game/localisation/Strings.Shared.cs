/*
 * Holds the texts that are the same English words whatever language is chosen. The fields start
 * out empty, apart from one, so that reading them early gives a blank and not null, and
 * setSharedTexts fills them. changeLanguage calls it before the chosen language's own setter, so a
 * field assigned in both would end up with the language's text. The three car colour descriptions
 * are the exception: changeLanguage composes them last, because they need the translated car
 * names.
 */
namespace Corvalle.Game;

// The texts that stay English in every language.
public static partial class Strings
{
    // Car, level and dialog words
    public static string[] sLevelsTrackInfo = createEmptyTexts(Defines.nLevels);
    public static string sRank = "";
    public static string sCoins = "";

    // Result screen
    public static string sLoading = "";
    public static string sShow = "";
    public static string sWatchToGet = "";
    public static string sWatchNotAvailable = "";

    // Settings, legal and credits
    public static string sLegal = "";
    public static string sLegalMessage = "";
    public static string sLegalUser = "";
    public static string sLegalPrivacy = "";
    public static string sLegalTerms = "";
    public static string sConsentButton = "";

    // Coins, videos and offers
    public static string sWatchTitle = "";
    public static string sWatchPrice = "";
    public static string sShowingAd = "";
    public static string sRateAgain = "";
    public static string sMoreTitle = "";

    // Achievement templates
    public static string sAchievements = "";
    public static string sAchievementDescriptionUpgrade = "";
    public static string sAchievementDescriptionUnlock = "";
    public static string sAchievementDescriptionCups = "";
    public static string sAchievementDescriptionChangeCarColor = "";
    /// <summary>
    /// Not set in setSharedTexts: changeLanguage joins an English phrase to the car's name in the
    /// current language, so this and the next two must be rebuilt after sCarNames changes.
    /// </summary>
    public static string sAchievementDescriptionBlackCar = "";
    public static string sAchievementDescriptionWhiteCar = "";
    public static string sAchievementDescriptionRedCar = "";

    // Social network, game services and cloud
    public static string sFriends = "";
    public static string sGlobal = "";
    public static string sInvite = "";
    public static string sFacebookResultLoginInfo = "";
    public static string sFacebookResultInviteInfo = "";
    public static string sFacebookLoginFailed = "";
    public static string sFacebookLogout = "";
    public static string sFacebookLogoutConfirm = "";
    public static string sGoogleLogoutConfirm = "";
    public static string sGoogleLogout = "";
    public static string sGoogleLogin = "";
    public static string sLogoutSuccess = "";
    /// <summary>
    /// Has its text from the start, unlike its neighbours, so it can be read before any language is
    /// set; setSharedTexts assigns the same words again.
    /// </summary>
    public static string sCloudSynched_iOS = "Game save loaded from iCloud.";
    public static string sLeaderboardTitleWorldRankYes = "";
    public static string sLeaderboardTitleWorldRankNo = "";
    public static string sLeaderboardTitleFB = "";

    /// <summary>
    /// Runs again on every language change. It only assigns constants, so repeated calls leave the
    /// same texts, but anything written to these fields elsewhere is lost at the next switch.
    /// </summary>
    private static void setSharedTexts()
    {
        // Ten entries in level order, matching the index used for sLevelNames: index 3, "Hills and
        // Flat, Tarmac", goes with the level shown as number 4. A new level needs an entry here
        // too. The assignment makes a new array, so code that kept the earlier one still sees the
        // empty texts.
        sLevelsTrackInfo =
        [
            "Small Hills, Stone", "Long Hills, Stone", "Plateaus, Snow", "Hills and Flat, Tarmac", "Mountains, Dirt",
            "Hills and Flat, Dirt", "Mountains, Dirt", "Valleys and Flat, Stone", "Hills, Snow", "Flat and Hills, Stone",
        ];
        sRank = "Rank";
        sCoins = "Coins";

        sLoading = "Loading...";
        sShow = "show";
        sWatchToGet = "watch to get";
        sWatchNotAvailable = "Ad not available to watch, try later!";

        sLegal = "Legal";
        sLegalMessage = "By playing Corvalle you accept these terms and policies.";
        sLegalUser = "End User License Agreement";
        sLegalPrivacy = "Privacy and Cookie";
        sLegalTerms = "Terms of Service";
        sConsentButton = "Advertising Consent";

        // getAdsExplainedWatchTitle looks for the exact characters "<1>" and puts the number
        // there; if the token were changed, the title would appear without its number.
        sWatchTitle = "Stop Ads for <1> Min";
        sWatchPrice = "video";
        sShowingAd = "...please wait...";
        sRateAgain = "Don't show again";
        sMoreTitle = "Try this free game";

        sAchievements = "Achievements";
        // This text and the next two still contain "<1>" when read from the field, so they have to
        // be filled in before they are shown.
        sAchievementDescriptionUpgrade = "Fully upgrade <1>";
        sAchievementDescriptionUnlock = "Unlock <1>";
        sAchievementDescriptionCups = "Win <1> Cups";
        sAchievementDescriptionChangeCarColor = "Change the color of your car";

        sFriends = "Friends";
        sGlobal = "World";
        sInvite = "Invite!";
        sFacebookResultLoginInfo = "Compare progress with your friends!";
        sFacebookResultInviteInfo = "None of your friends are playing yet - invite them now!";
        sFacebookLoginFailed = "Error logging in – please try again!";
        sFacebookLogout = "Facebook Log Out";
        sFacebookLogoutConfirm = "Log out of Facebook?";
        sGoogleLogoutConfirm = "Log out of GPGS?";
        sGoogleLogout = "Log Out of GPGS";
        sGoogleLogin = "You logged in.";
        sLogoutSuccess = "You logged out.";
        sCloudSynched_iOS = "Game save loaded from iCloud.";
        // getLeaderboardTitle replaces "<1>" with the bare level name, so index 2 in Brazilian
        // gives "Your World Rank on Picos do Norte": an English sentence around a translated name.
        sLeaderboardTitleWorldRankYes = "Your World Rank on <1>";
        sLeaderboardTitleWorldRankNo = "World Ranks on <1>";
        sLeaderboardTitleFB = "Facebook friends Cups won";
    }
}
