using Corvalle.Game;

namespace Corvalle.Harness;

/// <summary>
/// The game's profile and its storage without a scene or a window, so that a save can be written or read back by the
/// game's own code from outside a running game. Call it inside an <see cref="Isolated"/> run: it starts the engine.
/// </summary>
public static class ProfileStorage
{
    /// <summary>Starts the engine on that data folder and gives the profile its defaults; nothing is loaded yet.</summary>
    public static void Open(string dataFolder)
    {
        Engine.Start(new EngineOptions { Host = null!, DataFolder = dataFolder });
        DebugInfo.initialize();
        DefinesRemote.assureInitializedFromDefaults();
        StorageBase.initialize();
        Profile.initialize();
    }
}
