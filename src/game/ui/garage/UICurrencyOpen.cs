namespace Corvalle.Game;

/// <summary>Coins are only ever earned, so a shortage opens no shop: it is a message, worded by its reason.</summary>
public static class UICurrencyOpen
{
    public enum NeedReason
    {
        Car = 0,
        Level = 1,
        Upgrade = 2,
        CarCustomize = 3,
        None = 4,
    }

    /// <summary>The message shows no balance, so it has nothing to count up.</summary>
    public static void onUpdateCoins(int coins_) { }
}
