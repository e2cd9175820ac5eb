/*
 * Launches the game headless from a prepared save and reads the cup boards through the sprites,
 * colours, texts and fonts of their rows. Each test body goes through Isolated.Run and disposes
 * its own game when it ends, so the static UI and Profile are used by one game at a time. The cup
 * and title tests call updateUI before they read, while the font test reads the rows just as the
 * launch left them.
 */
using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

/// <summary>The cup boards, and the cup that the result screen holds back until it has flown in.</summary>
public sealed class CupBoardTests
{
    [Fact]
    public void AHeldBackCupShowsEmptyAndKeepsTheChampionLineAsking() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave
        {
            Adjust = () =>
            {
                // With the Rally cup of each car won on each level, a blocked cup is the only
                // thing left that can make a row incomplete.
                foreach (LevelItem level in Profile.mItemLevel)
                {
                    for (int car = 0; car < Defines.nCars; car++)
                        level.setCup(car, PlayMode.Rally);
                }
            },
        });
        UIProgress board = UI.getModuleProgress(PlayMode.Rally);
        UIProgressLevel row = board.progressLevels[2];
        // The child index is the car number that setCupBlocked takes below, so this board lists
        // its cups in car order.
        SceneObject heldBack = row.container.Children[4];

        // Blocking changes only what is shown, not the save. The champion line belongs to the
        // result title, a separate module, which therefore needs an updateUI of its own.
        board.setCupBlocked(2, 4);
        board.updateUI();
        UI.moduleGameTitleResult.updateUI();
        Assert.Equal(UI.spriteCupSmallOff, heldBack.Get<UiImage>()!.Sprite);
        Assert.Equal(UI.mColorText4, row.title.Color);
        Assert.Equal(Strings.getMessageBeChampion(PlayMode.Rally), UI.moduleGameTitleResult.subtitle.Text);

        // The pair -1, -1 matches no level and no car, which lifts the block.
        board.setCupBlocked(-1, -1);
        board.updateUI();
        UI.moduleGameTitleResult.updateUI();
        Assert.Equal(UI.spriteCupSmallOn, heldBack.Get<UiImage>()!.Sprite);
        Assert.Equal(UI.mColorText7, row.title.Color);
        Assert.Equal(Strings.getMessageAreChampion(PlayMode.Rally), UI.moduleGameTitleResult.subtitle.Text);
    });

    [Fact]
    public void TheFourthLevelHasItsOwnUpperCaseInTurkish() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave { Language = Strings.GameLanguage.Turkish });
        UIProgress board = UI.getModuleProgress(PlayMode.Rally);
        board.updateUI();
        // The number is the row index plus one. The two names cover both Turkish capitals, the
        // dotted İ and the undotted I.
        Assert.Equal(["1: AKDENİZ", "4: ALACAKARANLIK"], [board.progressLevels[0].title.Text, board.progressLevels[3].title.Text]);
    });

    [Theory]
    [InlineData(Strings.GameLanguage.English, FontStyle.Bold, 26)]
    [InlineData(Strings.GameLanguage.Turkish, FontStyle.Bold, 26)]
    [InlineData(Strings.GameLanguage.Japanese, FontStyle.Normal, 23)]
    [InlineData(Strings.GameLanguage.Korean, FontStyle.Normal, 26)]
    [InlineData(Strings.GameLanguage.Russian, FontStyle.Italic, 26)]
    public void LevelNamesOnTheBoardAreBoldSaveInIdeographsAndRussian(Strings.GameLanguage language, FontStyle style, float size) =>
        Isolated.Run(() =>
        {
            using HeadlessGame game = Launch(new PreparedSave { Language = language });
            UiText title = UI.getModuleProgress(PlayMode.Race).progressLevels[5].title;
            Font font = language == Strings.GameLanguage.Russian ? UI.fontBlogger : UI.fontRakesly;
            Assert.Equal((font, style, size), (title.Font, title.Style, title.FontSize));
        });
}
