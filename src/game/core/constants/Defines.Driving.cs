namespace Corvalle.Game;

public sealed partial class Defines
{
    public const float fGravity = -80;
    public const float fCarMass = 50000;
    public const float fAntirollMinSpeedCutoff = 10;
    public const float fStabilityCrossMin = 0.5f;
    public const float fStabilityCrossMax = 1;
    public const float fStabilityMulMin = 0;
    public const float fStabilityMulMax = 2600000;

    // A pedal rises by its step while pressed, and is multiplied by its damping each step while not.
    public const float fPedalPressAccelerateStep = 0.06f;
    public const float fPedalPressAccelerateDamping = 0.9f;
    public const float fPedalPressBrakeStep = 0.1f;
    public const float fPedalPressBrakeDamping = 0.8f;

    // The range of each stat over all cars, and the share of it that one car's upgrades span.
    public const float fTopSpeedMinPossible = 50;
    public const float fTopSpeedMaxPossible = 115;
    public const float fFuelMinPossible = 450;
    public const float fFuelMaxPossible = 1100;
    public const float fHealthMinPossible = 30;
    public const float fHealthMaxPossible = 120;
    public const float fTopSpeedRangePercent = 40;
    public const float fFuelRangePercent = 60;
    public const float fDamageRangePercent = 50;
    public const float fTopSpeedBack = -10;
    public const int nMaxCarUpgrades = 7;
    public static readonly float[] fStartUpgradesFactors = [1.075f, 1.07f, 1.065f, 1.06f, 1.055f, 1.05f, 1.03f, 1];
    public static readonly CarHandling[] mCarHandling = new CarHandling[nCars];

    // Fuel.
    public const float fFuelRefuelCheckpoint = 290;
    public const float fFuelStartRatio = 0.5f;
    public const float fOutOfFuelSpeedBelowDeath = 4;
    public static readonly float[] fFuelStatConsume = [0.97f, 1, 1, 0.95f, 1, 1, 1, 1, 1, 1];

    // Impacts.
    public const float fImpactHealthReductionFactorSoftDamage = 0.75f;
    public const float fSpeedReductionFactorAtSpeedMaxHard = 0.25f;
    public const float fSpeedReductionFactorAtSpeedMaxSoft = 0.33f;
    public const float fNudgeY = 1;
    public const float fNudgeImpulse = 45;

    public const int nFramesCarIgnitionDurationRally = 40;
    public const int nRaceFramesPlayerCarIgnitionDuration = 67;

    /// <summary>Metres that a run gains per step and unit of speed.</summary>
    public const float fDistanceTimeFactor = 0.021f;

    /// <summary>From world units per second to the speed on the dial.</summary>
    public const float fFakeSpeedFactor = 2.4f;

    public const float fOfftrackSlowdownDampingMin = 1;
    public const float fOfftrackSlowdownDampingMax = 0.9f;
    public const float fOffTrackSlowdownTrackWidthMin = 1;
    public const float fOffTrackSlowdownTrackWidthMax = 1;
    public const float fOfftrackSlowdownBlockAccelerationTime = 2;
    public const float fOfftrackSlowdownBlockAccelerationFactor = 0.6f;

    // Grip.
    public const float fGripFactorRacePlayer = 0.9f;
    public static readonly float[] fTrackGripFactorRally =
        [1, 0.9846155f, 0.7061539f, 1.1088464f, 1.6153848f, 1.076923f, 1.230769f, 0.9615386f, 0.7338462f, 1.0892313f];
    public static readonly float[] fTrackGripFactorRace =
        [1, 0.9846155f, 0.74769235f, 1.0134618f, 0.9423078f, 1.076923f, 0.8615383f, 0.9f, 0.693077f, 0.9530773f];

    /// <summary>By car, the darkest level that a channel of its paint takes.</summary>
    public static readonly float[] fMinimumWhiteLevel = [0.15f, 0.05f, 0.15f, 0.12f, 0.2f, 0.13f, 0.15f, 0.15f, 0.15f, 0.05f];

    // Texts, tags, layers and resource paths.
    public const string sGearReverse = "R";
    public const string sGearNone = "N";
    public const string sTagImpactCarHigh = "Impact Car High";
    public const string sTagImpactCarLow = "Impact Car Low";
    public const int nLayerCarAIColliderBody = 13;
    public const int nLayerCarPlayerColliderBody = 15;
    public const int nLayerUIParticlesUnder = 16;
    public const int nLayerUIParticlesOver = 18;
    public const string sCarPrefabsPath = "Prefabs/Cars/Car_";
    public const string sCarParticleSystemAcceleratePrefabPath = "Prefabs/Particle Systems/Particle System Accelerate ";

    // The camera.
    public const float fDistCarCamFactorGame_iPad = 1.15f;
    public const float fDistCarCamFactorGame_iPhone5 = 1.1f;
    public const float fDistCarCamFactorGame_Else = 1.1f;
    public const float fFixedCameraRaceFarFactor = 0.6f;
    public const int nFixedCameraRaceOffsetAfterFrames = 130;
    public static readonly Vector3[] mRaceCameraExtraOffsetY =
    [
        new(0, 17, 0), new(0, 20, 0), new(0, 21, 0), new(0, 26, -11), new(0, 28, 8),
        new(0, 27, -29), new(0, 23, 0), new(0, 26, -40), new(0, 22, 11), new(0, 22, 6),
    ];

    // An opponent's passing loss of grip. No race lasts until its earliest lap.
    public const float fIssueChancePerSecond = 2;
    public const float fIssueGripFactor = 0;
    public const int nFramesIssueMin = 5;
    public const int nFramesIssueRange = 25;
    public const int nIssueMinDiscIndexPlayerCar = 10;
    public const int nIssueMinLap = 99999;
}
