namespace Corvalle.Game;

/// <summary>The cup board of one play mode: a row of cups, one for each car, under every level.</summary>
public sealed class UIProgress : UIBaseModule
{
    private const float fModeNameY = 2, fModeNameYRussian = -1;

    public required Template prefabCup;
    public required UiRect toScale, toActivate;
    public required UIProgressLevel[] progressLevels;
    public required UiText modeName;

    /// <summary>A cup that is won, but shows empty until the result screen has flown it in; -1 for none.</summary>
    public int nCupBlockedIndexLevel = -1, nCupClockedIndexCar = -1;
    public PlayMode mPlayMode;

    public UiRect pRectTrans => Frame;

    public override void initialize()
    {
        modeName.lookOutline(UIManager.pThis.mColorText2);
        for (int level = 0; level < progressLevels.Length; level++)
            progressLevels[level].initialize(level, prefabCup);
        setCupBlocked(-1, -1);
        toScale.LocalScale = new Vector3(new Vector2(UIDefines.fScaleProgress), 1);
    }

    public override void updateUI()
    {
        foreach (UIProgressLevel row in progressLevels)
            row.updateUI(mPlayMode);
        modeName.Text = $"{(mPlayMode == PlayMode.Race ? Strings.sModeRace : Strings.sModeRally)}  {getCups(mPlayMode)}  {Strings.sCups}";
    }

    public override void show(bool show_)
    {
        if (show_)
            toActivate.LocalScale = Vector3.One;
        base.show(show_);
    }

    public void updateFont()
    {
        foreach (UIProgressLevel row in progressLevels)
            row.updateFont();
        UIFontChanger.change(modeName);
        modeName.Frame.LocalPosition = new Vector3(0, UILanguage.isRussian() ? fModeNameYRussian : fModeNameY, 0);
    }

    public void setAnchor(UiRect t_) => Frame.LocalPosition = t_.LocalPosition;

    public void setPlayMode(PlayMode mode_) => mPlayMode = mode_;

    public void setCupBlocked(int level_, int car_) => (nCupBlockedIndexLevel, nCupClockedIndexCar) = (level_, car_);

    public bool isCupBlocked(int level_, int car_) => nCupBlockedIndexLevel == level_ && nCupClockedIndexCar == car_;

    public bool noCupBlocked() => isCupBlocked(-1, -1);

    public string getCups(PlayMode mode_) => $"{Profile.getCupsWon(mode_)}/{Profile.getCupsTotal(mode_)}";

    /// <param name="sign_">Set to the way in which a cup turns as it flies to that level.</param>
    public Vector3 getCupPosition(int index_level_, int index_car_, ref int sign_)
    {
        sign_ = index_level_ is 0 or 1 or 4 or 5 or 8 ? -1 : 1;
        return progressLevels[index_level_].getCupPosition(index_car_);
    }
}
