/*
 * Checks the coin balance, purchases, rewards, prices and remote settings against fixed numbers.
 * Each test body runs inside Scenefree.Run and works on static state in classes such as Profile,
 * Score and DefinesRemote, so a statement builds on those before it and their order matters. The
 * expected numbers also rest on the state a body starts with, such as a balance of zero.
 */
namespace Corvalle.Game.Tests;

public class EconomyTests
{
    [Fact]
    public void The_balance_stops_at_both_ends_and_only_the_real_change_is_counted() => Scenefree.Run(() =>
    {
        Profile.addCoins(30, 0);
        Profile.addCoins(-50, 0);
        // Only 30 coins are there to take, so -50 is booked as -30: the spent total becomes 30.
        Assert.Equal((0, -30, 30), (Profile.getCoins(), Profile.getLastCoinTransaction(), Profile.getTotalCoinsSpent()));
        // Income and spending both add their size here: 30 + 30 = 60, not 30 + 50.
        Assert.Equal(60, Profile.nTotalCoinsTransactioned);

        Profile.addCoins(int.MaxValue, 0);
        // With the balance at int.MaxValue already, the 5 must be dropped, as a plain sum would
        // wrap to a negative number.
        Profile.addCoins(5, 0);
        Assert.Equal(int.MaxValue, Profile.getCoins());
    });

    [Fact]
    public void Owned_things_and_full_tracks_are_not_paid_for_again() => Scenefree.Run(() =>
    {
        Profile.addCoins(100, 0);
        ShopManager.buyAttempt(Profile.mItemCar[0]);
        ShopManager.buyAttempt(Profile.mItemLevel[0]);
        Assert.Equal(100, Profile.getCoins());

        // A track at its top reports success and takes nothing; one that the player cannot afford stays as it was.
        Profile.addCoins(-90, 0);
        CarUpgrade[] tracks = Profile.mItemCar[9].mUpgrades;
        // Levels end at 7, so track 2 is full, while track 1 at 5 could still rise if 10 coins
        // were enough.
        tracks[2].debug_forceUpgrades(7);
        tracks[1].debug_forceUpgrades(5);
        Assert.Equal((0, 70), (ShopManager.buyCarUpgrade(9, 2), ShopManager.buyCarUpgrade(9, 1)));
        Assert.Equal((10, 7, 5), (Profile.getCoins(), tracks[2].getUpgrade(), tracks[1].getUpgrade()));
    });

    [Fact]
    public void Rewards_round_down_to_five_coins() => Scenefree.Run(() =>
    {
        Assert.Equal([100, 300, 500, 700], Enumerable.Range(0, 4).Select(position => Prices.getRewardChallengeCompleted(0, position)));
        Assert.Equal(2900, Prices.getRewardChallengeCompleted(4, 2));
        Assert.EndsWith("Total: 106000", Prices.debug_displayChallengeRewards());

        Score.nCoinsEarned = 123;
        Assert.Equal((70, 45), (Prices.getWatchRewardAmount_OnDemand(), Prices.getWatchRewardAmount_Interstitial()));
        Score.nCoinsEarned = 250;
        // In proportion to 70 for 123, earning 250 would give about 142, so 100 shows that the
        // amount does not simply scale.
        Assert.Equal(100, Prices.getWatchRewardAmount_OnDemand());
    });

    [Fact]
    public void Levels_cost_what_cars_cost_and_the_release_asks_for_no_cups() => Scenefree.Run(() =>
    {
        Assert.Equal(Profile.mItemCar.Select(car => car.getPriceNumeric()), Profile.mItemLevel.Select(level => level.getPriceNumeric()));
        Assert.Equal(0, Profile.getCupsRequiredToUnlock(true, 9));

        // The zero above holds with the flag as the test finds it, so that check has to come
        // before this line.
        DebugInfo.bNoCupLocking = false;
        Assert.Equal((0, 7), (Profile.getCupsRequiredToUnlock(true, 0), Profile.getCupsRemainingToUnlock(false, 5, 3)));
    });

    [Fact]
    public void A_configuration_overrides_only_what_it_gives_in_full() => Scenefree.Run(() =>
    {
        DefinesRemote.initializeFromFuse(new Dictionary<string, string>
        {
            ["levelPrice10"] = "900",
            ["coinBoostBase"] = "lots",
            ["coinBoostPercent"] = "",
            ["carImpactHealthMax"] = "12.5",
            ["cupDistancesLevel01"] = "1.5, 2,3,4,5,6,7,8,9,10,11",
            ["cupDistancesLevel02"] = "1,2,3",
            ["cupDistancesLevel10"] = "1,2,3,4,5,6,7,8,x,10",
        });

        // Keys count from 1 and indexes from 0, so levelPrice10 sets index 9 and leaves index 0
        // alone.
        Assert.Equal((900f, 0f), (Profile.mItemLevel[9].getPriceNumeric(), Profile.mItemLevel[0].getPriceNumeric()));
        Assert.Equal((0, 20, 12.5f), (DefinesRemote.nCoinBoostBase, DefinesRemote.nCoinBoostPercent, DefinesRemote.fCarImpactHealthMax));
        Assert.Equal(1500, DefinesRemote.getDistanceRequiredForCup(0, 0));
        // A list of three is not taken at all: its first entry does not become the distance.
        Assert.Equal(4000, DefinesRemote.getDistanceRequiredForCup(1, 0));
        // One unreadable entry, x, discards the whole list, even the valid 10 at the place asked
        // for here.
        Assert.Equal(34000, DefinesRemote.getDistanceRequiredForCup(9, 9));
    });
}
