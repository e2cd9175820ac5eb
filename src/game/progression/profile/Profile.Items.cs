/*
 * Holds the car and level items and answers questions about their locks, prices and cups.
 * initializeItems builds both arrays from the price lists, so an item and its price share an
 * index. Before that the arrays are empty, and the methods that index them directly would throw.
 * Counts of cups, runs and unlocked items are worked out from the items on each call, so they
 * follow a change at once.
 */
namespace Corvalle.Game;

// The cars and levels: locks, prices, upgrades, paint and cups.
public static partial class Profile
{
    public static CarItem[] mItemCar = [];
    public static LevelItem[] mItemLevel = [];

    /// <summary>
    /// Gives null when the car or the upgrade index is out of range, unlike the neighbouring
    /// methods, which index directly and throw.
    /// </summary>
    public static CarUpgrade? getCarUpgrade(int car_index_, int upgrade_index_) =>
        mItemCar.ElementAtOrDefault(car_index_)?.mUpgrades.ElementAtOrDefault(upgrade_index_);

    public static int getUpgradesMadeByUser(int car_index_) => mItemCar[car_index_].getUpgradesMadeByUser();

    public static int getCarUpgrades() => mItemCar.Sum(car_ => car_.getUpgradesMadeByUser());

    /// <summary>
    /// Stores the ratio and nothing more; the paint achievements hear of a change through
    /// AchievementsManager.onChangeCarColor.
    /// </summary>
    public static void setCarCustomColorRatio(int car_index_, int color_index_, float ratio_) =>
        mItemCar[car_index_].fCustomColorRatio[color_index_] = ratio_;

    public static float getCarCustomColorSliderRatio(int car_index_, int color_index_) =>
        mItemCar[car_index_].fCustomColorRatio[color_index_];

    public static bool hasCup(int level_index_, int car_index_, PlayMode mode_) => mItemLevel[level_index_].hasCup(car_index_, mode_);

    /// <summary>
    /// Visits every level and car pair for one mode, so its result is at most getCupsTotal.
    /// </summary>
    public static int getCupsWon(PlayMode mode_)
    {
        int cups = 0;
        foreach (LevelItem level in mItemLevel)
        {
            for (int car = 0; car < Defines.nCars; car++)
            {
                if (level.hasCup(car, mode_))
                    cups++;
            }
        }

        return cups;
    }

    public static int getCupsWonTotal() => getCupsWon(PlayMode.Rally) + getCupsWon(PlayMode.Race);

    /// <summary>Either mode has one cup for every car on every level.</summary>
    public static int getCupsTotal(PlayMode mode_) => Defines.nLevels * Defines.nCars;

    /// <summary>
    /// Adds through addWithinRange rather than Sum, which throws when an int total overflows.
    /// </summary>
    public static int getRunsPlayed() => mItemLevel.Aggregate(0, (runs_, level_) => addWithinRange(runs_, level_.getRunsPlayed()));

    public static int getUnlockedCars() => mItemCar.Count(car_ => !car_.isLocked());

    /// <summary>
    /// A count, not an index: with levels 0, 1 and 4 open this gives 3, while
    /// getHighestUnlockedLevel gives 4.
    /// </summary>
    public static int getUnlockedLevels() => mItemLevel.Count(level_ => !level_.isLocked());

    /// <returns>-1 when every level is locked.</returns>
    public static int getHighestUnlockedLevel() => Array.FindLastIndex(mItemLevel, level_ => !level_.isLocked());

    /// <param name="car_or_level_">True asks about a car, false about a level; likewise in the queries below.</param>
    public static bool isLocked(bool car_or_level_, int index_) =>
        car_or_level_ ? mItemCar[index_].isLocked() : mItemLevel[index_].isLocked();

    public static bool isLoadedCarLocked() => mItemCar[getLastCarLoaded()].isLocked();

    public static int getUnlockPrice(bool car_or_level_, int index_) => car_or_level_ ? Prices.mCars[index_] : Prices.mLevels[index_];

    public static int getCupsRequiredToUnlock(bool car_or_level_, int index_) =>
        car_or_level_ ? DefinesRemote.getRequiredCupsCar(index_) : DefinesRemote.getRequiredCupsLevel(index_);

    /// <summary>
    /// Stops at zero for players past the goal: 5 required and 3 won leave 2, and 8 won leave 0.
    /// </summary>
    public static int getCupsRemainingToUnlock(bool car_or_level_, int index_, int cups_won_) =>
        Math.Max(getCupsRequiredToUnlock(car_or_level_, index_) - cups_won_, 0);

    public static int getIndexByShopitem(ShopItem[] list_, ShopItem item_) => Array.IndexOf(list_, item_);

    private static void initializeItems()
    {
        mItemLevel = createItems<LevelItem>(nameof(mItemLevel), ShopItem.Type.UnlockableLevel, Prices.mLevels);
        mItemCar = createItems<CarItem>(nameof(mItemCar), ShopItem.Type.UnlockableCar, Prices.mCars);
        // Runs once mItemCar is assigned, so the new cars can already be reached through Profile.
        foreach (CarItem car in mItemCar)
            car.initialize();
    }

    /// <summary>
    /// Creates one item per price, so the price lists decide the array lengths. They have to agree
    /// with Defines.nCars and Defines.nLevels, which other loops and totals use. The fourth car
    /// gets the debug name "mItemCar[3]".
    /// </summary>
    private static T[] createItems<T>(string label_, ShopItem.Type type_, int[] prices_) where T : ShopItem, new() =>
        [.. prices_.Select((price_, index_) => new T { sDebugID = $"{label_}[{index_}]", mType = type_, fPriceNumeric = price_ })];
}
