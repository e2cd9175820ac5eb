using Corvalle.Game;

namespace Corvalle.Harness;

/// <summary>The profile of a player who has seen every tutorial, written by the game's own code.</summary>
public sealed record PreparedSave
{
    public PlayMode Mode { get; init; }

    public int Level { get; init; }

    public int Car { get; init; }

    /// <summary>The level of every upgrade of every car.</summary>
    public int Upgrades { get; init; }

    public int Coins { get; init; }

    /// <summary>Without it only the first and the selected car and level are unlocked.</summary>
    public bool UnlocksEverything { get; init; } = true;

    public Strings.GameLanguage Language { get; init; } = Strings.GameLanguage.English;

    /// <summary>Further changes to <see cref="Profile"/>, made just before it is saved.</summary>
    public Action? Adjust { get; init; }

    public void Write(string dataFolder) => Isolated.Run(() =>
    {
        ProfileStorage.Open(dataFolder);
        Fill();
        Adjust?.Invoke();
        Storage.saveProfile();
        Engine.Preferences.Flush();
    });

    private void Fill()
    {
        Unlock(Profile.mItemCar, Car);
        Unlock(Profile.mItemLevel, Level);
        foreach (CarUpgrade upgrade in Profile.mItemCar.SelectMany(car => car.mUpgrades))
            upgrade.debug_forceUpgrades(Upgrades);

        // The very first run has fewer checkpoints than any other.
        Profile.mItemLevel[0].incRunsPlayed();
        Profile.nTutorialShownPedals = Profile.nTutorialShownUpgrades = Profile.nTutorialShownCup = 10;
        Profile.nTutorialShownUnlockCar = Profile.nTutorialShownUnlockLevel = 10;
        Profile.bTutorialShownSettings = true;

        Profile.nCoins = Coins;
        Profile.mPlayMode = Mode;
        Profile.mLanguage = Language;
        Profile.nLastValidSelectedIndexCar = Car;
        Profile.nLastValidSelectedIndexLevel = Profile.nLastLevelLoaded = Level;
    }

    private void Unlock(ShopItem[] items, int selected)
    {
        foreach (ShopItem item in UnlocksEverything ? items : [items[0], items[selected]])
            item.unlock();
    }
}
