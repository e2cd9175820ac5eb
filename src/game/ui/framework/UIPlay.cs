/*
 * Shows the lead-on button either as a plain icon or as a price tag for a paint change.
 * setModeApplyCarCustomize switches between the two faces by price, and initialize ends by
 * choosing the plain one. The caption text and its font come separately, from updateUI and
 * updateFont, so a language change needs both.
 */
namespace Corvalle.Game;

/// <summary>The button that leads on from every screen. On the paint screen it turns into a price tag.</summary>
public sealed class UIPlay : UIButtonGeneric
{
    private const float fCaptionY = 32.3f;
    private const float fCaptionYBlogger = 18.9f;

    public required UiImage icon;
    public required SceneObject carCustomizeApply;
    public required UiRect toScale;
    public required UiText carCustomizeApplyTextWithCost;
    public required UiText carCustomizeApplyPriceText;
    public required UIBounce bounce;

    public override void initialize()
    {
        carCustomizeApplyTextWithCost.lookShadow(UIManager.pThis.mColorText1);
        carCustomizeApplyPriceText.lookShadow(UIManager.pThis.mColorText2);
        base.initialize();
        // Assigned after base.initialize, so this sound is the one that stands once initialize
        // returns.
        mDelegateSound = SoundManager.onButton3;
        setModeApplyCarCustomize(0);
    }

    public override void updateUI() => carCustomizeApplyTextWithCost.Text = Strings.sChangeColor;

    /// <param name="scale_by_device_">Use the result screen's size instead of the usual one.</param>
    public void show(bool show_, bool scale_by_device_, bool animate_scale_by_device_)
    {
        // The size is chosen only on the way in; hiding leaves the scale as it was.
        if (show_)
        {
            float scale = scale_by_device_ ? UIDefines.fScaleResultPlayButton : UIDefines.fScalePlayButtonDefault;
            KitUtil.animateScale(toScale, scale, KitAnimationTransitions.fAnimDuration1, animate_scale_by_device_);
        }

        show(show_);
    }

    public void setModeApplyCarCustomize(int price_)
    {
        // Zero means there is nothing to pay for: the icon shows and the tag is off. A price of
        // 500 swaps them.
        bool priced = price_ > 0;
        icon.Enabled = !priced;
        carCustomizeApply.Active = carCustomizeApplyTextWithCost.Enabled = carCustomizeApplyPriceText.Enabled = priced;
        if (priced)
            carCustomizeApplyPriceText.Text = KitUtil.getNumberFormatted(price_);
    }

    public void updateFont()
    {
        UiText caption = carCustomizeApplyTextWithCost;
        bool turkish = UILanguage.isTurkish();
        if (turkish)
            (caption.Font, caption.Style) = (UIManager.pThis.fontBlogger, FontStyle.Italic);
        else
            UIFontChanger.change(caption);
        // Turkish, set in fontBlogger, and Russian share the offset 18.9; other languages use
        // 32.3.
        caption.Frame.Offset = new Vector2(0, turkish || UILanguage.isRussian() ? fCaptionYBlogger : fCaptionY);
    }
}
