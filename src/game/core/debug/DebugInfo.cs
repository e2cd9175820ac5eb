/*
 * Applies the release flags at start-up and offers a few run-time debug operations. A call to
 * initialize sets the preset, starts the frame-rate display and then patches the level 1 tables in
 * Defines if a size switch asks for it. Fast forward goes through one private method that changes
 * the flag, gravity and the clock together. The state is static, so the whole game shares it.
 */
namespace Corvalle.Game;

/// <summary>The build's flags. The release preset is applied once, before any manager reads one.</summary>
public sealed partial class DebugInfo : KitDebugInfo
{
    public const string sNameDebugObjects = "DEBUG (DELETE FOR RELEASE)";
    private const float fFastForwardFactor = 10;

    /// <summary>
    /// These flags start false and turn true in initializeReleaseOrvenna, so code that runs before
    /// initialize sees the opposite of the released behaviour.
    /// </summary>
    public static bool bNoCupLocking;
    public static bool bDisableConsentDialog;
    public static bool bNeverShowRate;
    public static bool bDisableMainMenuButtons;
    public static bool bCreditsDetailsInGame;
    public static bool bSuperPackInvalid;
    public static bool bNeverShowInterstitialAds_OLD_2017;
    public static bool bNeverShowAdsExplained;
    public static bool bShowLikeAlways;
    public static bool bDontDoAnythingInGooglePlugin;

    /// <summary>
    /// Only records the mode. Writing it directly changes neither gravity nor the clock.
    /// </summary>
    public static bool bIsFastForward;

    public static void initialize()
    {
        initializeReleaseOrvenna();
        nSkipToDistanceOn = false;
        DebugFPS.initialize();

        // Index 0 is level 1. The edit overwrites the shared tables in Defines, and clearing the
        // switch later does not bring the old values back.
        if (bMakeLevel1BiggerAndNoBumps)
        {
            Defines.fLevelScaleRally[0] = Defines.fTrackScaleRaceMin[0] = 6;
            Defines.fAmplifyBumpsBigger[0] = Defines.fAmplifyBumpsSmaller[0] = 0;
        }

        if (bMakeLevel1Smaller)
            Defines.fLevelScaleRally[0] = Defines.fTrackScaleRaceMin[0] = 0.75f;
    }

    public static void initializeReleaseOrvenna()
    {
        bNoCupLocking = true;
        bDisableConsentDialog = true;
        bNeverShowRate = true;
        bDisableMainMenuButtons = true;
        bCreditsDetailsInGame = true;
        bSuperPackInvalid = true;
        bNeverShowInterstitialAds_OLD_2017 = true;
        bNeverShowAdsExplained = true;
        bShowLikeAlways = true;
        bDontDoAnythingInGooglePlugin = true;
    }

    public static void disableDEBUGObjects()
    {
        // Switches off the direct children and leaves the parent object itself as it was. Without
        // such an object in the scene the loop runs over an empty list.
        foreach (SceneObject child in Engine.Scene.Find(sNameDebugObjects)?.Children ?? [])
            child.Active = false;
    }

    /// <summary>Where a development build may rig the loaded profile. The released game leaves it alone.</summary>
    public static void onProfileLoaded() { }

    public static void reset() => DebugFPS.reset();

    public static void setGripFastForward() => setFastForward(true);

    public static void setGripFastNormal() => setFastForward(false);

    private static void setFastForward(bool on_)
    {
        // Both values are set from the base and not from the current state, so a repeated call
        // does not multiply again: on gives 10 times Defines.fGravity and a time scale of 10, off
        // gives 1 for both factors.
        float factor = on_ ? fFastForwardFactor : 1;
        bIsFastForward = on_;
        World.setGravity(Defines.fGravity * factor);
        Engine.Clock.TimeScale = factor;
    }
}
