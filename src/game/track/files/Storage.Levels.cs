using System.Globalization;

namespace Corvalle.Game;

public static partial class Storage
{
    public enum LastLevelLoadedMode
    {
        None = 0,
        Demo = 1,
        Garage = 2,
        Level = 3,
    }

    public const string sPostfixLevelProperties = "_properties";
    public const string sPostfixLevelTrack = "_track";
    private const string sPathLevels = "Levels/";

    public static string sLastLoadedLevelName = "";
    public static LastLevelLoadedMode mLastLoadedMode = LastLevelLoadedMode.None;

    /// <summary>Loads a level for a run in the profile's play mode.</summary>
    public static void loadLevel(int level_index_)
    {
        mLastLoadedMode = LastLevelLoadedMode.Level;
        Profile.setLastLevelLoaded(level_index_);
        loadLevel(getFilePrefix() + level_index_.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Loads the road behind the main menu: always the level's rally track.</summary>
    public static void loadLevelDemo(int level_index_)
    {
        mLastLoadedMode = LastLevelLoadedMode.Demo;
        loadLevel(Defines.sTrackPrefixRally + level_index_.ToString(CultureInfo.InvariantCulture));
    }

    public static void loadLevelGarage()
    {
        mLastLoadedMode = LastLevelLoadedMode.Garage;
        loadLevel(Defines.sTrackGarage);
    }

    public static void loadLevel(string name_)
    {
        // The track is built with the seed that the properties hold.
        loadLevel(name_, StorageType.LevelProperties);
        loadLevel(name_, StorageType.LevelTrack);
    }

    /// <summary>Reads one file. A damaged one is read up to the damage, and what came before it stays.</summary>
    public static bool loadLevel(string name_, StorageType type_)
    {
        setLast(name_);
        string file = getFileName(name_, type_);
        if (Engine.Resources.Load<byte[]>(sPathLevels + file) is not { } bytes)
        {
            Log.Error($"The level file {file} is missing.");
            return false;
        }

        using var reader = new BinaryReader(new MemoryStream(bytes, writable: false));
        try
        {
            if (type_ == StorageType.LevelTrack)
                World.loadLevel(reader);
            else
                WorldProperties.loadLevel(reader);
            return true;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or FormatException)
        {
            Log.Error($"The level file {file} is damaged: {e.Message}");
            return false;
        }
    }

    public static string getFileName(string name_, StorageType type_) =>
        name_ + (type_ == StorageType.LevelTrack ? sPostfixLevelTrack : sPostfixLevelProperties);

    public static string getFilePrefix() => Profile.isRally() ? Defines.sTrackPrefixRally : Defines.sTrackPrefixRace;

    public static void setLast(string name_)
    {
        if (name_ != WorldEditor.sTemp)
            sLastLoadedLevelName = name_;
    }

    public static string getLast() => sLastLoadedLevelName;

    public static LastLevelLoadedMode getLastLoadedMode() => mLastLoadedMode;

    /// <summary>Writes nothing: levels are read-only resources, which the asset build makes.</summary>
    public static void saveLevel(string name_, StorageType type_) { }

    /// <inheritdoc cref="saveLevel(string, StorageType)"/>
    public static void saveLevel(string name_) { }

    public static void worldEditorSave() => saveLevel(getLast());

    public static void worldEditorReGenerate(string name_)
    {
        saveLevel(name_);
        loadLevel(name_);
    }
}
