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
        Reset();
    }

    /// <summary>
    /// Gives the profile, and the achievements and challenges saved with it, their defaults again, in the order that
    /// start-up gives them; the engine and what its preferences hold stay.
    /// </summary>
    public static void Reset()
    {
        DebugInfo.initialize();
        DefinesRemote.assureInitializedFromDefaults();
        AchievementsManager.initialize();
        StorageBase.initialize();
        Profile.initialize();
    }

    /// <summary>Reads the saved profile as start-up does: a language the save names replaces <paramref name="language"/>.</summary>
    public static void Load(Strings.GameLanguage language)
    {
        Profile.mLanguage = language;
        Storage.loadProfile();
        Strings.changeLanguage(Profile.mLanguage);
    }
}
