/*
 * Stands between the game and an ad and event service, with every operation empty. The
 * availability queries answer false, getConfiguration answers null, and showing, preloading or
 * reporting returns at once. No state is kept, so a preload never changes a later availability
 * answer. Game flow must therefore not depend on an ad being shown or a reward arriving.
 */
namespace Corvalle.Game;

/// <summary>Ads, remote configuration and event reports. No service is connected: no ad is ever available.</summary>
public static class PluginFuse
{
    public enum AdInProgressType
    {
        None = 0,
        OnDemand_Coins = 1,
        OnDemand_DisableAds = 2,
        Interstitial = 3,
    }

    /// <summary>
    /// The names count from 1 and the values from 0: Step_0003GotFirstCup is 2. Use the value, not
    /// the digits in the name, where a number is needed.
    /// </summary>
    public enum TutorialStep
    {
        Step_0001EnterGameplay = 0,
        Step_0002UpgradeFirstCar = 1,
        Step_0003GotFirstCup = 2,
        Step_0004UnlockedSecondCar = 3,
        Step_0005GotSecondCup = 4,
        Step_0006UnlockedSecondLevel = 5,
    }

    public static void initialize() { }

    /// <summary>
    /// Null means that there is no remote configuration, which differs from an empty dictionary;
    /// callers must test for it before looking up a key.
    /// </summary>
    public static Dictionary<string, string>? getConfiguration() => null;

    public static bool isAdAvailable_OnDemand_Coins() => false;

    public static bool isAdAvailable_OnDemand_DisableAds() => false;

    public static bool isAdAvailable_Interstitial() => false;

    /// <summary>
    /// Returns without showing anything or granting queued_reward_.
    /// </summary>
    public static void showAd(string zone_, AdInProgressType type_, int queued_reward_) { }

    public static void showAd_OnDemand_Coins() { }

    public static void showAd_OnDemand_DisableAds() { }

    public static void showAd_Interstitial() { }

    public static void preloadAdInterstitial() { }

    public static void preloadAdOnDemand() { }

    public static void debug_checkAdRewarded() { }

    public static void debug_preloadAdRewarded() { }

    public static void debug_showAdRewarded() { }

    public static void debug_checkAdInterstitial() { }

    public static void debug_preloadAdInterstitial() { }

    public static void debug_showAdInterstitial() { }

    public static void sendEvent(string name_, string param_name_, string param_value_, Dictionary<string, float>? variables_ = null) { }

    public static void event_SpendCurrency(int car_, int level_, int upgrade_, int upgrade_number_, bool car_color_, int amount_) { }

    public static void event_CurrencySpendByStage(bool unlock_car_, bool upgrade_car_, bool car_color_, int amount_) { }

    public static void event_CoinBoost(int level_) { }

    public static void event_LocationCompletion(int level_, int car_) { }

    public static void event_Tutorial(TutorialStep step_, float seconds_since_last_step_) { }

    public static void event_LoginFacebook() { }

    public static void event_CarCollection() { }

    public static void event_AdsExplained(int shown_, bool interstitials_, bool video_, bool remove_, bool closed_) { }
}
