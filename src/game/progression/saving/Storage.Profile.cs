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
        if (Profile.getDiskStorageVersion() == Defines.nCurrentStorageVersion)
        {
            Profile.load();
        }
        else
        {
            // A profile of an unknown version is not read, but the first save must not destroy it either.
            if (Engine.Preferences.Has(StorageBase.mPrefsKey))
                Engine.Preferences.KeepAsUnreadable();
            GameManager.onFirstRun();
        }

        NewPluginCloudAndAchievements_Android.onProfileLoaded();
        PluginCloudSave_iOS.getBestValuesBetweenLocalAndCloudSaves();
    }

    public static void deleteProfile() => Engine.Preferences.DeleteAll();
}
