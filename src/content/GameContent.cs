namespace Corvalle.Content;

/// <summary>The way into the game for any host.</summary>
public static class GameContent
{
    /// <summary>Starts the engine with all content registered; the first frame loads the boot scene.</summary>
    public static void Launch(EngineOptions options)
    {
        Engine.Start(options);
        Register(Engine.Resources);
    }

    /// <summary>Registers every template and material by its resource path.</summary>
    public static void Register(Resources resources)
    {
        DrivingTemplates.Register(resources);
        CarEffects.Register(resources);
        RaceCursors.Register(resources);
    }
}
