using Corvalle.Harness;

namespace Corvalle.Game.Tests;

/// <summary>The profile and its storage without a scene, for tests that start up many times.</summary>
internal static class Scenefree
{
    /// <summary>The device's language, which stays when a save names none.</summary>
    private const Strings.GameLanguage DeviceLanguage = Strings.GameLanguage.French;

    public static void Run(Action test) => Isolated.Run(() =>
    {
        using var folder = new TemporaryFolder();
        StartUp(folder.Path);
        test();
    });

    /// <summary>Starts again from what is on disk.</summary>
    public static void Restart() => StartUp(Engine.DataFolder);

    /// <summary>Starts again with this stored text as the saved profile, without touching the disk.</summary>
    public static void RestartWith(string stored)
    {
        Engine.Preferences.SetInt("dsv", 1);
        Engine.Preferences.SetString(SampleSave.PreferencesKey, stored);
        ProfileStorage.Reset();
        ProfileStorage.Load(DeviceLanguage);
    }

    public static string SavePlain()
    {
        Profile.save(false);
        return SampleSave.Decode(Engine.Preferences.GetString(SampleSave.PreferencesKey));
    }

    private static void StartUp(string folder)
    {
        ProfileStorage.Open(folder);
        ProfileStorage.Load(DeviceLanguage);
    }
}
