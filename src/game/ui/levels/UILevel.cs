/*
 * Draws one level of the list: picture, best result, world rank, a row of car and cup pairs and
 * two play mode buttons. UILevels creates the cards and calls initialize once per card, which
 * builds the pairs; updateUI then refills them from Profile and so must come later. The play mode
 * is shared through Profile, so a click on a mode button goes to UILevels.setPlayMode, which
 * refreshes the whole list rather than this card alone. The rank comes in separately through
 * onRankUpdate.
 */
namespace Corvalle.Game;

/// <summary>One card of the level list.</summary>
public sealed class UILevel : Component
{
    private const string sNoValue = "---";
    private const float fPairSpacing = 63;
    private const float fUnselectedFade = 0.97f;

    public static readonly Color mColorIconOff = new(1, 1, 1, 0.7f);

    public required Template prefabPairCarCup;
    public required UiRect pairs, infoPanel, bestContainer, buttonLeaderboard;
    public required UiImage picture, background, buttonLeaderboardBackground;
    public required UiImage backgroundButtonRally, backgroundButtonRace, iconRally, iconRace;
    public required UiText bestPersonalAmount, bestPersonalLabel, trackTitle, trackTitleSizer, trackInfo;
    public required UiText modeRally, modeRace, worldRank, worldRankLabel;

    public int nIndex;

    /// <summary>
    /// Highest car index, so loops run up to and including it; with 5 cars it is 4.
    /// </summary>
    private static int lastCar => Profile.mItemCar.Length - 1;

    public void initialize(int index_)
    {
        UIManager ui = UIManager.pThis;
        giveTintToTextures();
        foreach (UiText text in new[] { trackTitle, bestPersonalLabel, worldRankLabel, modeRally, modeRace })
            text.lookOutline(ui.mColorText1);
        trackInfo.lookOutline(ui.mColorText5);
        bestPersonalAmount.lookOutline(ui.mColorText2);
        worldRank.lookOutline(ui.mColorText2);

        // One pair is created per car, in child order 0 to lastCar. getPair reads them mirrored:
        // with 5 cars, car 0 is child 4 and car 4 is child 0. Any other child placed before them
        // would shift that mapping.
        for (int i = 0; i <= lastCar; i++)
            Util.attachChild(pairs, prefabPairCarCup)!.Get<UIPairCarCup>()!.initialize();
        KitUtil.arrangeChildren(pairs, 0, 0, 0, lastCar, fPairSpacing, 0, -1, false, true);

        nIndex = index_;
        onRankUpdate(-1);
        worldRankLabel.Text = Strings.sRank;
        if (DebugInfo.bDisableLeaderboards)
            buttonLeaderboard.Active = false;
    }

    public void giveTintToTextures() => picture.Color = background.Color = buttonLeaderboardBackground.Color = UIManager.pThis.imagesTint;

    public void updateUI()
    {
        UIManager ui = UIManager.pThis;
        LevelItem level = Profile.mItemLevel[nIndex];
        picture.Sprite = ui.getSpriteLevelPicture(nIndex);
        // The best result, info panel and car pairs follow the lock state, so unlocking a level
        // needs another updateUI before they appear.
        KitAnimationTransitions.animate(bestContainer, !level.isLocked());
        KitAnimationTransitions.animate(infoPanel, !level.isLocked());
        KitAnimationTransitions.animate(pairs, !level.isLocked());

        bestPersonalLabel.Text = Strings.sYourBest;
        bestPersonalAmount.Text = getBestText(level);
        for (int car = 0; car <= lastCar; car++)
            getPair(car).Get<UIPairCarCup>()!.updateUI(nIndex, car, ui.spriteCupMediumOff, false, false, Profile.getPlayMode());

        // The cards are set up before a language is chosen, when every text is still empty.
        worldRankLabel.Text = Strings.sRank;
        trackTitle.Text = trackTitleSizer.Text = Strings.getLevelName(nIndex, true, true, true, true);
        trackInfo.Text = UILanguage.toLower(Strings.sLevelsTrackInfo[nIndex]);
        modeRally.Text = Strings.sModeRally;
        modeRace.Text = Strings.sModeRace;
        modeRally.FontSize = modeRace.FontSize = Strings.getFontSizePlayMode();
        updatePlayModeButtons();
    }

    public void updatePlayModeButtons()
    {
        updatePlayModeButton(backgroundButtonRally, iconRally, modeRally, Profile.isRally());
        updatePlayModeButton(backgroundButtonRace, iconRace, modeRace, Profile.isRace());
    }

    public void updateFont()
    {
        UIManager ui = UIManager.pThis;
        bool russian = UIFontChanger.isRussian;
        (Font modeFont, FontStyle modeStyle) =
            UIFontChanger.isTurkish ? (ui.fontRakesly, FontStyle.Italic) : (ui.fontLobster, FontStyle.Normal);
        UIFontChanger.change(modeRally, FontStyle.BoldItalic, modeFont, modeStyle);
        UIFontChanger.change(modeRace, FontStyle.BoldItalic, modeFont, modeStyle);
        UIFontChanger.change(trackTitle, FontStyle.BoldItalic, ui.fontLobster, FontStyle.Normal);
        UIFontChanger.changeAll(bestPersonalLabel, trackInfo, trackTitleSizer);

        // Both cases write absolute offsets, so changing from Russian to another language puts the
        // texts back instead of adding up shifts.
        trackTitle.Frame.Offset = new Vector2(0, russian ? -4 : 0);
        modeRally.Frame.Offset = modeRace.Frame.Offset = russian ? new Vector2(-70, 2) : new Vector2(-63.2f, 4);
        bestPersonalLabel.Frame.Offset = new Vector2(-316, russian ? -29.5f : -25);
        bestPersonalAmount.Frame.Offset = new Vector2(15.8f, russian ? 6 : 0.8f);
    }

    /// <summary>
    /// The card starts with dashes because initialize passes -1; any other number, 0 included, is
    /// formatted behind a hash sign.
    /// </summary>
    public void onRankUpdate(int rank_) => worldRank.Text = rank_ == -1 ? sNoValue : $"#{KitUtil.getNumberFormatted(rank_)}";

    public Vector3 getPairPosition(int index_) => getPair(index_).Position;

    public void onClickRally() => onClickMode(PlayMode.Rally);

    public void onClickRace() => onClickMode(PlayMode.Race);

    /// <summary>
    /// Acts as a toggle: in Rally it asks for Race, otherwise for Rally, so onClickMode goes on to
    /// switch.
    /// </summary>
    public void onClickInfo() => onClickMode(Profile.isRally() ? PlayMode.Race : PlayMode.Rally);

    public void onClickWorldRank()
    {
        if (KitAnimationTransitions.isAnimating())
            return;

        SoundManager.onButton1();
        if (PluginGameServices.isAuthenticated())
        {
            PluginGameServices.showLeaderboard(nIndex);
        }
        else
        {
            PluginGameServices.authenticate_iOS();
            PluginGameServices.authenticate_Android(true);
        }
    }

    private static void onClickMode(PlayMode mode_)
    {
        if (KitAnimationTransitions.isAnimating())
            return;

        // The bounce comes before the mode check, so clicking the mode already in use still gives
        // feedback, but no sound and no refresh.
        UIManager.pThis.modulePlay.bounce.bounce();
        if (Profile.getPlayMode() == mode_)
            return;

        SoundManager.onButton1();
        UIManager.pThis.moduleLevels.setPlayMode(mode_);
    }

    private static string getBestText(LevelItem level_)
    {
        // A best of 0 or less counts as no result and shows dashes. Rally is measured by distance,
        // the other mode by time.
        if (Profile.isRally())
            return level_.getBestDistance() > 0 ? Util.getDistanceFormatted(level_.getBestDistance()) : sNoValue;
        return level_.getBestTime() > 0 ? KitUtil.getTimeFormattedMinSecDec(level_.getBestTime(), true) : sNoValue;
    }

    private static void updatePlayModeButton(UiImage background_, UiImage icon_, UiText label_, bool selected_)
    {
        // Rally and Race share one pair of sprites for the icon and one for the background, so
        // selected_ alone decides which is used. The unselected icon takes mColorIconOff, not the
        // tint.
        UIManager ui = UIManager.pThis;
        icon_.Sprite = selected_ ? ui.gameModeOn : ui.gameModeOff;
        icon_.Color = selected_ ? ui.imagesTint : mColorIconOff;
        background_.Sprite = selected_ ? ui.moduleLevels.buttonModeOn : ui.moduleLevels.buttonModeOff;
        background_.Color = selected_ ? Color.White : ui.imagesTint * fUnselectedFade;
        label_.Color = selected_ ? ui.mColorText1 : ui.mColorText1 * fUnselectedFade;
    }

    // The pairs are laid out from right to left, so that the first car is drawn on top.
    private SceneObject getPair(int car_index_) => pairs.Children[lastCar - car_index_];
}
