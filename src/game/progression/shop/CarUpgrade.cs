/*
 * Counts the steps bought on one track, from which the next price and the share of the maximum
 * follow, and stores or merges that count under the caller's prefix.
 */
namespace Corvalle.Game;

/// <summary>One of a car's four upgrade tracks.</summary>
public sealed class CarUpgrade
{
    public const int pIndexSpeed = 0;
    public const int pIndexFuel = 1;
    public const int pIndexAcceleration = 2;
    public const int pIndexHealth = 3;

    /// <summary>Steps bought, 0 to <see cref="Defines.nMaxCarUpgrades"/>.</summary>
    public int nUpgrades;

    /// <summary>
    /// The cast comes before the division; whole numbers would give 0 for every count below the
    /// maximum.
    /// </summary>
    public static float getUpgradeRatio(int upgrades_) => Math.Clamp((float)upgrades_ / Defines.nMaxCarUpgrades, 0, 1);

    public int getUpgrade() => nUpgrades;

    public bool isMaxUpgraded() => nUpgrades == Defines.nMaxCarUpgrades;

    /// <summary>
    /// At the maximum, 0 means nothing is left to buy and the price table is not read. Below it,
    /// car 0 with two steps bought pays 10.
    /// </summary>
    public int getPriceForNextUpgrade(int car_index_) => isMaxUpgraded() ? 0 : Prices.mCarUpgrades[car_index_, nUpgrades];

    public void upgrade()
    {
        if (!isMaxUpgraded())
            nUpgrades++;
    }

    public void debug_forceUpgrades(int n_) => nUpgrades = Math.Clamp(n_, 0, Defines.nMaxCarUpgrades);

    public void save(string prefix_) => StorageBase.saveInt(prefix_ + Profile.sID_CarUpgrade_nUpgrades, nUpgrades);

    public void load(string prefix_) => nUpgrades = loadUpgrades(prefix_);

    public bool loadBestValues(string prefix_) => Merge.takeLarger(ref nUpgrades, loadUpgrades(prefix_));

    private static int loadUpgrades(string prefix_) =>
        StorageBase.loadCount(prefix_ + Profile.sID_CarUpgrade_nUpgrades, max_: Defines.nMaxCarUpgrades);
}
