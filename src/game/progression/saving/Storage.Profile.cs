namespace Corvalle.Game;

// The saved profile on disk.
public static partial class Storage
{
    public static void saveProfile()
    {
        Profile.save(also_save_cloud_: true);
        Engine.Preferences.Flush();
    }

    public static void loadProfile()
    {
        bool hasProfile = Profile.getDiskStorageVersion() == Defines.nCurrentStorageVersion;
        if (!hasProfile || !Profile.load())
        {
            // What could not be read may yet be rescued, so the first save must not destroy it.
            if (hasProfile || Engine.Preferences.Has(StorageBase.mPrefsKey))
                Engine.Preferences.KeepAsUnreadable();

            // A damaged save starts the tutorials again, and they need a car and a level.
            GameManager.onFirstRun();
        }

        NewPluginCloudAndAchievements_Android.onProfileLoaded();
        PluginCloudSave_iOS.getBestValuesBetweenLocalAndCloudSaves();
    }

    public static void deleteProfile() => Engine.Preferences.DeleteAll();
}
