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
        // Only a save writes the version, always together with the profile: when damage took the version away, a
        // profile that is whole is still the player's.
        int version = Profile.getDiskStorageVersion();
        bool hasProfile = version == Defines.nCurrentStorageVersion
            || (version == -1 && StorageBase.convertSaveToDictionary([], Engine.Preferences.GetString(StorageBase.mPrefsKey)));
        if (!hasProfile || !Profile.load())
        {
            // What could not be read may yet be rescued, so the first save must not destroy it. A damaged profile is still
            // a profile, on disk too: should this session end before a save, the next must not take the player for a
            // newcomer either.
            if (Engine.Preferences.Has(StorageBase.mPrefsKey))
            {
                Engine.Preferences.KeepAsUnreadable();
                if (hasProfile)
                {
                    Profile.setDiskStorageVersion(Defines.nCurrentStorageVersion);
                    Engine.Preferences.Flush();
                }
            }

            // Only a first launch unlocks the first car and level. After a damaged save they are locked like the rest,
            // at no price, so the lock panel gives them back for nothing.
            if (!hasProfile)
                GameManager.onFirstRun();
        }

        NewPluginCloudAndAchievements_Android.onProfileLoaded();
        PluginCloudSave_iOS.getBestValuesBetweenLocalAndCloudSaves();
    }

    public static void deleteProfile() => Engine.Preferences.DeleteAll();
}
