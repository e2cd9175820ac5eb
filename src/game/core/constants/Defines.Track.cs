/*
 * Sets the geometry of the track and what stands along it: the pieces, the visible window, widths,
 * props, checkpoints, start positions, minimap and light. Most tables have one entry per level.
 * The two race zone tables work as a pair: for level 0, borders 35, 55, 80 and styles 0, -1, 1, -1
 * give style 0 up to 35 percent, normal up to 55, style 1 up to 80 and normal after it.
 * Initialisers use only literals and constants, which matters because C# leaves the order of
 * static initialisers across the files of a partial class undefined.
 */
namespace Corvalle.Game;

public sealed partial class Defines
{
    // The centre line.
    public const float fDiscreteLength = 4;
    public const float fDiscreteLengthStep = 0.0025f;
    public const int nMiddleDiscretePointsPerCurve = 30;
    public const int nGetClosestPointOffset = 4;
    public const float fPointFlatTolerance = 0.5f;
    public const float fFixElevationDeltaTest = 1;

    // The ring of pieces, and how many track points ahead of the car the next one is built.
    public const int nWorldPieces = 3;
    public const int nWorldPieceLength = 40;
    /// <summary>
    /// Each of these four distances is 2 points below the matching front length of the window
    /// further down: 28 against 30, 18 against 20, 68 against 70, 28 against 30. Change them
    /// together, since a window that reaches further ahead needs its next piece sooner.
    /// </summary>
    public const int nWorldEnablePieceMain = 28;
    public const int nWorldEnablePieceGarage = 18;
    public const int nWorldEnablePieceRally = 68;
    public const int nWorldEnablePieceRace = 28;
    public const int nSideStripsCollisionMesh = 3;
    public const int nMinStripsFullAlpha = 5;

    // The visibility window, in track points. The quality settings rewrite those that are not constant.
    public const int nLengthCarFrontMain = 30;
    public const int nLengthCarBackMain = 30;
    public const int nLengthCarFrontGarage = 20;
    public const int nLengthCarBackGarage = 20;
    /// <summary>
    /// 70 is only the starting value, so read the field when it is needed rather than keeping a
    /// copy. With the 7 points behind, the rally window spans 77 points, against the 3 x 40 = 120
    /// that the ring of pieces holds.
    /// </summary>
    public static int nLengthCarFrontGameRally = 70;
    public const int nLengthCarBackGameRally = 7;
    public static int nLengthCarFrontGameRace = 30;
    public static int nLengthCarBackGameRace = 30;
    /// <summary>
    /// In seconds. 0.2 s is 10 rally steps or 8 race steps, while the 0.01 s for terrain is shorter
    /// than one step at either rate (0.02 s and 0.025 s), so a check made once a step finds it due
    /// each time.
    /// </summary>
    public const float fTimeCheckLastFadePropsEvery = 0.2f;
    public const float fTimeCheckLastFadeTerrainEvery = 0.01f;

    // Scale, half width and relief.
    public const float ts1 = 0.91f;
    public const float fTrackScaleRaceFactorMax = 1.8f;
    public const float fTrackWidthGarage = 5.7f;
    /// <summary>
    /// A track index, not a distance: at 4 units a point, 500000 lies about 2,000,000 units along,
    /// and the start widths hold until then.
    /// </summary>
    public const int nIndexTrackWidthShrinkStart = 500000;
    public const int nIndexTrackWidthShrinkDelta = 10;
    public static readonly float[] fLevelScaleRally = [0.95f, 0.99f, 0.99f, 1, 0.95f, 0.95f, 0.9f, 0.95f, 1, 1];
    public static readonly float[] fTrackScaleRaceMin = [3, 3, 3.9f, 1.3f, 2, 0.95f, 1.5f, 1.2f, 0.75f, 2.1f];
    /// <summary>
    /// ts1 scales all ten entries together: level 0 comes to 0.91 x 8.95 = 8.14, and level 1, with
    /// its own extra 1.05, to 10.80. The race widths below do not use it.
    /// </summary>
    public static readonly float[] fTrackWidthStartRally =
    [
        ts1 * 8.95f, ts1 * 11.3f * 1.05f, ts1 * 11.8f, ts1 * 8.8f, ts1 * 8,
        ts1 * 9.4f, ts1 * 10.5f, ts1 * 6.5f, ts1 * 7.5f, ts1 * 7.1f * 1.05f,
    ];
    public static readonly float[] fTrackWidthStartRace = [8, 10, 15, 8, 10.5f, 9, 13, 8, 8, 10];
    public static readonly float[] fTrackWidthEnd = [6, 6, 6, 6, 6, 6, 6, 6, 6, 6];
    public static readonly float[] fAmplifyBumpsBigger = [1.1f, 0.84f, 1.15f, 1, 1.1f, 1, 1.15f, 1.1f, 1.15f, 1.15f];
    public static readonly float[] fAmplifyBumpsSmaller = [1.35f, 1.4f, 1.55f, 1, 1.4f, 1, 1.35f, 1.25f, 1.25f, 1.25f];

    // Roadside props.
    public const int nPropsLayers = 4;
    public const int nPropsPerLayer = 3;
    public const int nWorldSegmentsNoPropsNearAvatar = 1;
    public const int nCheckpointNoPropsNearIndexRange = 3;
    /// <summary>
    /// Equals the largest entry of the table below. Raise it along with any entry that goes above
    /// 100, or the points beyond it would fall outside the test.
    /// </summary>
    public const int nNoHighPropsLeyerAtStartSegmentsTestBelow = 100;
    public static readonly int[] nNoHighPropsLeyerAtStartSegments = [100, 50, 50, 50, 50, 50, 50, 50, 50, 50];
    public static readonly int[] nNoHighPropsLeyerAtStartLayer = [0, 0, 0, 0, 0, 0, 0, 2, 0, 0];

    /// <summary>By level, the three borders between a race loop's prop zones, in percent of the loop.</summary>
    public static readonly int[,] nPropsRaceDiscIndexZonesPercents =
    {
        { 35, 55, 80 }, { 20, 30, 81 }, { 20, 40, 70 }, { 36, 73, 90 }, { 25, 65, 75 },
        { 35, 75, 98 }, { 25, 50, 70 }, { 37, 50, 95 }, { 20, 42, 71 }, { 5, 30, 80 },
    };

    /// <summary>By level, the prop style of each of the four zones; -1 is the normal style.</summary>
    public static readonly int[,] mPropsRaceZonesStyles =
    {
        { 0, -1, 1, -1 }, { -1, 0, 1, 0 }, { -1, 1, -1, 0 }, { 1, -1, 0, -1 }, { -1, 0, -1, 1 },
        { -1, 0, 1, -1 }, { 0, -1, -1, 0 }, { -1, 1, 0, -1 }, { -1, -1, 0, -1 }, { -1, -1, 1, -1 },
    };

    // Checkpoints. The four "force" tables are read together, entry by entry.
    public const int nMaxCheckpointsPerTrack = 100;
    public const int nCheckpointsPoolSize = 5;
    public const int nMaxCheckpointsFirstRun = 6;
    public static readonly int[] nCheckpointSumInitial = [110, 300, 360, 400, 370, 360, 430, 380, 370, 320];
    public static readonly int[] nCheckpointSumStage = [670, 670, 665, 660, 800, 635, 710, 675, 710, 720];
    public static readonly int[] nCheckpointSumStageStep = [18, 18, 18, 18, 18, 18, 18, 18, 18, 18];
    /// <summary>
    /// Entry 0 reads as level 0, index 0, sign 1, offset 0, and entry 1 as level 8, index 16, sign
    /// 1, offset 0. A new case must be added to all four arrays at the same position.
    /// </summary>
    public static readonly int[] mCheckpointForceLevel = [0, 8];
    public static readonly int[] mCheckpointForceIndex = [0, 16];
    public static readonly int[] mCheckpointForceSign = [1, 1];
    public static readonly int[] mCheckpointForceOffset = [0, 0];

    // Where cars start.
    public const int nIndexOffsetSpawnCar = 15;
    public const int nCarPositionDiscIndexStepGarage = 4;
    /// <summary>
    /// By level and in percent, unlike nIndexOffsetSpawnCar, whose 15 track points are about 60
    /// units. On a loop of 200 points, 56 percent is point 112.
    /// </summary>
    public static readonly int[] nIndexOffsetSpawnCarRacePercent = [6, 56, 48, 2, 10, 32, 2, 29, 3, 27];

    // The minimap.
    public const float fMinimapWidth = 2.3f;
    public const float fMinimapMarkerSize = 13;
    public const float fMinimapThicken = 1;
    public const float fMinimapScreenYOffsetRally = 130;
    public static readonly bool bMinimapThicken = true;
    public static readonly float[] fMinimapCameraSize = [72, 74, 83, 252, 140, 300, 296, 187, 474, 166];
    public static readonly Vector3 mMinimapMarkerOffset = new(0, 10, 0);

    // Light.
    public const float fLightIntensityCarGarage = 0.5f;
    public static readonly float[] fExtraLightIntensity = [3.01f, 3.32f, 1.93f, 2.32f, 2.09f, 1.96f, 1.72f, 2.3f, 1.68f, 2.11f];
    public static readonly float[] fLightIntensityCar = [1, 0.92f, 1, 0.72f, 0.75f, 1, 0.4f, 1, 1, 0.86f];
    public static readonly Color mAmbientLightMain = Color.Grey(0.3f);
    public static readonly Color mAmbientLightGarage = Color.Grey(0.4f);
    /// <summary>
    /// The f suffix forces float division and gives about 0.33, 0.55, 0.34; with whole numbers each
    /// quotient would be 0 and the light black.
    /// </summary>
    public static readonly Color mColorLightGarage = new(84 / 255f, 141 / 255f, 86 / 255f);
    public static readonly Vector3 mLightcarRotationPlay = new(80, 0, 0);
    public static readonly Vector3 mLightcarRotationGarage = new(120, 0, 0);
    public static readonly bool bForceReadLightIntensityZero = true;
    public static readonly bool bForceReadAmbientColorZero = true;

    // Resource names, layers and tags.
    public const string sTrackPrefixRally = "rally_";
    public const string sTrackPrefixRace = "race_";
    public const string sTrackGarage = "garage";
    public const string sNameGarage = "garage";
    public const string sNameNone = "(none)";
    public const string sPathMaterialsSkybox = "Materials/Skybox/";
    public const string sPathMaterialsTrack = "Materials/Track/";
    public const string sPathMaterialsSide = "Materials/Side/";
    public const string sPathProps = "Prefabs/Props/";
    /// <summary>
    /// Layers 8 to 11 must stay distinct from each other and from 13, 15, 16 and 18, which the car
    /// and UI constants of this class use.
    /// </summary>
    public const int nLayerTerrainTrack = 8;
    public const int nLayerTerrainSide = 9;
    public const int nLayerProps = 10;
    public const int nLayerDebris = 11;
    public const string sTagCheckpoint = "Checkpoint";
    public const string sTagBest = "Best";
    public const string sTagCheckered = "Checkered";
}
