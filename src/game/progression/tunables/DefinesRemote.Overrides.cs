/*
 * Lets a remote configuration of text values replace the economy and offer defaults.
 * assureInitializedFromFuse fetches the configuration until one has been applied, and
 * initializeFromFuse makes sure of the defaults, reads the keys over them and then passes the cup
 * distances and level prices on to where they are used. The flag is set only at the end, so an
 * absent or empty configuration leaves the way open for a later attempt. Key arrays run parallel
 * to their value arrays, with the key at an index naming the value at the same index.
 */
using System.Globalization;

namespace Corvalle.Game;

// The configuration's keys, and applying one.
public static partial class DefinesRemote
{
    public const string sKeyAdsExplainedCupsBeforeFirstScreen = "adsExplainedCupsBeforeFirstScreen";
    public const string sKeyAdsExplainedMinutesBetweenScreen = "adsExplainedMinutesBetweenScreen";
    public const string sKeyAdsExplainedMinutesWithoutAds = "adsExplainedMinutesWithoutAds";
    public const string sKeyAdsExplainedSecsBetweenAds = "adsExplainedSecsBetweenAds";
    public const string sKeyAdsExplainedSecsBeforeAdsExplained = "adsExplainedSecsBeforeAdsExplained";
    public const string sKeyRateCupsBeforeFirstShow = "rateCupsBeforeFirstShow";
    public const string sKeyRateCupsBetweenShowings = "rateCupsBetweenShowings";
    public const string sKeyCoinBoostBase = "coinBoostBase";
    public const string sKeyCoinBoostPercent = "coinBoostPercent";
    public const string sKeyCoinRewardInterstitialPercent = "coinRewardInterstitialPercent";
    public const string sKeyCarImpactHealthMax = "carImpactHealthMax";
    public const string sKeyCarAmplifyGrip = "carAmplifyGrip";

    /// <summary>
    /// Numbers have two digits and start at 1, so index 0 is cupDistancesLevel01: the first level
    /// has distances too.
    /// </summary>
    public static readonly string[] sKeyCupDistances = numberKeys("cupDistancesLevel", 1, Defines.nLevels);
    /// <summary>
    /// The first level has no price, so index 0 is levelPrice02. This array must not be longer than
    /// nLevelPrices, because reading walks the keys and writes to the same index there.
    /// </summary>
    public static readonly string[] sKeyLevelPrices = numberKeys("levelPrice", 2, Defines.nLevels);
    public static readonly string[] sKeyCupsRequiredUnlockCar = numberKeys("cupsRequiredUnlockCar", 2, Defines.nCars);
    public static readonly string[] sKeyCupsRequiredUnlockLevel = numberKeys("cupsRequiredUnlockLevel", 2, Defines.nLevels);

    /// <summary>
    /// Stops assureInitializedFromFuse from applying a configuration again. initializeFromFuse does
    /// not look at it, so a direct call applies whatever it is given.
    /// </summary>
    public static bool bInitializedFromFuse;

    /// <summary>Applies the service's configuration, if one has arrived and has not been applied yet.</summary>
    /// <param name="debug_text_">Names the occasion, for diagnostics.</param>
    public static void assureInitializedFromFuse(string debug_text_)
    {
        if (!bInitializedFromFuse)
            initializeFromFuse(PluginFuse.getConfiguration());
    }

    /// <summary>An absent or empty value leaves its tunable alone; a number that does not parse counts as 0.</summary>
    public static void initializeFromFuse(IReadOnlyDictionary<string, string>? configuration_)
    {
        if (configuration_ is null || configuration_.Count == 0)
            return;

        // The defaults have to come first: the value arrays start out empty and could not be
        // written by index, and a tunable whose key is absent needs a value to keep.
        assureInitializedFromDefaults();
        configuration_.read(sKeyAdsExplainedCupsBeforeFirstScreen, ref nAdsExplainedCupsBeforeFirstScreen);
        configuration_.read(sKeyAdsExplainedMinutesBetweenScreen, ref nAdsExplainedMinutesBetweenScreen);
        configuration_.read(sKeyAdsExplainedMinutesWithoutAds, ref nAdsExplainedMinutesWithoutAds);
        configuration_.read(sKeyAdsExplainedSecsBetweenAds, ref nAdsExplainedSecsBetweenAds);
        configuration_.read(sKeyAdsExplainedSecsBeforeAdsExplained, ref nAdsExplainedSecsBeforeAdsExplained);
        configuration_.read(sKeyRateCupsBeforeFirstShow, ref nRateCupsBeforeFirstShow);
        configuration_.read(sKeyRateCupsBetweenShowings, ref nRateCupsBetweenShowings);
        configuration_.read(sKeyCoinBoostBase, ref nCoinBoostBase);
        configuration_.read(sKeyCoinBoostPercent, ref nCoinBoostPercent);
        configuration_.read(sKeyCoinRewardInterstitialPercent, ref nCoinRewardInterstitialPercent);
        configuration_.read(sKeyCarImpactHealthMax, ref fCarImpactHealthMax);
        configuration_.read(sKeyCarAmplifyGrip, ref fCarAmplifyGrip);
        configuration_.read(sKeyLevelPrices, nLevelPrices);
        configuration_.read(sKeyCupsRequiredUnlockCar, nCupsRequiredUnlockCar);
        configuration_.read(sKeyCupsRequiredUnlockLevel, nCupsRequiredUnlockLevel);
        // Distances stay text at this stage, since one value holds the numbers for all cars of a
        // level. An absent key keeps the current text.
        for (int level = 0; level < Defines.nLevels; level++)
            sCupDistances[level] = configuration_.GetValueOrDefault(sKeyCupDistances[level], sCupDistances[level]);

        // These two derive further values from the arrays just read, so they have to come after
        // the reading. Run earlier, they would pass on the old distances and prices.
        parseCupDistances();
        updateLevelPrices();
        bInitializedFromFuse = true;
    }

    /// <summary>The economy as it stands, a line to a tunable.</summary>
    public static string debug_showFinalConfiguration()
    {
        // Pairs keys and values by index. The invariant format writes 0.97 with a point whatever
        // the device's language.
        IEnumerable<string> list<T>(string[] keys_, T[] values_) =>
            keys_.Zip(values_, (key_, value_) => FormattableString.Invariant($"{key_}: {value_}"));

        // The advertising and rating tunables and the interstitial percentage are not listed.
        return string.Join('\n', [
            .. list(sKeyCupDistances, sCupDistances),
            .. list(sKeyLevelPrices, nLevelPrices),
            .. list(sKeyCupsRequiredUnlockCar, nCupsRequiredUnlockCar),
            .. list(sKeyCupsRequiredUnlockLevel, nCupsRequiredUnlockLevel),
            .. list([sKeyCoinBoostBase, sKeyCoinBoostPercent], [nCoinBoostBase, nCoinBoostPercent]),
            .. list([sKeyCarImpactHealthMax, sKeyCarAmplifyGrip], [fCarImpactHealthMax, fCarAmplifyGrip]),
        ]);
    }

    /// <summary>
    /// Both bounds are included, hence the + 1: first 2 and last 10 give nine keys, ending in 02 to
    /// 10.
    /// </summary>
    private static string[] numberKeys(string name_, int first_, int last_) =>
        [.. Enumerable.Range(first_, last_ - first_ + 1).Select(number_ => $"{name_}{number_:00}")];

    /// <summary>
    /// One method serves whole and fractional tunables, and the ref lets it write straight into a
    /// static field or an array element.
    /// </summary>
    private static void read<T>(this IReadOnlyDictionary<string, string> configuration_, string key_, ref T value_)
        where T : struct, INumber<T>
    {
        // The target's type decides what parses: "2.5" sets a float to 2.5 but an int to 0, not 2.
        // The invariant culture makes the point the decimal sign on every device.
        if (configuration_.GetValueOrDefault(key_) is { Length: > 0 } text)
            value_ = T.TryParse(text, CultureInfo.InvariantCulture, out T parsed) ? parsed : T.Zero;
    }

    private static void read(this IReadOnlyDictionary<string, string> configuration_, string[] keys_, int[] values_)
    {
        for (int i = 0; i < keys_.Length; i++)
            configuration_.read(keys_[i], ref values_[i]);
    }
}
