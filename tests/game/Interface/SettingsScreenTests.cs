/*
 * Plays through the settings, legal and consent screens by simulated presses, then reads the
 * static game state in Profile and UI to see what the presses did. Each test body runs inside
 * Isolated.Run and launches its own HeadlessGame, which is disposed when the body ends. The two
 * tests about saving run two such bodies over one TemporaryFolder: the first changes values, the
 * second launches again and reads them back. OpenSettings is the shared first step and has to come
 * before any caption of the settings panel is pressed.
 */
using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

/// <summary>The settings screen, the legal screen and the consent dialog, pressed as a player would.</summary>
public sealed class SettingsScreenTests
{
    /// <summary>
    /// Checking the location here makes a press that did not open the screen fail at once, instead
    /// of later at some caption that cannot be pressed.
    /// </summary>
    private static UISettingsOpen OpenSettings(HeadlessGame game)
    {
        game.Click(UI.moduleSettings);
        Assert.Equal(UILocation.Settings, UI.getLocation());
        return UI.moduleSettingsOpen;
    }

    [Fact]
    public void TheSoundSliderShowsItsPercentAndClosingTheScreenSavesIt()
    {
        // Declared outside both runs, so that the folder outlives the first game and the second
        // one can launch from it.
        using var folder = new TemporaryFolder();
        new PreparedSave().Write(folder.Path);
        Isolated.Run(() =>
        {
            using HeadlessGame game = Launch(folder.Path);
            UISettingsOpen settings = OpenSettings(game);
            // The slider counts in tenths: 7 becomes a stored volume of 0.7 and a caption that
            // contains 70.
            settings.sliderSound.Value = 7;
            Assert.Equal(0.7f, Profile.fVolumeSound, 0.0001f);
            Assert.Contains("70", settings.volumeSound.Text);
            // The profile already holds 0.7 at this point; going back to the main screen is the
            // step whose saving the second launch checks.
            game.Click(UI.moduleBack);
            Assert.Equal(UILocation.Main, UI.getLocation());
        });
        Isolated.Run(() =>
        {
            using HeadlessGame game = Launch(folder.Path);
            Assert.Equal(0.7f, Profile.fVolumeSound, 0.0001f);
        });
    }

    /// <summary>Closing the window or stopping the game there keeps the changes, as leaving the settings does.</summary>
    [Theory]
    [InlineData(UILocation.Settings)]
    [InlineData(UILocation.Languages)]
    [InlineData(UILocation.Legal)]
    [InlineData(UILocation.Credits)]
    public void ClosingTheGameOnTheSettingsOrAScreenReachedFromThemKeepsTheChanges(UILocation closedOn)
    {
        using var folder = new TemporaryFolder();
        new PreparedSave().Write(folder.Path);
        // The switch is flipped without knowing where it stood, so the run hands its final state
        // out for the second launch to compare with.
        bool minimap = Isolated.Run(() =>
        {
            using HeadlessGame game = Launch(folder.Path);
            UISettingsOpen settings = OpenSettings(game);
            settings.sliderSound.Value = 3;
            game.PressOwnerOf(settings.minimap);
            // Settings itself maps to null: no further screen is opened and the game closes right
            // there.
            UiText? next = closedOn switch
            {
                UILocation.Languages => settings.language,
                UILocation.Legal => settings.legal,
                UILocation.Credits => settings.credits,
                _ => null,
            };
            if (next is not null)
                game.PressOwnerOf(next);
            // Choosing a language does not leave the language screen, so the location check below
            // still holds, and the choice becomes one more change that has to survive.
            if (closedOn == UILocation.Languages)
                UI.moduleLanguageOpen.onClickGerman();
            Assert.Equal(closedOn, UI.getLocation());

            // Closes with the screen still open, so no back button has had a chance to save the
            // changes.
            game.Close();
            return Profile.bMinimapRally;
        });
        Isolated.Run(() =>
        {
            using HeadlessGame game = Launch(folder.Path);
            Strings.GameLanguage language = closedOn == UILocation.Languages ? Strings.GameLanguage.German : Strings.GameLanguage.English;
            // The tuple compares the volume exactly, without the tolerance used in the test above:
            // slider position 3 has to come back as 0.3f.
            Assert.Equal((0.3f, minimap, language), (Profile.fVolumeSound, Profile.bMinimapRally, Profile.mLanguage));
        });
    }

    /// <summary>
    /// The five icons have indices 0 to 4. A stored 9 lies beyond them and has to light the last
    /// one, 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(9, 4)]
    public void ExactlyOneQualityButtonIsLit(byte stored, int lit) => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave { Adjust = () => Profile.nPerformance = stored });
        UISettingsOpen settings = OpenSettings(game);
        // The order matters, since an icon's position in this array is the level it is compared
        // with.
        UiImage[] icons = [settings.perfIcon1, settings.perfIcon2, settings.perfIcon3, settings.perfIcon4, settings.perfIcon5];
        // Collects the index of every icon that wears the "on" sprite. Comparing with a list of
        // one fails when none is lit as well as when two are.
        Assert.Equal([lit], icons.Index().Where(icon => icon.Item.Sprite == UI.gameModeOn).Select(icon => icon.Index));
    });

    [Fact]
    public void TheMinimapSwitchFlipsOnEveryTap() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave());
        UISettingsOpen settings = OpenSettings(game);
        bool before = Profile.bMinimapRally;
        // Three taps cover both directions whatever the starting state: away from it, back to it,
        // and away again.
        foreach (bool expected in new[] { !before, before, !before })
        {
            game.PressOwnerOf(settings.minimap);
            Assert.Equal(expected, Profile.bMinimapRally);
            // The caption is rebuilt from its template, so the text has to follow the flag on each
            // tap and not just the first.
            Assert.Equal(Strings.sMinimap.Replace("<1>", expected ? Strings.sOn : Strings.sOff), settings.minimap.Text);
        }
    });

    [Fact]
    public void EachLegalButtonAsksFirstAndAnEmptyAddressOpensNothing() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave());
        OpenSettings(game);
        game.PressOwnerOf(UI.moduleSettingsOpen.legal);
        UILegalOpen legal = UI.moduleLegalOpen;
        foreach (UiText caption in new[] { legal.termsInfo, legal.privacyInfo, legal.userInfo })
        {
            game.PressOwnerOf(caption);
            Assert.Equal((true, Strings.sOpenBrowser), (UIConfirm.bShowing, UIConfirm.sLastMessage));
            game.Click(MiddleOf(UI.moduleConfirm.buttonYes));
            // Leaves the dialog time to go before the next caption is pressed.
            game.Wait(0.5);
        }

        // Checked after all three confirmations, so an address opened by any one of them fails the
        // test.
        Assert.Empty(game.OpenedAddresses);
    });

    [Fact]
    public void WithoutConsentTheDialogStaysUntilTheTickIsSet() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave());
        // The dialog has to be enabled and the stored consent cleared before the settings open, so
        // that the test starts from a player who has not agreed.
        DebugInfo.bDisableConsentDialog = false;
        Profile.setDateTimeConsentClear();
        UISettingsOpen settings = OpenSettings(game);
        game.PressOwnerOf(settings.consent1);
        UIConsent consent = UI.moduleConsent;
        Assert.True(consent.isShowing());
        Assert.Equal((false, true), (consent.buttonOK.Enabled, consent.textUninstall.Enabled));

        game.PressOwnerOf(consent.check);
        // The tick alone records the consent and enables the OK button; pressing OK afterwards is
        // what closes the dialog.
        Assert.Equal((true, true), (Profile.isConsentGiven(), consent.buttonOK.Enabled));
        game.Click(consent.buttonOK);
        Assert.False(consent.isShowing());
        Assert.NotEqual("(not set)", settings.consent2.Text);
    });
}
