/*
 * Decides whether the item on show is locked, what it still takes to unlock it, and what a click
 * does about it. updateUI(car_or_level_, index_) writes the answer into the static UnlockInfo, and
 * the click handlers read only that, so it must run whenever another car or level comes on show.
 * Cups come first: a price is looked up only once no cups are missing. Purchases go through
 * ShopManager; an item out of reach leads to a message or to the timed return in UINavigation.
 */
using System.Globalization;

namespace Corvalle.Game;

/// <summary>The lock panel of the garage and the level list, and what Play does on the item on show.</summary>
public sealed class UIUnlock : UIBaseModule
{
    public const int nTextCupFontSize1 = 42, nTextCupFontSize2 = 50;

    public required UiText priceAmountCoin, priceAmountCup, textCup;
    public required UiRect containerButton;
    public required UiImage background, padlock, coin;

    /// <summary>The lock state of the loaded car or the centred level.</summary>
    public static class UnlockInfo
    {
        public static int nCupsRemaining;

        /// <summary>True for a car.</summary>
        public static bool bCarOrLevel = true;
        public static bool bLocked = true;

        /// <summary>0 while cups are missing.</summary>
        public static int nPrice;
        public static int nIndex;
        /// <summary>
        /// The finished message, kept so that a click on the panel repeats the text already on it.
        /// </summary>
        public static string sCupsRemaining = "";

        /// <summary>
        /// Resets the cups, price and message too, so nothing from the previous item survives on an
        /// unlocked one.
        /// </summary>
        internal static void set(bool car_or_level_, int index_, bool locked_)
        {
            nCupsRemaining = 0;
            bCarOrLevel = car_or_level_;
            bLocked = locked_;
            nPrice = 0;
            nIndex = index_;
            sCupsRemaining = "";
        }
    }

    public override void initialize()
    {
        UIManager ui = UIManager.pThis;
        priceAmountCoin.lookShadow(ui.mColorText2);
        priceAmountCup.lookShadow(ui.mColorText5);
        textCup.lookOutline(ui.mColorText5);
        textCup.FontSize = Device.isRatio4_iPad() ? nTextCupFontSize1 : nTextCupFontSize2;
        UnlockInfo.set(true, 0, true);
    }

    public void updateUI(bool car_or_level_, int index_)
    {
        // Stored before the early return, because onPlayClicked needs the state of unlocked items
        // as well.
        UnlockInfo.set(car_or_level_, index_, Profile.isLocked(car_or_level_, index_));
        if (!UnlockInfo.bLocked)
            return;

        int cupsWon = Profile.getCupsWonTotal();
        int cupsMissing = UnlockInfo.nCupsRemaining = Profile.getCupsRemainingToUnlock(car_or_level_, index_, cupsWon);
        // Picks one of two faces: the cup count, message and padlock, or the coin price.
        bool needsCups = cupsMissing > 0;
        priceAmountCoin.Owner.Active = !needsCups;
        priceAmountCup.Owner.Active = textCup.Owner.Active = padlock.Owner.Active = needsCups;
        background.Sprite = needsCups ? UIManager.pThis.spriteUnlockBackgroundOff : UIManager.pThis.spriteUnlockBackgroundOnLight;

        if (needsCups)
        {
            // With 3 cups won and 10 required this reads 3/10. The message below it counts the
            // missing cups instead, put in place of the <1> mark.
            priceAmountCup.Text = $"{cupsWon}/{Profile.getCupsRequiredToUnlock(car_or_level_, index_)}";
            textCup.Text = UnlockInfo.sCupsRemaining = Strings.getCupsMessage(cupsMissing, car_or_level_, cupsWon == 0)
                .Replace("<1>", cupsMissing.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            // Set only here, so nPrice is 0 whenever cups are missing; readers must check
            // nCupsRemaining before trusting it.
            UnlockInfo.nPrice = Profile.getUnlockPrice(car_or_level_, index_);
            priceAmountCoin.Text = $"{Strings.sUnlock} {KitUtil.getNumberFormatted(UnlockInfo.nPrice)}";
        }
    }

    public void updateFont()
    {
        UIFontChanger.change(priceAmountCoin, FontStyle.BoldItalic, UIManager.pThis.fontRakesly, FontStyle.BoldItalic);
        priceAmountCoin.Frame.Offset = new Vector2(-11.1f, UIFontChanger.isRussian ? -13.5f : -8.1f);
        coin.Frame.Offset = new Vector2(23.3f, UIFontChanger.isRussian ? 3.1f : -2.6f);
    }

    /// <summary>The panel's own button names the price, so it buys without asking.</summary>
    public void onButtonClicked()
    {
        // An unlocked item has nothing to sell. Otherwise missing cups give a notice, missing
        // coins a shortage message, and a balance equal to the price is enough to buy.
        if (!UnlockInfo.bLocked)
            return;

        if (UnlockInfo.nCupsRemaining > 0)
            UIManager.pThis.moduleConfirm.showNotice(UnlockInfo.sCupsRemaining);
        else if (Profile.getCoins() < UnlockInfo.nPrice)
            notEnoughCoins(Profile.getCoins() - UnlockInfo.nPrice);
        else
            onUnlockConfirmYes();
    }

    /// <summary>
    /// An unlocked car leads to the level list and an unlocked level towards gameplay. A locked
    /// item that can be paid for asks first, unlike the panel's button. One that cannot sends the
    /// player back to the last valid item.
    /// </summary>
    public void onPlayClicked()
    {
        if (!UnlockInfo.bLocked && UnlockInfo.bCarOrLevel)
            UIManager.pThis.showScreenLevels();
        else if (!UnlockInfo.bLocked)
            UIManager.pThis.showOffersBeforeGameplay();
        else if (UnlockInfo.nCupsRemaining == 0 && Profile.getCoins() >= UnlockInfo.nPrice)
            showUnlockConfirmDialog();
        else
            navigateToLastValid();
    }

    public void showUnlockConfirmDialog()
    {
        int index = UnlockInfo.nIndex;
        string question = UnlockInfo.bCarOrLevel ? Strings.getConfirmUnlockCar(index) : Strings.getConfirmUnlockLevel(index);
        UIManager.pThis.moduleConfirm.showConfirm(question, UnlockInfo.nPrice, false, onUnlockConfirmYes, null, Strings.sYes, Strings.sNo);
    }

    /// <summary>
    /// Also the confirm dialog's callback. It reads UnlockInfo when it runs, so the purchase is for
    /// the item recorded at that moment.
    /// </summary>
    public void onUnlockConfirmYes() =>
        ShopManager.buyAttempt(UnlockInfo.bCarOrLevel ? Profile.mItemCar[UnlockInfo.nIndex] : Profile.mItemLevel[UnlockInfo.nIndex]);

    /// <summary>
    /// Takes the balance minus the price, which is negative, and passes on the shortfall: 300 coins
    /// against a price of 500 gives -200, shown as 200.
    /// </summary>
    public void notEnoughCoins(int delta_coins_)
    {
        UICurrencyOpen.NeedReason reason = UnlockInfo.bCarOrLevel ? UICurrencyOpen.NeedReason.Car : UICurrencyOpen.NeedReason.Level;
        UIManager.pThis.showScreenCurrencyOpen(-delta_coins_, reason, true);
    }

    public void navigateToLastValid()
    {
        UIManager ui = UIManager.pThis;
        ui.mJiggle1.startJiggle(containerButton);
        // Only arms the return; UINavigation selects the item after its delay, leaving time for
        // the jiggle.
        ui.moduleNavigation.startSelectLastValid(UnlockInfo.bCarOrLevel ? UINavigation.Mode.Car : UINavigation.Mode.Level);
        ui.moduleTutorials.onNavigateToLastValid();
    }
}
