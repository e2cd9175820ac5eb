/*
 * Chooses a font and style for a text from the language in the profile, and passes a change of
 * language on to the interface. updateFont calls the modules one by one, and they can use change
 * or changeAll for their own texts. The profile must hold the new language before updateFont is
 * called, since the choice is made from there.
 */
namespace Corvalle.Game;

/// <summary>Russian has a font of its own, so fonts are handed out again after every change of language.</summary>
public static class UIFontChanger
{
    internal static bool isRussian => Profile.mLanguage == Strings.GameLanguage.Russian;

    internal static bool isTurkish => Profile.mLanguage == Strings.GameLanguage.Turkish;

    /// <summary>
    /// The usual pair: italic in the Russian font, upright in the other one.
    /// </summary>
    public static void change(UiText text_) => change(text_, FontStyle.Italic, UIManager.pThis.fontLobster, FontStyle.Normal);

    public static void change(UiText text_, FontStyle russian_style_, Font no_russian_font_, FontStyle no_russian_style_)
    {
        // Font and style are set together, because each font goes with its own style and a
        // leftover one would show after a switch.
        text_.Font = isRussian ? UIManager.pThis.fontBlogger : no_russian_font_;
        text_.Style = isRussian ? russian_style_ : no_russian_style_;
    }

    /// <summary>Every module reads the language from the profile. False while there is no interface yet.</summary>
    public static bool updateFont(Strings.GameLanguage lang_)
    {
        if (UIManager.pThis is not { } ui)
            return false;

        ui.moduleSettingsOpen.updateFont();
        ui.moduleCreditsOpen.updateFont();
        ui.moduleProgressRally.updateFont();
        ui.moduleProgressRace.updateFont();
        ui.moduleUpgrades.updateFont();
        ui.moduleTitleCar.updateFont();
        ui.moduleTitleLevel.updateFont();
        ui.moduleCustomizeOpen.updateFont();
        ui.modulePlay.updateFont();
        ui.moduleLevels.updateFont();
        ui.moduleUnlock.updateFont();
        ui.moduleConfirm.updateFont();
        ui.moduleTutorials.updateFont();
        ui.moduleResult.updateFont();
        // The subtitle is handed its font directly, where the other entries leave it to their
        // module. A new module with texts must be added to this list to follow a change of
        // language.
        change(ui.moduleGameTitleResult.subtitle);
        ui.moduleHUD.updateFont();
        return true;
    }

    internal static void changeAll(params ReadOnlySpan<UiText> texts_)
    {
        foreach (UiText text in texts_)
            change(text);
    }
}
