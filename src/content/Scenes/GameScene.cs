/*
 * Assembles the object trees that the game runs in and returns their roots. Build sets the
 * collision rules, then makes the world, the camera, minimap, track editor and interface rigs, and
 * last the managers. The world's root carries a Defines component, through which other code
 * reaches the shared containers, templates, lights and colliders. Materials and most templates
 * come from Engine.Resources by path, so they must be registered before Build is called.
 */
namespace Corvalle.Content;

/// <summary>The scene in which the whole game runs: the world, the managers, the cameras and the interface.</summary>
public static class GameScene
{
    /// <summary>
    /// Ends in a space because the effect's name is appended to it, as in "Particle System Skid".
    /// </summary>
    private const string Effects = "Prefabs/Particle Systems/Particle System ";
    /// <summary>
    /// Places count from 0, so a template must exist for each of "Cursor 0" to "Cursor 3".
    /// </summary>
    private const int CursorCount = 4;

    /// <summary>Wider than any road with its verges, and taller than any jump backwards.</summary>
    private static readonly Vector3 BackWallSize = new(56, 40, 2);

    /// <summary>
    /// The list is filled before the method returns, not as the caller walks it, and its elements
    /// are made from left to right; their order is therefore the order of creation.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        CollisionTable.Apply(Engine.Physics);

        // The world comes first, since the others read its definitions when they are created.
        return [BuildWorld(), CameraRig.Build(), MinimapRig.Build(), TrackEditorRig.Build(), InterfaceRig.Build(), BuildManagers()];
    }

    private static SceneObject BuildWorld()
    {
        var world = new SceneObject("World");
        // Makes a direct child of the world; the containers made with it keep spawned objects
        // grouped by kind.
        SceneObject Child(string name, int layer = Layers.Default) => world.AddChild(new SceneObject(name) { Layer = layer });

        // The camera turns both lights each step.
        Light AddLight(string name, Light light) => world.AddChild(new SceneObject(name) { IsSmoothed = true }).Add(light);

        // The initialiser runs in full before Add attaches the component, so the children,
        // templates and lights exist by then. Array positions carry meaning: prop layer i is
        // element i, the accelerate templates are loaded by the number that ends their path, which
        // the per-car index refers to, and a cursor's element is its place.
        world.Add(new Defines
        {
            transWorld = world,
            instancesHandles = Child("Handles"),
            instancesLayers = [.. Enumerable.Range(0, Defines.nPropsLayers).Select(layer => Child($"Prop Layer {layer}"))],
            instancesSingleSounds = Child("Sounds"),
            instancesDebris = Child("Debris"),
            instancesWorldPieces = Child("Pieces"),
            instancesSpecials = Child("Specials"),
            instancesMinimapPieces = Child("Minimap Pieces"),

            prefabWorldPiece = Prefab("Prefabs/Track/World Piece"),
            prefabCheckpoint = Prefab("Prefabs/Specials/Checkpoint"),
            prefabBest = Prefab("Prefabs/Specials/Best"),
            prefabCheckered = Prefab("Prefabs/Specials/Checkered"),
            prefabMinimapPiece = Prefab("Prefabs/Minimap/Piece"),
            prefabMinimapMarker = Prefab("Prefabs/Minimap/Marker"),
            prefabWheelDebris = Prefab("Prefabs/Debris/Wheel"),
            prefabSingleSound = new Template("Sound", () => new SceneObject().Add(new SoundSource()).Owner),

            prefabParticleSystemAccelerate =
            [
                .. Enumerable.Range(0, CarEffects.AccelerateTemplateCount).Select(i => Prefab(Defines.sCarParticleSystemAcceleratePrefabPath + i)),
            ],
            indexPrefabParticleSystemAccelerate = CarEffects.AccelerateTemplateOfCar,
            mParticleSystemAccelerateStartColor = CarEffects.AccelerateColorOfCar,
            prefabParticleSystemSkid = Prefab(Effects + "Skid"),
            prefabParticleSystemDamage = Prefab(Effects + "Damage"),
            prefabParticleSystemGearChange = Prefab(Effects + "Gear Change"),
            prefabParticleSystemEngine = Prefab(Effects + "Engine"),
            prefabParticleSystemStart = Prefab(Effects + "Start"),
            prefabParticleSystemBackfire = Prefab(Effects + "Backfire"),
            prefabParticleSystemExplosion = Prefab(Effects + "Explosion"),
            prefabParticleSystemDebris = Prefab(Effects + "Debris"),

            mainLight = AddLight("Main Light", new Light { CastsShadows = true }),
            carLight = AddLight("Car Light", new Light()),
            materialBurningCar = Engine.Resources.Require<Material>("Materials/Burnt Car"),
            physicMaterialDebrisWheel = new Surface(Friction: 0.6f, Bounce: 0.4f),
            invisibleWallBack = Child("Back Wall", Layers.BackWall).Add(new BoxCollider { Size = BackWallSize }).Owner,
            pWorldPieceCompleteCollider = Child("Whole Loop", Layers.Road).Add(new MeshCollider()),
            pCarCursorsRace = [.. Enumerable.Range(0, CursorCount).Select(place => AddCursor(world, place))],

            mFuelBarColor0 = Palette.FuelEmpty,
            mFuelBarColor1 = Palette.FuelHalf,
            mFuelBarColor2 = Palette.FuelFull,
        });
        return world;
    }

    /// <summary>
    /// Puts the managers together on one object. Build calls this last, when the world's
    /// definitions and the rigs are in place.
    /// </summary>
    private static SceneObject BuildManagers()
    {
        var managers = new SceneObject("Managers");
        managers.Add(new GameManager());
        managers.Add(new DebugInfo());
        managers.Add(new CarManager());
        managers.Add(new UserInput());
        managers.Add(new SoundManager());
        managers.Add(new NewPluginCloudAndAchievements_Android());
        return managers;
    }

    private static SceneObject AddCursor(SceneObject world, int place)
    {
        SceneObject cursor = Prefab($"Prefabs/Cursors/Cursor {place}").Instantiate(world);
        // A cursor starts switched off and stays so until the code that reads pCarCursorsRace
        // activates it.
        cursor.Active = false;
        return cursor;
    }

    /// <summary>
    /// Gives the template itself, not an object in the scene; whoever uses it must instantiate it,
    /// as AddCursor does.
    /// </summary>
    private static Template Prefab(string path) => Engine.Resources.Require<Template>(path);
}
