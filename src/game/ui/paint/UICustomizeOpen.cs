/*
 * Lets the player repaint the garage car and pay for it. UICustomize calls reset before the screen
 * opens, which loads the car, its stored slider ratios and a price of 0. A moved slider goes
 * through onChangedColor, which paints the car itself and has updateStatus work out the price.
 * onApply then buys and stores the colours, while onCancel repaints the car from the profile; both
 * leave through close. Whether a colour counts as chosen is held in its handle's Enabled flag.
 */
namespace Corvalle.Game;

/// <summary>The paint screen: two sliders paint the garage car live, and the shared Play button pays for each changed colour.</summary>
public sealed class UICustomizeOpen : UIBaseModule
{
    /// <summary>
    /// Ratios run from 0 to 1 over this range, so one unit of the slider is 1/999, about 0.001.
    /// </summary>
    public const int nSliderValueMin = 0, nSliderValueMax = 999;

    /// <summary>
    /// A tenth of one slider unit: moving by a single unit counts as a change, while rounding in
    /// the stored ratio doesn't.
    /// </summary>
    private const float fSameRatioTolerance = 0.0001f;

    public required UiSlider sliderColor1, sliderColor2;

    /// <summary>Hidden until that colour has been chosen.</summary>
    public required UiImage handle1, handle2;
    public required UiText cancelText, infoText;
    public required SceneObject buttonCancel;
    public required UiRect colorContainer1, colorContainer2, colorsContainer, colorsAnchor1, colorsAnchor2;

    /// <summary>
    /// What Play charges now; 0 means that there is nothing to buy and Play just closes the screen.
    /// </summary>
    public int nPrice;
    /// <summary>
    /// -1 until reset has picked a car; the methods that would use it as an index check for that.
    /// </summary>
    public int nCarIndex = -1;
    public Car? pCar;
    public readonly float[] fRatioChangedReference = [-1, -1];
    /// <summary>
    /// The colours on preview, written again at each slider change and not stored in the profile.
    /// </summary>
    public readonly Color[] mColorsTemporary = [Color.White, Color.White];

    public override void initialize()
    {
        cancelText.lookShadow(UIManager.pThis.mColorText1);
        infoText.lookOutline(UIManager.pThis.mColorText1);
        // The ranges have to be set before reset, which turns stored ratios into slider values.
        sliderColor1.Min = sliderColor2.Min = nSliderValueMin;
        sliderColor1.Max = sliderColor2.Max = nSliderValueMax;

        float width = UIUpgrades.byScreen(770, 860, 1050);
        // Only the width depends on the screen; the height is kept.
        colorContainer1.Size = colorContainer1.Size with { X = width };
        colorContainer2.Size = colorContainer2.Size with { X = width };
        colorsContainer.LocalPosition = (Device.isRatio4_iPad() ? colorsAnchor1 : colorsAnchor2).LocalPosition;
    }

    public override void updateUI()
    {
        cancelText.Text = Strings.sCancel;
        infoText.Text = Strings.sTapToChoose;
    }

    public void updateFont()
    {
        if (UIFontChanger.isTurkish)
        {
            UIFontChanger.change(cancelText, FontStyle.Italic, UIManager.pThis.fontBlogger, FontStyle.Italic);
            UIFontChanger.change(infoText, FontStyle.Italic, UIManager.pThis.fontBlogger, FontStyle.Italic);
        }
        else
        {
            UIFontChanger.changeAll(cancelText, infoText);
        }

        // Russian shares this offset with Turkish although it takes its font from changeAll.
        cancelText.Frame.Offset = new Vector2(0, UIFontChanger.isRussian || UIFontChanger.isTurkish ? -1.5f : 4);
    }

    public void reset()
    {
        pCar = CarManager.pCarPlayer!;
        nCarIndex = Profile.getLastCarLoaded();
        float ratio1 = Profile.getCarCustomColorSliderRatio(nCarIndex, 0);
        float ratio2 = Profile.getCarCustomColorSliderRatio(nCarIndex, 1);
        // A ratio of -1 means that none is stored. onApply stores both together, so a car counts
        // as painted only when both are there.
        bool painted = ratio1 != -1 && ratio2 != -1;
        fRatioChangedReference[0] = painted ? ratio1 : -1;
        fRatioChangedReference[1] = painted ? ratio2 : -1;
        if (painted)
        {
            setSliderRatio(sliderColor1, ratio1);
            setSliderRatio(sliderColor2, ratio2);
        }
        else
        {
            // Copied into the preview array and not shared with it, because slider changes
            // overwrite that array and the car's defaults must survive as the base for new
            // colours.
            pCar.mCustomColorsDefault.CopyTo(mColorsTemporary, 0);
        }

        // Set before setPrice, which refreshes the hint from these two flags.
        handle1.Enabled = handle2.Enabled = painted;
        setPrice(0);
    }

    public void onChangedColor1() => onChangedColor(handle1);

    public void onChangedColor2() => onChangedColor(handle2);

    public void updateStatus()
    {
        if (nCarIndex == -1)
            return;

        // A colour is charged when its handle shows and its slider is off the stored ratio. At 200
        // a colour, moving both costs 400, and moving one back to its stored place brings it down
        // to 200. On an unpainted car the stored ratio is -1, so any chosen position differs by at
        // least 1 and is charged.
        int changed = (handle1.Enabled && sliderValueeChanged(sliderColor1, 0) ? 1 : 0)
            + (handle2.Enabled && sliderValueeChanged(sliderColor2, 1) ? 1 : 0);
        setPrice(changed * Prices.mCarCustomizeChangeColor[nCarIndex]);
    }

    public void updateInfo() => infoText.Owner.Active = !handle1.Enabled && !handle2.Enabled;

    public void onApply()
    {
        // Ignored during a transition, so a second tap while the screen is closing can't buy
        // again.
        if (KitAnimationTransitions.isAnimating() || nCarIndex == -1)
            return;

        if (nPrice <= 0)
        {
            close(paid_: false);
            return;
        }

        // Returns how many coins are missing. Above 0 nothing is stored, and the screen stays open
        // with its preview.
        int missing = ShopManager.buyCarCustomize(nPrice);
        if (missing > 0)
        {
            UIManager.pThis.showScreenCurrencyOpen(missing, UICurrencyOpen.NeedReason.CarCustomize, true);
            return;
        }

        (float ratio1, float ratio2) = (getSliderRatio(sliderColor1), getSliderRatio(sliderColor2));
        Profile.setCarCustomColorRatio(nCarIndex, 0, ratio1);
        Profile.setCarCustomColorRatio(nCarIndex, 1, ratio2);
        AchievementsManager.onChangeCarColor(nCarIndex, ratio1, ratio2);
        // Saved once, after the payment and both ratios are in the profile, so they reach the disk
        // together.
        Storage.saveProfile();
        close(paid_: true);
        UIParticles.onBuy(true);
    }

    public void onCancel() => UIClick.run(() =>
    {
        // The preview was painted on the car itself, so the stored colours have to be put back
        // before leaving.
        CarCustomize.applyColorsFromUserProfile(pCar, nCarIndex);
        close(paid_: false);
    });

    public void onReset() { }

    public float getSliderRatio(UiSlider slider_) => KitUtil.get01(slider_.Min, slider_.Max, slider_.Value);

    /// <summary>
    /// The reverse of getSliderRatio: with the range 0 to 999, a ratio of 0.5 sets the value to
    /// 499.5.
    /// </summary>
    public void setSliderRatio(UiSlider slider_, float ratio_) => slider_.Value = slider_.Min + (slider_.Max - slider_.Min) * ratio_;

    /// <summary>
    /// Compares with the profile of nCarIndex, so it needs a car picked by reset.
    /// </summary>
    public bool sliderValueeChanged(UiSlider slider_, int color_index_) =>
        Math.Abs(getSliderRatio(slider_) - Profile.getCarCustomColorSliderRatio(nCarIndex, color_index_)) > fSameRatioTolerance;

    private static void close(bool paid_)
    {
        PluginFlurry.logCustomizeClosed(paid_);
        // Play is shared with the garage, so its price mode is reset before that screen shows it.
        UIManager.pThis.modulePlay.setModeApplyCarCustomize(0);
        UIManager.pThis.showScreenGarage();
    }

    private void onChangedColor(UiImage handle_)
    {
        if (KitAnimationTransitions.isAnimating() || pCar is null || nCarIndex == -1)
            return;

        // Paying stores both sliders, so both are previewed, even one that the player has not touched.
        handle_.Enabled = true;
        float darkest = Defines.fMinimumWhiteLevel[nCarIndex];
        mColorsTemporary[0] = CarCustomize.getColorFromSpectrum(getSliderRatio(sliderColor1), pCar.mCustomColorsDefault[0], darkest);
        mColorsTemporary[1] = CarCustomize.getColorFromSpectrum(getSliderRatio(sliderColor2), pCar.mCustomColorsDefault[1], darkest);
        CarCustomize.applyColors(pCar, mColorsTemporary);
        // Comes after the handle is enabled, because only colours with a visible handle are
        // counted.
        updateStatus();
        PluginFlurry.Info.onCustomizeChanged();
    }

    /// <summary>
    /// The one place that changes the price, so that the Play button, the hint and Cancel stay in
    /// step with it. Cancel is offered only while there is something to pay for.
    /// </summary>
    private void setPrice(int price_)
    {
        nPrice = price_;
        UIManager.pThis.modulePlay.setModeApplyCarCustomize(price_);
        updateInfo();
        buttonCancel.Active = price_ > 0;
    }
}
