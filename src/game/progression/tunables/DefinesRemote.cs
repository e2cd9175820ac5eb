namespace Corvalle.Game;

/// <summary>Economy and offer values that a remote configuration may override.</summary>
public static partial class DefinesRemote
{
    private const int nSecondsPerMinute = 60;
    private const int nMetresPerKilometre = 1000;

    /// <summary>Kilometres that win the rally cup, by level and car.</summary>
    public static readonly float[,] nCupDistances = new float[Defines.nLevels, Defines.nCars];

    /// <summary>The same as a configuration gives them: for each level a list of numbers, one per car.</summary>
    public static string[] sCupDistances = [];

    // These three start with the second level or car; the first is the player's from the start.
    public static int[] nLevelPrices = [];
    public static int[] nCupsRequiredUnlockCar = [];
    public static int[] nCupsRequiredUnlockLevel = [];

    public static int nAdsExplainedCupsBeforeFirstScreen;
    public static int nAdsExplainedMinutesBetweenScreen;
    public static int nAdsExplainedMinutesWithoutAds;
    public static int nAdsExplainedSecsBetweenAds;
    public static int nAdsExplainedSecsBeforeAdsExplained;
    public static int nRateCupsBeforeFirstShow;
    public static int nRateCupsBetweenShowings;
    public static int nCoinBoostBase;
    public static int nCoinBoostPercent;
    public static int nCoinRewardInterstitialPercent;

    /// <summary>The most health that one impact can cost.</summary>
    public static float fCarImpactHealthMax;
    public static float fCarAmplifyGrip;

    public static void assureInitializedFromDefaults()
    {
        if (sCupDistances.Length == 0)
            initializeFromDefaults();
    }

    public static void initializeFromDefaults()
    {
        sCupDistances =
        [
            "02,03,10,13,13,13,13,18,18,27",
            "04,04,10,13,15,13,14,19,17,29",
            "07,08,11,12,16,13,15,24,17,29",
            "11,11,15,16,18,14,18,24,19,31",
            "11,13,16,15,17,14,15,23,17,28",
            "12,13,17,17,19,17,17,24,20,28",
            "13,15,19,17,18,17,17,25,20,31",
            "12,14,17,14,18,15,16,24,15,28",
            "12,15,17,17,20,15,17,24,18,34",
            "13,14,17,14,23,18,19,25,18,34",
        ];
        nLevelPrices = [25, 50, 100, 150, 250, 350, 450, 550, 650];
        nCupsRequiredUnlockCar = [1, 2, 3, 5, 10, 15, 20, 25, 30];
        nCupsRequiredUnlockLevel = [1, 2, 3, 5, 10, 15, 20, 25, 30];
        nAdsExplainedCupsBeforeFirstScreen = 2;
        nAdsExplainedMinutesBetweenScreen = 5;
        nAdsExplainedMinutesWithoutAds = 10;
        nAdsExplainedSecsBetweenAds = 20;
        nAdsExplainedSecsBeforeAdsExplained = 30;
        nRateCupsBeforeFirstShow = 4;
        nRateCupsBetweenShowings = 2;
        nCoinBoostBase = 50;
        nCoinBoostPercent = 20;
        nCoinRewardInterstitialPercent = 66;
        fCarImpactHealthMax = 15.8f;
        fCarAmplifyGrip = 0.97f;

        parseCupDistances();
        updateLevelPrices();
    }

    /// <summary>Hands the level prices to the shop and, once they exist, to the profile's level items.</summary>
    public static void updateLevelPrices()
    {
        nLevelPrices.CopyTo(Prices.mLevels, 1);
        for (int i = 0; i < Profile.mItemLevel.Length; i++)
            Profile.mItemLevel[i].setPriceNumeric(Prices.mLevels[i]);
    }

    public static int getRequiredCupsCar(int index_) => getRequiredCups(nCupsRequiredUnlockCar, index_);

    public static int getRequiredCupsLevel(int index_) => getRequiredCups(nCupsRequiredUnlockLevel, index_);

    /// <returns>Metres.</returns>
    public static float getDistanceRequiredForCup(int level_, int car_) => nCupDistances[level_, car_] * nMetresPerKilometre;

    public static bool areValidCupValues(float[]? values_) => values_?.Length == Defines.nCars && values_.All(value_ => value_ > 0);

    /// <returns>Minutes; the durations below are seconds.</returns>
    public static int getAdsExplainedWithoutAds() => nAdsExplainedMinutesWithoutAds;

    public static int getDuration_AdsExplainedBetweenScreen() => nAdsExplainedMinutesBetweenScreen * nSecondsPerMinute;

    public static int getDuration_AdsExplainedWithoutAds() => nAdsExplainedMinutesWithoutAds * nSecondsPerMinute;

    public static int getDuration_sKeyAdsExplainedBetweenAds() => nAdsExplainedSecsBetweenAds;

    public static int getDuration_sKeyAdsExplainedBeforeAdsExplained() => nAdsExplainedSecsBeforeAdsExplained;

    private static int getRequiredCups(int[] cups_, int index_) => index_ <= 0 || DebugInfo.bNoCupLocking ? 0 : cups_[index_ - 1];

    /// <summary>A level whose text does not give a number for every car keeps the distances it has.</summary>
    private static void parseCupDistances()
    {
        for (int level = 0; level < Defines.nLevels; level++)
        {
            float[] values = [];
            if (!KitUtil.getFloatValuesFromString(ref values, sCupDistances[level], ',') || values.Length < Defines.nCars)
                continue;

            for (int car = 0; car < Defines.nCars; car++)
                nCupDistances[level, car] = values[car];
        }
    }
}
