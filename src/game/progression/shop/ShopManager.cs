/*
 * Charges coins for cars, levels, upgrades and paint, then carries out what was paid for.
 * Purchases go through consumeCoins, which either deducts the whole price or leaves the coins
 * alone and returns the shortfall. buyAttempt branches on that result: onBuySuccess unlocks the
 * item by its type, while onBuyCoinsFailure opens the currency screen. The unlock methods read the
 * price back from the profile's last coin transaction, so no other coin movement may come between
 * the payment and the unlock.
 */
namespace Corvalle.Game;

/// <summary>Takes every payment. One that the player cannot afford changes nothing and tells how many coins are missing.</summary>
public static class ShopManager
{
    /// <summary>What the analytics get for a detail that a purchase does not have.</summary>
    private const int nNone = -1;

    public static bool hasEnoughCoinsFor(int price_) => Profile.getCoins() >= price_;

    /// <returns>The cups missing.</returns>
    public static int checkSufficientCups(int price_) => Math.Max(price_ - Profile.getCupsWonTotal(), 0);

    /// <returns>The coins missing; 0 when paid.</returns>
    public static int consumeCoins(int price_)
    {
        // With 80 coins and a price of 100 the shortfall is 20 and nothing is deducted. With 100
        // or more it is zero or negative, and the payment goes ahead.
        int shortfall = price_ - Profile.getCoins();
        if (shortfall > 0)
            return shortfall;

        // Nothing is saved here. Saving follows once the purchase has been applied, so that the
        // coins spent and the goods are stored together.
        Profile.addCoins(-price_, UIDefines.fCurrencyDurationIncrementGeneric);
        return 0;
    }

    public static void giveReward(int coins_, bool save_)
    {
        Profile.addCoins(coins_, UIDefines.fCurrencyDurationIncrementGeneric);
        // Passing false leaves the saving to a later call, which lets a caller combine the reward
        // with other changes.
        if (save_)
            Storage.saveProfile();
        SoundManager.onCoinsReceive();
    }

    /// <summary>Buys a car or a level that the player does not own yet; the outcome shows on screen.</summary>
    public static void buyAttempt(ShopItem? item_)
    {
        // An owned item is turned away before the payment, so a repeated attempt does not charge
        // twice.
        if (item_ is null || !item_.isLocked())
            return;

        int shortfall = consumeCoins((int)item_.getPriceNumeric());
        if (shortfall > 0)
            onBuyCoinsFailure(item_, shortfall);
        else
            onBuySuccess(item_);
    }

    /// <summary>
    /// Must directly follow the payment, since both unlock methods take the amount paid from the
    /// last coin transaction.
    /// </summary>
    public static void onBuySuccess(ShopItem item_)
    {
        if (item_.getType() == ShopItem.Type.UnlockableCar)
            unlockCar(item_);
        else if (item_.getType() == ShopItem.Type.UnlockableLevel)
            unlockLevel(item_);
    }

    public static void onBuyCoinsFailure(ShopItem item_, int currency_needed_)
    {
        UICurrencyOpen.NeedReason reason = item_.getType() switch
        {
            ShopItem.Type.UnlockableCar => UICurrencyOpen.NeedReason.Car,
            ShopItem.Type.UnlockableLevel => UICurrencyOpen.NeedReason.Level,
            _ => UICurrencyOpen.NeedReason.None,
        };
        UIManager.pThis.showScreenCurrencyOpen(currency_needed_, reason, reset_delegate_: true);
    }

    /// <returns>The coins missing; 0 when bought, and also when the track is already full.</returns>
    public static int buyCarUpgrade(int car_index_, int upgrade_index_)
    {
        CarUpgrade track = Profile.mItemCar[car_index_].mUpgrades[upgrade_index_];
        // A full track has no next upgrade to price, so it leaves before the price is asked for.
        if (track.isMaxUpgraded())
            return 0;

        // The price has to be read before upgrade() moves the track on, because it depends on the
        // step reached.
        int price = track.getPriceForNextUpgrade(car_index_);
        int shortfall = consumeCoins(price);
        if (shortfall > 0)
            return shortfall;

        track.upgrade();
        AchievementsManager.onCarUpgrade(car_index_);
        Storage.saveProfile();
        SoundManager.onCoinsConsume();
        // getUpgrade() already counts the step just bought, so one is taken off to report its
        // zero-based index: a track that now stands at 3 reports step 2.
        PluginFuse.event_SpendCurrency(car_index_, nNone, upgrade_index_, track.getUpgrade() - 1, false, price);
        PluginFuse.event_CurrencySpendByStage(false, true, false, price);
        return 0;
    }

    /// <summary>Pays for a paint change. The caller saves once it has applied the colours.</summary>
    /// <returns>The coins missing; 0 when paid.</returns>
    public static int buyCarCustomize(int price_)
    {
        int shortfall = consumeCoins(price_);
        if (shortfall > 0)
            return shortfall;

        SoundManager.onCoinsConsume();
        PluginFuse.event_SpendCurrency(Profile.getLastCarLoaded(), nNone, nNone, nNone, true, price_);
        PluginFuse.event_CurrencySpendByStage(false, false, true, price_);
        return 0;
    }

    /// <summary>
    /// Works the total out from the price table instead of keeping a record: a track at 3 adds the
    /// prices of steps 0, 1 and 2, and a track at 0 adds nothing.
    /// </summary>
    public static int getCoinsSpentOnCarUpgrades(int car_index_) =>
        Profile.mItemCar[car_index_].mUpgrades
            .SelectMany(track_ => Enumerable.Range(0, track_.getUpgrade()))
            .Sum(step_ => Prices.mCarUpgrades[car_index_, step_]);

    private static void unlockCar(ShopItem item_)
    {
        // A payment is booked as a negative transaction, so -500 becomes 500. It is read first,
        // before a later call can book another one.
        int paid = -Profile.getLastCoinTransaction();
        int car = Profile.getIndexByShopitem(Profile.mItemCar, item_);
        item_.unlock();
        AchievementsManager.onCarUnlocked(car);
        UIManager.pThis.showScreenGarage();
        finishUnlock();
        PluginFuse.event_SpendCurrency(car, nNone, nNone, nNone, false, paid);
        PluginFuse.event_CurrencySpendByStage(true, false, false, paid);
        PluginFuse.event_CarCollection();
    }

    private static void unlockLevel(ShopItem item_)
    {
        int paid = -Profile.getLastCoinTransaction();
        int level = Profile.getIndexByShopitem(Profile.mItemLevel, item_);
        item_.unlock();
        AchievementsManager.onLevelUnlocked(level);
        UIManager.pThis.showScreenLevels();
        finishUnlock();
        PluginFuse.event_SpendCurrency(nNone, level, nNone, nNone, false, paid);
    }

    /// <summary>
    /// The save comes last so that one write covers the payment, the unlocked item and the tutorial
    /// flag, which is why the tutorial module is told not to save by itself.
    /// </summary>
    private static void finishUnlock()
    {
        UIParticles.onBuy(true);
        SoundManager.onCoinsConsume();
        UIManager.pThis.moduleTutorials.flagShownAndHide(save_: false);
        Storage.saveProfile();
    }
}
