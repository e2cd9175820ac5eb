/*
 * Gathers the game's constants with the objects that the scene hands over, and makes both
 * reachable from anywhere. Constants and tables are static and can be read at once, but the
 * templates, lights and containers belong to an instance and are reached through pThis, which
 * OnCreate sets. Code that needs a scene object must therefore run after that call. The small
 * getters return fixed values or, for particle systems, build a resource path from the level.
 */
namespace Corvalle.Game;

/// <summary>
/// The game's tuning, and the templates, lights and containers that the game scene supplies.
/// Tables are indexed by level or by car, 0 to 9; a "disc index" counts track points, about 4 units apart.
/// </summary>
public sealed partial class Defines : Component
{
    /// <summary>
    /// GameManager.setFixedFPS turns these rates into step lengths of 0.02 s and 0.025 s. Constants
    /// counted in steps, such as the ignition durations, change their real length if a rate is
    /// changed.
    /// </summary>
    public const int nFixedFPSRally = 50;
    public const int nFixedFPSRace = 40;
    public const float fCameraFOVDefault = 60;
    public const float fCameraFOVRally = 65;
    public const int nCurrentStorageVersion = 1;
    public const int nLevels = 10;
    public const int nCars = 10;
    public const int nLoopSafe = 1000;
    public const float fZeroTolerance = 0.01f;

    // Links. An empty address opens nothing.
    public static readonly string sURLCorvalleStore = "";
    public static readonly string sURLCreditDetails = "";
    public static readonly string sURLFBInviteAppLink = "";
    public static readonly string sURLFBInviteImage = "";
    public static readonly string sURLGames_Android = "";
    public static readonly string sURLGames_iOS = "";

    /// <summary>
    /// Null until OnCreate runs; the null! only quiets the compiler and protects no early reader.
    /// </summary>
    public static Defines pThis = null!;

    /// <summary>
    /// "required" makes the compiler demand a value wherever C# code constructs the object; it does
    /// not test at run time that the value is not null.
    /// </summary>
    public required SceneObject instancesHandles;
    public required SceneObject[] instancesLayers;
    public required SceneObject instancesSingleSounds;
    public required SceneObject instancesDebris;
    public required SceneObject instancesWorldPieces;
    public required SceneObject instancesSpecials;
    public required SceneObject instancesMinimapPieces;

    public required Template prefabWheelDebris;
    public required Template prefabParticleSystemDebris;
    public required Template prefabCheckpoint;
    public required Template prefabBest;
    public required Template prefabCheckered;
    public required Template prefabWorldPiece;
    public required Template prefabMinimapPiece;
    public required Template prefabMinimapMarker;
    public required Template prefabSingleSound;

    public required Template[] prefabParticleSystemAccelerate;
    public required int[] indexPrefabParticleSystemAccelerate;
    public required Color[] mParticleSystemAccelerateStartColor;
    public required Template prefabParticleSystemSkid;
    public required Template prefabParticleSystemDamage;
    public required Template prefabParticleSystemGearChange;
    public required Template prefabParticleSystemEngine;
    public required Template prefabParticleSystemStart;
    public required Template prefabParticleSystemBackfire;
    public required Template prefabParticleSystemExplosion;

    public required Light mainLight;
    public required Light carLight;
    public required Material materialBurningCar;
    public required Surface physicMaterialDebrisWheel;
    public required SceneObject invisibleWallBack;
    public required SceneObject transWorld;
    public required SceneObject[] pCarCursorsRace;
    public required MeshCollider pWorldPieceCompleteCollider;

    // The fuel bar's colours, from empty to full.
    public required Color mFuelBarColor0;
    public required Color mFuelBarColor1;
    public required Color mFuelBarColor2;

    /// <summary>
    /// Rendered frames, not physics steps: at 60 against 50 or 40 a second, counts of one cannot
    /// stand in for counts of the other.
    /// </summary>
    public static int getTargetFPS() => 60;

    public static int getMaxScreenWidth() => 4096;

    public static int getPerformanceSettingDefault() => (int)PerformanceSettings.Levels.Level4;

    public static string getCurrentBuildInfo() => SystemInfo.ApplicationVersion;

    public static string getURLFacebook() => "";

    /// <summary>
    /// Level 3 gives "Prefabs/Particle Systems/Particle System Dust Level 3".
    /// </summary>
    public static string getParticleSystemPrefabNameCarDust(int level_) => getLevelParticleSystemName("Dust", level_);

    public static string getParticleSystemPrefabNameCarBrake(int level_) => getLevelParticleSystemName("Brake", level_);

    protected override void OnCreate()
    {
        // Assigned before buildCarHandling, so that code run from there can already use pThis.
        pThis = this;
        buildCarHandling();
    }

    /// <summary>
    /// The range check keeps a level such as -1 or 10 from producing a path to a resource outside
    /// the ten levels; such a level yields no path and throws nothing.
    /// </summary>
    private static string getLevelParticleSystemName(string kind_, int level_) =>
        level_ is >= 0 and < nLevels ? $"Prefabs/Particle Systems/Particle System {kind_} Level {level_}" : "";
}
