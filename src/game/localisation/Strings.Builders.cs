/*
 * Builds display texts from the static fields that changeLanguage fills, by joining them or by
 * replacing the token "<1>" in a template. The fields are read at the moment of the call, so a
 * string kept by a caller stays in the old language after a switch, and before the first
 * changeLanguage the pieces are mostly empty. Level and car indexes count from zero while the
 * number shown is one higher. The indexes go straight into the name arrays, so callers must pass
 * one that exists; getLeaderboardTitle alone also takes -1.
 */
using System.Globalization;

namespace Corvalle.Game;

// Texts composed from the current language's.
public static partial class Strings
{
    /// <summary>
    /// The ending depends on the language and the number together, and the arms are tried from the
    /// top, so the exact numbers must stay above the "_" arms. In French 1 gives "1er" and 2 gives
    /// "2e"; a language without arms, such as Brazilian, gets the bare number.
    /// </summary>
    public static string getPlace(int p_) => p_.ToString(CultureInfo.InvariantCulture) + (Profile.mLanguage, p_) switch
    {
        (GameLanguage.English, 1) => "st",
        (GameLanguage.English, 2) => "nd",
        (GameLanguage.English, 3) => "rd",
        (GameLanguage.English, _) => "th",
        (GameLanguage.French, 1) => "er",
        (GameLanguage.French, _) => "e",
        _ => "",
    };

    /// <summary>"Level 4: Dusklane", less the pieces not asked for; the space before the name always stays.</summary>
    public static string getLevelName(int level_index_, bool prefix_, bool index_, bool name_, bool dots_) => string.Concat(
        prefix_ ? sLevel + " " : "",
        index_ ? $"{level_index_ + 1}" : "",
        dots_ ? ": " : " ",
        name_ ? sLevelNames[level_index_] : "");

    /// <summary>
    /// Takes the name without the level word or number, which getLeaderboardTitle relies on to fit
    /// it into a sentence.
    /// </summary>
    public static string getLevelNameShort(int level_index_, bool no_spaces_) =>
        no_spaces_ ? KitUtil.removeSpaces(sLevelNames[level_index_]) : sLevelNames[level_index_];

    /// <summary>"Car 1: Voyage", with or without the colon.</summary>
    public static string getCarName(int car_index_, bool dots_) => $"{sCar} {car_index_ + 1}{(dots_ ? ":" : "")} {sCarNames[car_index_]}";

    public static string getCarNameShort(int car_index_, bool no_spaces_) =>
        no_spaces_ ? KitUtil.removeSpaces(sCarNames[car_index_]) : sCarNames[car_index_];

    /// <summary>
    /// With index 3 in Brazilian, getLevelName gives "Fase 4: Via do Poente" and the template turns
    /// that into "Desbloquear Fase 4: Via do Poente?".
    /// </summary>
    public static string getConfirmUnlockLevel(int level_index_) =>
        sConfirmUnlock.Replace("<1>", getLevelName(level_index_, prefix_: true, index_: true, name_: true, dots_: true));

    public static string getConfirmUnlockCar(int car_index_) => sConfirmUnlock.Replace("<1>", getCarName(car_index_, dots_: true));

    /// <summary>The line about the cups that an unlock needs. The caller fills in the number.</summary>
    public static string getCupsMessage(int cups_, bool cars_, bool first_) => (cars_, first_) switch
    {
        (true, true) => cups_ == 1 ? sUnlockCupsCarFirstOne : sUnlockCupsCarFirstMany,
        (true, false) => cups_ == 1 ? sUnlockCupsCarMoreOne : sUnlockCupsCarMoreMany,
        (false, true) => cups_ == 1 ? sUnlockCupsLevelFirstOne : sUnlockCupsLevelFirstMany,
        (false, false) => cups_ == 1 ? sUnlockCupsLevelMoreOne : sUnlockCupsLevelMoreMany,
    };

    /// <summary>What wins the cup; the first cup is worded like any other.</summary>
    public static string getCupMessage(int distance_, bool first_, PlayMode mode_) =>
        mode_ == PlayMode.Race ? sWinThisCupRace : sWinThisCupRally.Replace("<1>", Util.getDistanceFormattedKM(distance_, false));

    /// <summary>
    /// Race is the only mode tested for, so any other mode value gets the rally text;
    /// getMessageAreChampion splits the same way.
    /// </summary>
    public static string getMessageBeChampion(PlayMode mode_) => mode_ == PlayMode.Race ? sProgressMidRace : sProgressMidRally;

    public static string getMessageAreChampion(PlayMode mode_) => mode_ == PlayMode.Race ? sProgressEndRace : sProgressEndRally;

    /// <summary>
    /// No challenge gives an empty string, not null and not a lone "Completed:" label, so the
    /// result can be joined or shown without a check.
    /// </summary>
    public static string getRewardMessageChallengeCompleted(CVAchievement? challenge_) =>
        challenge_ is null ? "" : $"{sCompleted}: {challenge_.getDescription()}";

    public static string getRewardMessageCupWon(bool first_) => $"{sCompleted}: {(first_ ? sYourFirstCup : sRewardMessageWonCup)}";

    /// <summary>The three pieces of "You need +150 to upgrade".</summary>
    public static void getYouNeedInfo(out string s1_, out string s2_, out string s3_, UICurrencyOpen.NeedReason reason_, int coins_)
    {
        // The three out values are meant to be read in order around the amount: in Brazilian "Você
        // precisa de", the number, then "para melhorar o carro" for an upgrade.
        s1_ = sYouNeed;
        s2_ = KitUtil.getNumberFormattedPlus(coins_);
        // The last arm gives an empty ending for any reason not listed; without it such a value
        // would throw here instead of leaving the sentence short.
        s3_ = reason_ switch
        {
            UICurrencyOpen.NeedReason.Car => sMoreToUnlockCar,
            UICurrencyOpen.NeedReason.Level => sMoreToUnlockLevel,
            UICurrencyOpen.NeedReason.Upgrade => sMoreToUpgrade,
            UICurrencyOpen.NeedReason.CarCustomize => sMoreToChangeColor,
            _ => "",
        };
    }

    /// <summary>
    /// The test for -1 must come before the name lookup, which would throw on a negative index.
    /// </summary>
    public static string getLeaderboardTitle(int level_index_) =>
        level_index_ == -1 ? "" : sLeaderboardTitleWorldRankYes.Replace("<1>", getLevelNameShort(level_index_, no_spaces_: false));

    public static string getCloudSynchMessage() => sCloudSynched_Android;

    /// <summary>
    /// The template is one of the shared English texts, so this title does not change with the
    /// language; a value of 30 gives "Stop Ads for 30 Min".
    /// </summary>
    public static string getAdsExplainedWatchTitle() =>
        sWatchTitle.Replace("<1>", DefinesRemote.getAdsExplainedWithoutAds().ToString(CultureInfo.InvariantCulture));

    // The legal pages have no address, and an empty address opens nothing.
    public static string getURL_EULA() => "";

    public static string getURL_PrivacyPolicy() => "";

    public static string getURL_TOS() => "";
}
