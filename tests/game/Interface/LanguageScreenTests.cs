/*
 * Picks languages by pressing their names on the language screen and checks the saved language,
 * the check mark and the fonts. The fonts are read from texts on other screens too, since a choice
 * has to reach the whole interface and not just the open screen.
 */
using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

/// <summary>Choosing a language on its screen: the check mark follows, and Russian brings its own font.</summary>
public sealed class LanguageScreenTests
{
    [Fact]
    public void ChoosingALanguageMovesTheCheckAndHandsOutItsFont() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave());
        game.Click(UI.moduleSettings);
        game.PressOwnerOf(UI.moduleSettingsOpen.language);
        Assert.Equal(UILocation.Languages, UI.getLocation());
        UILanguageOpen screen = UI.moduleLanguageOpen;
        UiText[] handled = [UI.moduleTitleLevel.title, UI.moduleUpgrades.stats1, UI.moduleSettingsOpen.legal, UI.moduleGameTitleResult.subtitle];

        // English is chosen twice in a row, so pressing the language already in use must keep its
        // mark and font.
        foreach ((UiText name, Strings.GameLanguage language, Font font, FontStyle style) in new[]
        {
            (screen.nameRussian, Strings.GameLanguage.Russian, UI.fontBlogger, FontStyle.Italic),
            (screen.nameEnglish, Strings.GameLanguage.English, UI.fontLobster, FontStyle.Normal),
            (screen.nameEnglish, Strings.GameLanguage.English, UI.fontLobster, FontStyle.Normal),
        })
        {
            game.PressOwnerOf(name);
            Assert.Equal(language, Profile.mLanguage);
            // The check mark is the first child of the name's owner; of these three names only the
            // pressed one may have it active.
            Assert.Equal([name], new[] { screen.nameEnglish, screen.nameRussian, screen.nameTurkish }.Where(text => text.Owner.Children[0].Active));
            Assert.All(handled, text => Assert.Equal((font, style), (text.Font, text.Style)));
        }

        // A name without a check mark is simply left unmarked.
        screen.setCheck(new UiRect("Name").Add(new UiText()), true);
        screen.setCheck(null, true);
    });
}
