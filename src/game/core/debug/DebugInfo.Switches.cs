/*
 * Holds public static switches that change start-up, the track, driving, progression and the
 * interface while a development build runs. They are plain mutable fields: nothing here checks a
 * value or restores it, and a reader sees a change at its next read. The neutral value depends on
 * the kind of switch: 1 for multipliers, -1 for forced indexes and rates, false for flags.
 * DebugInfo.initialize reads the two level 1 size switches once, so they must be set before it
 * runs.
 */
namespace Corvalle.Game;

/// <summary>Switches for development builds. All are off, or at their neutral value, in the released game.</summary>
public sealed partial class DebugInfo
{
    // Start-up and time.
    public static float fTimeScale = 1;
    public static Strings.GameLanguage mForceLanguage = Strings.GameLanguage.None;
    public static int nForceFixedFPS = -1;
    public static int nDirectlyIntoGameLevel = -1;
    public static bool bNoSound;
    public static bool bNoMusic;

    // The track.
    public static bool bDrawDiscretizedPath;
    /// <summary>
    /// The prefix is no guide to the type in this class: bRoadGripMultiplier is a float and
    /// nSkipToDistanceOn a bool.
    /// </summary>
    public static bool bDrawTrack;
    public static bool bNoSkyBox;
    public static bool bNoSkyboxModulation;
    public static bool bNoProps;
    public static bool bDisableSides;
    public static bool bPrintTrackLoop;
    /// <summary>
    /// Makes DebugInfo.initialize write 6 into the first entry of both scale tables and 0 into both
    /// bump tables.
    /// </summary>
    public static bool bMakeLevel1BiggerAndNoBumps;
    /// <summary>
    /// Applied after the bigger variant, so with both set the scale ends at 0.75 and the bumps stay
    /// at 0.
    /// </summary>
    public static bool bMakeLevel1Smaller;

    // Driving.
    public static float fForceFuelConsumption = 1;
    public static float bRoadGripMultiplier = 1;
    public static bool bNoSteering;
    public static bool bNoDamage;
    public static bool bResetCarDamage;
    public static bool bNoFuelDisableOnDamage;
    public static bool bResetCarOnFall;
    public static bool bForceCarShadowNone;
    public static bool bForceCarParticlesOff;
    public static bool bMeasureAccelerationAndBraking;
    public static bool bMeasuredAcceleration;
    public static bool bMeasuredBraking;
    /// <summary>
    /// DebugInfo.initialize sets this to false, so a value given earlier is lost.
    /// </summary>
    public static bool nSkipToDistanceOn;
    public static int nSkipToDistance = -1;
    public static float fSkipToDistanceDurationAccelerate;
    public static float fSkipToDistanceDurationBrake;
    public static float fMeasureAccelerationTimeStart;
    public static float fMeasureBrakingTimeStart;

    // Progression.
    public static float fChallengeMultiplier = 1;
    public static int nForceLoadCar = -1;
    public static int nForceChallenge = -1;
    public static int nFakeCoinsAtCheckpoint;
    public static bool bDeleteProfile;
    public static bool bShortCups;
    public static bool bCompleteChallenge;
    public static bool bNeverUpdateAchievements;

    // The interface.
    public static bool bShowFPS;
    public static bool bWatermark;
    public static bool bDebugUI;
    public static bool bUINoMinimap;
    public static bool bDebugHUDTrackPercent;
    public static bool bNoCelebrations;
    public static bool bShortTutorials;
    public static bool bNeverShowLike;
    public static bool bShowLeaderboardsAlways;
    public static bool bDisableLeaderboards;
    public static bool bAlwaysShowAchievements;
    public static bool bShowOfferRateAlways;
}
