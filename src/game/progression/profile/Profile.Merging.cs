/*
 * Loads another save's text into StorageBase.mDict and compares its entries with the Profile
 * fields, which still hold this device's values. Counts and times take the larger number, flags
 * stay true once either side has them, and the three coin numbers move as one group.
 * getBestValuesBetweenLocalAndCloudSaves passes a cloud text to loadBestValues and stores the
 * outcome only if something changed.
 */
namespace Corvalle.Game;

// Taking over the progress of a save from another device. Selections and settings stay this device's own.
public static partial class Profile
{
    public static void getBestValuesBetweenLocalAndCloudSaves(string? cloud_save_)
    {
        if (!StorageBase.validateString(cloud_save_) || cloud_save_ == StorageBase.getLocalSave())
            return;

        bool changed = loadBestValues(cloud_save_);
        PluginCloudSave_iOS.clearCachedCloudSave();
        if (!changed)
            return;

        // Has to follow the merge, because saving clears the dictionary that the merge reads from.
        save(also_save_cloud_: false);
        UIManager.handleCloudMessage();
    }

    /// <returns>Whether the other save was ahead in anything.</returns>
    public static bool loadBestValues(string? save_data_)
    {
        StorageBase.loadBegin(save_data_);

        bool changed = false;
        // The operator |= evaluates its right side even when changed is already true. With || the
        // first change would keep the later items from being merged.
        foreach ((ShopItem item, string prefix) in getItemsWithPrefixes())
            changed |= item.loadBestValues(prefix);

        // The later balance wins, not the larger one: with 50 coins after 300 transacted here and
        // 20 after 400 there, the player ends up with 20. On a tie this device's coins stay.
        if (StorageBase.loadCount(sID_nTotalCoinsTransactioned) > nTotalCoinsTransactioned)
        {
            loadCoins();
            changed = true;
        }

        changed |= mergeCount(ref nTutorialShownPedals, sID_bTutorialShownPedals);
        changed |= mergeCount(ref nTutorialShownUpgrades, sID_bTutorialShownUpgrades);
        changed |= mergeCount(ref nTutorialShownCup, sID_bTutorialShownCup);
        changed |= mergeCount(ref nTutorialShownUnlockCar, sID_bTutorialShownUnlockCar);
        changed |= mergeCount(ref nTutorialShownUnlockLevel, sID_bTutorialShownUnlockLevel);
        changed |= mergeCount(ref nRateNumberTimesShown, sID_nRateNumberTimesShown);
        changed |= mergeCount(ref nRateCupsWhenLastShown, sID_nRateCupsWhenLastShown);
        changed |= mergeCount(ref nSessions, sID_nSessions);
        changed |= mergeCount(ref nAdsExplainedShown, sID_nAdsExplainedShown);
        changed |= mergeCount(ref nTimesDisplayedGarage, sID_nTimesDisplayedGarage);
        changed |= mergeCount(ref nTimesDisplayedLevels, sID_nTimesDisplayedLevels);
        changed |= mergeCount(ref nTimesDisplayedCustomize, sID_nTimesDisplayedCustomize);
        changed |= mergeCount(ref nTimesDisplayedResult, sID_nTimesDisplayedResult);
        changed |= Merge.takeLarger(ref fTotalTime, StorageBase.loadFloat(sID_fTotalTime, 0));
        changed |= Merge.takeLarger(ref fTotalTimeLastTutorialStep, StorageBase.loadFloat(sID_fTotalTimeLastTutorialStep, 0));
        changed |= mergeFlag(ref bLikedFacebook, sID_bLikedFacebook);
        changed |= mergeFlag(ref bRateDontShowAgain, sID_bRateDontShowAgain);
        changed |= mergeFlag(ref bUserChoseLogOutOfGoogle, sID_bUserChoseLogOutOfGoogle);
        changed |= AchievementsManager.loadBestValues();

        StorageBase.loadEnd();
        return changed;
    }

    /// <summary>
    /// A missing entry reads as 0 and so cannot win. A count of 5 against a stored 8 becomes 8 and
    /// returns true; 8 against 8 returns false.
    /// </summary>
    private static bool mergeCount(ref int count_, string id_) => Merge.takeLarger(ref count_, StorageBase.loadCount(id_));

    /// <summary>
    /// Returns true only when the flag goes from false to true; a stored false cannot clear it.
    /// </summary>
    private static bool mergeFlag(ref bool flag_, string id_) => Merge.take(ref flag_, flag_ || StorageBase.loadBool(id_, false));
}
