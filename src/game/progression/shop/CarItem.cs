/*
 * Holds what has been bought for one car: the steps on its upgrade tracks and the positions of its
 * paint sliders. initialize creates the tracks and has to run before save, load or loadBestValues,
 * because those loop over the tracks that exist and would pass over an empty array. Each track
 * stores itself under the car's prefix plus its own number, while the sliders are stored here.
 * load replaces the values in memory; loadBestValues merges a second save into them.
 */
namespace Corvalle.Game;

public sealed class CarItem : ShopItem
{
    private const int nUpgradeTracks = 4;
    private const float fColorRatioUnset = -1;

    private static readonly string[] sColorIDs =
        [Profile.sID_CarItem_fCustomColorSliderValue1, Profile.sID_CarItem_fCustomColorSliderValue2];

    public CarUpgrade[] mUpgrades = [];

    /// <summary>Positions of the two paint sliders, 0 to 1; -1 while the car has its factory paint.</summary>
    public float[] fCustomColorRatio = [fColorRatioUnset, fColorRatioUnset];

    public static bool isColorRatioRed(float ratio_) => ratio_ is >= 0.763f and <= 0.856f;

    public static bool isColorRatioBlack(float ratio_) => ratio_ is >= 0.857f and <= 0.927f;

    /// <summary>
    /// The bands leave gaps: 0.928 counts as neither black nor white.
    /// </summary>
    public static bool isColorRatioWhite(float ratio_) => ratio_ is >= 0.929f and <= 1;

    public void initialize()
    {
        mUpgrades = [.. Enumerable.Range(0, nUpgradeTracks).Select(_ => new CarUpgrade())];
        Array.Fill(fCustomColorRatio, fColorRatioUnset);
    }

    public int getUpgradesAvailableForUser() => nUpgradeTracks * Defines.nMaxCarUpgrades;

    public int getUpgradesMadeByUser() => mUpgrades.Sum(track_ => track_.getUpgrade());

    public override void save(string prefix_)
    {
        base.save(prefix_);
        for (int i = 0; i < mUpgrades.Length; i++)
            mUpgrades[i].save(getTrackPrefix(prefix_, i));
        for (int i = 0; i < fCustomColorRatio.Length; i++)
            StorageBase.saveFloat(prefix_ + sColorIDs[i], fCustomColorRatio[i]);
    }

    public override void load(string prefix_)
    {
        base.load(prefix_);
        for (int i = 0; i < mUpgrades.Length; i++)
            mUpgrades[i].load(getTrackPrefix(prefix_, i));
        for (int i = 0; i < fCustomColorRatio.Length; i++)
            fCustomColorRatio[i] = loadColorRatio(prefix_, i);
    }

    public override bool loadBestValues(string prefix_)
    {
        bool changed = base.loadBestValues(prefix_);
        // The |= runs its right side even when changed is already true; with || the first change
        // would stop later tracks from merging.
        for (int i = 0; i < mUpgrades.Length; i++)
            changed |= mUpgrades[i].loadBestValues(getTrackPrefix(prefix_, i));

        for (int i = 0; i < fCustomColorRatio.Length; i++)
        {
            // No colour is better than another, so a slider already set keeps its value and only
            // an unset one takes the saved position.
            if (fCustomColorRatio[i] == fColorRatioUnset)
                changed |= Merge.take(ref fCustomColorRatio[i], loadColorRatio(prefix_, i));
        }

        return changed;
    }

    private static string getTrackPrefix(string prefix_, int track_) => prefix_ + Profile.sID_CarItem_mUpgrades + track_;

    private static float loadColorRatio(string prefix_, int slot_) =>
        StorageBase.loadFloat(prefix_ + sColorIDs[slot_], fColorRatioUnset, min_: 0, max_: 1);
}
