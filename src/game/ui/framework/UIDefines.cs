/*
 * Gathers fixed timings and eases with sizes that depend on the screen's shape. initialize fills
 * the size fields once through byRatio, so it must run before a module reads them. The methods at
 * the end work out their value at each call, from the screen, the tank limits, the debug switch or
 * the number of showings.
 */
namespace Corvalle.Game;

/// <summary>The interface's constants. Durations are in seconds, lengths in canvas units.</summary>
public static class UIDefines
{
    /// <summary>
    /// Measured in game time by UIPopupAchievement, from the latest challenge announced.
    /// </summary>
    public const float fDurationPopupAchievement = 3;
    public const float fDurationPopupAdReward = 4;

    /// <summary>The litres shown for the smallest and the largest tank.</summary>
    public const float fFakeFuelMinPossible = 100, fFakeFuelMaxPossible = 240;

    public const float fHUDDurationFuelUp = 1.5f;
    public const float fHUDDurationCoinsMin = 0.8f;
    public const float fHUDDurationCoinsMax = 1.5f;
    public const float fHUDDurationFuelFlash = 0.175f;
    public const float fHUDDurationCup = 4;
    public const float fHUDDurationNewBest = 2.5f;

    /// <summary>The share of the way to its target scale and colour that a pedal covers each frame.</summary>
    public const float fHUDPedalPushFactor = 0.2f;

    public const float fCameraShakeDurationMin = 0.3f;
    public const float fCameraShakeDurationMax = 0.7f;
    public const float fDelayDisableCarLevels = 0.6f;
    public const float fTutorialDurationPedalsFirstTime = 3;
    public const float fTutorialDurationPedals = 1.8f;
    public const float fTutorialDurationCup = 4;
    public const float fResultIncrementDuration = 2;
    public const float fCurrencyDurationIncrementGeneric = 2;
    /// <summary>
    /// A steady pace for UIAnimationCoins, so equal times add equal numbers of coins.
    /// </summary>
    public const Ease mCoinIncrementEase = Ease.Linear;

    public const float fDamageFlashDurationHealthHardMin = 1.5f;
    public const float fDamageFlashDurationHealthHardMax = 3;
    public const float fDamageFlashDurationHealthSoftMin = 0.4f;
    public const float fDamageFlashDurationHealthSoftMax = 0.8f;
    public const Ease mDamageFlashEaseTypeHealth = Ease.InOutQuadratic;

    /// <summary>
    /// Stands in for both tutorial durations when the debug switch for short tutorials is on.
    /// </summary>
    private const float fTutorialDurationShort = 0.1f;

    /// <summary>Keeps the smallest tank's bar a little longer than its share, so that it stays readable.</summary>
    private const float fFuelBarSmallTankBonus = 1.25f;

    /// <summary>
    /// A pressed pedal shrinks to nine tenths in width and height; the depth stays at 1.
    /// </summary>
    public static readonly Vector3 mHUDScalePedalOn = new(0.9f, 0.9f, 1);
    public static readonly Vector3 mHUDScalePedalOff = Vector3.One;

    /// <summary>How long the end of a run is watched before the result, by <see cref="Score.DeathMode"/>.</summary>
    public static readonly float[] mDeathModeDelayDurations = [0.01f, 0.5f, 3.6f, 2.8f, 0.01f, 1];

    /// <summary>
    /// These fields are 0 until initialize has run, and a scale read too early would make its
    /// object vanish.
    /// </summary>
    public static float fScaleMainButtons;
    public static float fMainButtonsSpacing;
    public static float fScaleNavigationButtons;
    public static float fScaleCurrencyButton;
    public static float fScaleResultPlayButton;
    public static float fScaleResultInfoArea;
    public static float fScaleGameTitleResult;
    public static float fScaleProgress;
    public static float fScalePlayButtonDefault;
    public static float fScaleSettingsOpen;
    public static float fDeltaYResultInfoArea;

    public static void initialize()
    {
        // The four arguments go from the widest shape to the tablet. Here just the tablet differs,
        // with buttons at 85 per cent.
        fScaleMainButtons = byRatio(1, 1, 1, 0.85f);
        // The spacing shrinks along with the buttons on a tablet, from 170 to 150.
        fMainButtonsSpacing = byRatio(170, 170, 170, 150);
        fScaleNavigationButtons = byRatio(1, 1, 1, 0.9f);
        fScaleCurrencyButton = byRatio(1, 1, 0.9f, 0.92f);
        fScaleResultPlayButton = byRatio(1.2f, 1.15f, 1.15f, 0.95f);
        fScaleResultInfoArea = byRatio(1, 0.9327766f, 0.98f, 0.92f);
        fScaleGameTitleResult = byRatio(1, 1, 1, 0.84172f);
        fScaleProgress = byRatio(1, 1.06f, 1, 0.9017158f);
        fScalePlayButtonDefault = byRatio(1.2f, 1.2f, 1.05f, 1);
        fScaleSettingsOpen = byRatio(1, 1, 0.85f, 0.75f);
        // A shift rather than a scale, so 0 leaves the area where it is on the two wider shapes.
        fDeltaYResultInfoArea = byRatio(0, 0, 27, 24);
    }

    /// <summary>The value for this screen's shape: 16:9 and wider, 5:3, 3:2 (and 16:10), or 4:3.</summary>
    public static float byRatio(float wide_, float five_three_, float three_two_, float tablet_) =>
        Device.isRatio1_iPhone5() ? wide_ : Device.isRatio2_GS2() ? five_three_ : Device.isRatio3_iPhone4() ? three_two_ : tablet_;

    /// <summary>
    /// Asks for the screen's shape at each call, so it does not depend on initialize.
    /// </summary>
    public static float getFuelBarWidthMax() => byRatio(900, 700, 700, 600);

    /// <summary>
    /// Takes the smallest tank's share of the full width and adds a quarter. Were the largest tank
    /// 2.5 times the smallest, a full bar of 900 would give 360 by share and 450 here. The tanks
    /// must differ by more than 1.25 times, or this would reach the full width.
    /// </summary>
    public static float getFuelBarWidthMin() =>
        getFuelBarWidthMax() * fFuelBarSmallTankBonus / (Defines.fFuelMaxPossible / Defines.fFuelMinPossible);

    /// <summary>
    /// The debug switch gives 0.1 seconds in place of 4.
    /// </summary>
    public static float getDurationShowCup() => DebugInfo.bShortTutorials ? fTutorialDurationShort : fTutorialDurationCup;

    /// <summary>
    /// The debug switch wins over the count. Otherwise 0 earlier showings give 3 seconds and any
    /// other number gives 1.8, so times_shown_ must not yet include the showing about to start.
    /// </summary>
    public static float getDurationShowPedals(int times_shown_) =>
        DebugInfo.bShortTutorials ? fTutorialDurationShort
        : times_shown_ == 0 ? fTutorialDurationPedalsFirstTime
        : fTutorialDurationPedals;
}
