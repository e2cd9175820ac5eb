/*
 * Shows the player's settings and writes each change straight into the profile. The click and
 * slider handlers change a profile value and then redraw from it, through updateUI or, for
 * quality, updatePerformanceButtons, so the labels follow the profile and not the controls. The
 * sliders are the exception: they are set from the profile in show and afterwards only report
 * their movement. initialize has to run first, because it derives the colours used for quality
 * buttons that are off.
 */
using System.Globalization;

namespace Corvalle.Game;

/// <summary>The settings screen. Changes go into the profile at once, and closing the screen saves it.</summary>
public sealed class UISettingsOpen : UIBaseModule
{
    /// <summary>
    /// A slider holds ten times the profile's volume: 0.7 is set as 7, and 7 is read back as 7 / 10
    /// = 0.7.
    /// </summary>
    private const float fSliderSteps = 10;
    /// <summary>
    /// Index of the last of the five quality buttons, counted from 0.
    /// </summary>
    private const int nHighestQuality = 4;

    public required UiRect containerSoundMusic, containerPerformance, toScale, buttonLogout;
    public required UiText volumeSound, volumeMusic, legal, credits, minimap, logout, language, consent1, consent2;
    public required UiText perfLabel, perfLabelLow, perfLabelHigh;
    public required UiImage perfIcon1, perfIcon2, perfIcon3, perfIcon4, perfIcon5;
    public required UiImage perfBackground1, perfBackground2, perfBackground3, perfBackground4, perfBackground5;
    public required UiImage languageIcon;
    public required UiSlider sliderSound, sliderMusic;

    /// <summary>
    /// Both are derived from the interface tint in initialize; before that they hold the default
    /// colour.
    /// </summary>
    public Color mColorPerfOffBackground, mColorPerfOffIcon;

    public override void initialize()
    {
        UIManager ui = UIManager.pThis;
        foreach (UiText text in new[] { volumeSound, volumeMusic, credits })
            text.lookShadow(ui.mColorText1);
        foreach (UiText text in new[] { legal, minimap, logout, language, consent1, consent2 })
            text.lookPlain(ui.mColorText4);
        foreach (UiText text in new[] { perfLabelLow, perfLabelHigh, perfLabel })
            text.lookShadow(ui.mColorText1, 1.2f);
        mColorPerfOffBackground = ui.imagesTint.Shade(0.85f).WithAlpha(1);
        mColorPerfOffIcon = ui.imagesTint.Shade(0.9f).WithAlpha(1);
    }

    public override void show(bool show_)
    {
        if (show_)
        {
            KitUtil.animateScale(toScale, UIDefines.fScaleSettingsOpen, KitAnimationTransitions.fAnimDuration1, true);
            // The sliders are positioned here and not in updateUI, since their own handlers call
            // updateUI and would otherwise set the slider that is being dragged.
            sliderSound.Value = Profile.fVolumeSound * fSliderSteps;
            sliderMusic.Value = Profile.fVolumeMusic * fSliderSteps;
        }

        base.show(show_);
    }

    public override void updateUI()
    {
        volumeSound.Text = withPercent(Strings.sSound, Profile.fVolumeSound);
        volumeMusic.Text = withPercent(Strings.sMusic, Profile.fVolumeMusic);
        minimap.Text = Strings.sMinimap.Replace("<1>", Profile.bMinimapRally ? Strings.sOn : Strings.sOff);
        legal.Text = Strings.sLegal;
        credits.Text = Strings.sWhoMade;
        updateUIbuttonConsent();
        language.Text = Strings.getLanguageName(Profile.mLanguage);
        languageIcon.Sprite = getLanguageSprite(Profile.mLanguage);
        perfLabel.Text = Strings.sPerfLabel;
        perfLabelLow.Text = Strings.sPerfLow;
        perfLabelHigh.Text = Strings.sPerfHigh;
        // False lets the sign-in state decide whether the logout button appears.
        updateButtons(false);
        updatePerformanceButtons();
    }

    public void updateFont()
    {
        UIFontChanger.changeAll(volumeSound, volumeMusic, legal, credits, minimap, logout, language, consent1, consent2);
        UIFontChanger.changeAll(perfLabel, perfLabelLow, perfLabelHigh);
        // The labels need another vertical offset when the Russian font is in use, so this has to
        // run again after a change of font.
        language.Frame.Offset = new Vector2(-51, UIFontChanger.isRussian ? 0 : 2.5f);
        minimap.Frame.Offset = new Vector2(0, UIFontChanger.isRussian ? 1 : 3.2f);
    }

    public void updateUIbuttonConsent()
    {
        consent1.Text = Strings.sConsentButton;
        consent2.Text = Profile.getDateTimeConsent();
    }

    public void updateButtons(bool force_hide_logout_)
    {
        // The flag wins over the sign-in state. onLogoutConfirm passes true, so the button goes at
        // once even if the service still reports a signed-in player.
        buttonLogout.Active = !force_hide_logout_ && PluginGameServices.isAuthenticated();
        if (!buttonLogout.Active)
            return;

        logout.Text = Strings.sGoogleLogout;
        // Only X is reset; Y and Z keep their values.
        buttonLogout.LocalPosition = buttonLogout.LocalPosition with { X = 0 };
    }

    public void updatePerformanceButtons()
    {
        // A stored value above the last button counts as the last: 7 becomes 4 and lights the
        // fifth button. Without the limit no button would be lit.
        int quality = Math.Min((int)Profile.nPerformance, nHighestQuality);
        updatePerformanceButton(perfBackground1, perfIcon1, quality == 0);
        updatePerformanceButton(perfBackground2, perfIcon2, quality == 1);
        updatePerformanceButton(perfBackground3, perfIcon3, quality == 2);
        updatePerformanceButton(perfBackground4, perfIcon4, quality == 3);
        updatePerformanceButton(perfBackground5, perfIcon5, quality == 4);
    }

    public void updatePerformanceButton(UiImage background_, UiImage icon_, bool on_)
    {
        UIManager ui = UIManager.pThis;
        // An active button takes the plain tint and a white icon, an inactive one the shaded
        // colours from initialize, so every property is written in both cases and no old state is
        // left behind.
        background_.Color = on_ ? ui.imagesTint : mColorPerfOffBackground;
        icon_.Sprite = on_ ? ui.gameModeOn : ui.gameModeOff;
        icon_.Color = on_ ? Color.White : mColorPerfOffIcon;
    }

    /// <summary>
    /// Rounds before the cast, which alone would cut off the fraction: 0.996 gives 99.6 and so 100,
    /// not 99.
    /// </summary>
    public int getPercent(float f01_) => (int)MathF.Round(f01_ * 100);

    public Sprite? getLanguageSprite(Strings.GameLanguage lang_)
    {
        UIManager ui = UIManager.pThis;
        // The flags must stand in the order of GameLanguage, because the language's number is the
        // index.
        Sprite[] flags =
        [
            ui.spriteEnglish, ui.spriteChineseS, ui.spriteChineseT, ui.spriteKorean, ui.spriteJapanese, ui.spriteBrazilian,
            ui.spriteSpanish, ui.spriteGerman, ui.spriteFrench, ui.spriteItalian, ui.spriteRussian, ui.spriteTurkish,
        ];
        // A number outside the list gives null instead of an exception, and the icon is then left
        // without a sprite.
        return flags.ElementAtOrDefault((int)lang_);
    }

    public void onSliderChangedSound(float f_)
    {
        // The volume is stored before updateUI, which reads it back for the percentage: slider 3
        // gives 0.3 and the label 30.
        Profile.fVolumeSound = f_ / fSliderSteps;
        updateUI();
    }

    public void onSliderChangedMusic(float f_)
    {
        Profile.fVolumeMusic = f_ / fSliderSteps;
        updateUI();
        // Called after the new volume is in the profile, so that the sound code can find it there.
        SoundManager.onSliderChangedMusic();
    }

    public void onClickMinimap() => UIClick.run(() =>
    {
        Profile.bMinimapRally = !Profile.bMinimapRally;
        updateUI();
    });

    /// <summary>
    /// The handlers count from 0 and the images from 1, so this one lights perfBackground1 and
    /// perfIcon1.
    /// </summary>
    public void onClickPerf0() => onClickPerf(0);

    public void onClickPerf1() => onClickPerf(1);

    public void onClickPerf2() => onClickPerf(2);

    public void onClickPerf3() => onClickPerf(3);

    public void onClickPerf4() => onClickPerf(4);

    public void onClickLanguages() => UIClick.run(UIManager.pThis.showScreenLanguages);

    public void onClickLegal() => UIClick.run(UIManager.pThis.showScreenLegal);

    public void onClickCredits() => UIClick.run(() =>
    {
        UIManager.pThis.showScreenCredits();
        AchievementsManager.onVisitCredits();
    });

    public void onClickConsent() => UIManager.pThis.showScreenConsent(true);

    public void onClickLogout()
    {
        // The sign-in can have ended since the button was drawn. Then there is nothing to confirm,
        // and the player just gets the notice that follows a logout.
        if (PluginGameServices.isAuthenticated())
            UIManager.pThis.moduleConfirm.showQuestion(Strings.sGoogleLogoutConfirm, onLogoutConfirm);
        else
            UIManager.pThis.moduleConfirm.showNotice(Strings.sLogoutSuccess);
    }

    public void onLogoutConfirm()
    {
        PluginGameServices.logout();
        PluginGameServices.onUserSignedOut();
        UIManager.pThis.moduleConfirm.showNotice(Strings.sLogoutSuccess);
        // Forces the button away without asking the service again.
        updateButtons(true);
    }

    public void onClose()
    {
        saveChanges();
        UIManager.pThis.showScreenMain();
    }

    /// <summary>On leaving the settings, and on closing the game there or on a screen reached from them.</summary>
    public void saveChanges() => Profile.save(false);

    /// <summary>
    /// The invariant culture keeps the number's format independent of the device's regional
    /// settings.
    /// </summary>
    private string withPercent(string label_, float volume_) =>
        label_.Replace("<1>", getPercent(volume_).ToString(CultureInfo.InvariantCulture));

    private void onClickPerf(byte quality_) => UIClick.run(() =>
    {
        Profile.nPerformance = quality_;
        // Nothing else on the screen depends on the quality, so a full updateUI is not needed.
        updatePerformanceButtons();
    });
}
