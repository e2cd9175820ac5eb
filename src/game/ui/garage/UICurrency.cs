/*
 * Prints the coin balance and scales its button for the screen it appears on. updateUI reads the
 * balance from Profile, while onUpdateCoins prints whatever amount it is handed, so a caller can
 * show a figure without touching the profile.
 */
namespace Corvalle.Game;

/// <summary>The coin balance.</summary>
public sealed class UICurrency : UIBaseModule
{
    public required UiRect toScale, anchorAmount;
    public required UiText amount;
    public required UiImage background;

    public override void initialize()
    {
        amount.lookShadow(UIManager.pThis.mColorText2);
        amount.Owner.LocalPosition = anchorAmount.LocalPosition;
        background.Color = UIManager.pThis.imagesTintCurrencyButtons;
    }

    public override void updateUI() => onUpdateCoins(Profile.getCoins());

    public void onUpdateCoins(int coins_) => amount.Text = KitUtil.getNumberFormatted(coins_);

    public void show(bool show_, bool scale_by_device_, bool animate_scale_by_device_)
    {
        // The scale is set only when showing, so a hidden button keeps its last size.
        if (show_)
        {
            float scale = scale_by_device_ ? UIDefines.fScaleCurrencyButton : 1;
            KitUtil.animateScale(toScale, scale, KitAnimationTransitions.fAnimDuration1, animate_scale_by_device_);
        }

        show(show_);
    }
}
