namespace Corvalle.Content;

/// <summary>The way into the game for any host.</summary>
public static class GameContent
{
    private const int BootSceneIndex = 0;

    /// <summary>Starts the engine with all content registered; the first frame loads the boot scene.</summary>
    public static void Launch(EngineOptions options)
    {
        Engine.Start(options);
        Register(Engine.Resources);
        Engine.Scene.Define(BootSceneIndex, BootScene.Build);
        Engine.Scene.Define(Booter.nGameSceneIndex, GameScene.Build);
        DisableAnalyticsAtRuntime.OnRuntimeMethodLoad();
        Engine.Scene.Load(BootSceneIndex);
    }

    /// <summary>Registers every template and material by its resource path.</summary>
    public static void Register(Resources resources)
    {
        TrackTemplates.Register(resources);
        LevelMaterials.Register(resources);
        DrivingTemplates.Register(resources);
        CarEffects.Register(resources);
        RaceCursors.Register(resources);
        SceneryTemplates.Register(resources);
    }
}
