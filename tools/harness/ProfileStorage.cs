using System.Text.Json;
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

    /// <summary>What a save would store now, entry by entry, in the saved order; nothing is stored.</summary>
    public static OrderedDictionary<string, string> Entries()
    {
        OrderedDictionary<string, string> kept = StorageBase.mDict;
        StorageBase.mDict = [];
        Profile.putEntries();
        (OrderedDictionary<string, string> entries, StorageBase.mDict) = (StorageBase.mDict, kept);
        return entries;
    }

    /// <summary>The entries of a stored text, none when it is absent or damaged.</summary>
    public static OrderedDictionary<string, string> Decode(string? stored)
    {
        OrderedDictionary<string, string> entries = [];
        StorageBase.convertSaveToDictionary(entries, stored);
        return entries;
    }

    /// <summary>
    /// The storage version and the profile's entries as they stand on disk, read apart from the game's preferences so
    /// that a fault of theirs shows too; -1 and none when there is no file.
    /// </summary>
    /// <exception cref="JsonException">The file is not JSON.</exception>
    public static (int Version, OrderedDictionary<string, string> Entries) ReadFile(string dataFolder)
    {
        string path = Path.Combine(dataFolder, Preferences.FileName);
        if (!File.Exists(path))
            return (-1, []);

        using JsonDocument json = JsonDocument.Parse(File.ReadAllBytes(path));
        JsonElement root = json.RootElement;
        int version = root.TryGetProperty("dsv", out JsonElement number) && number.TryGetInt32(out int value) ? value : -1;
        return (version, Decode(root.TryGetProperty(StorageBase.mPrefsKey, out JsonElement text) ? text.GetString() : null));
    }

    /// <summary>Reads the saved profile as start-up does: a language the save names replaces <paramref name="language"/>.</summary>
    public static void Load(Strings.GameLanguage language)
    {
        Profile.mLanguage = language;
        Storage.loadProfile();
        Strings.changeLanguage(Profile.mLanguage);
    }
}
