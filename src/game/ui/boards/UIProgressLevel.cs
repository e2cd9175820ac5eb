/*
 * Shows one level's title above a row of cups, one per car, lit from the profile. UIProgress calls
 * initialize first, which creates the cups that updateUI and getCupPosition rely on. A cup's place
 * among the container's children is its car index, so their order must not change.
 */
namespace Corvalle.Game;

/// <summary>One level on a cup board.</summary>
public sealed class UIProgressLevel : UiComponent
{
    public const float fSpacingX = 17;

    private const float fTitleOutlineFactor = 0.7f;
    private const float fTitleSize = 26, fTitleSizeJapanese = 23;
    private const float fTitleYRussian = -1;

    /// <summary>The level whose Turkish name has an upper-case form of its own.</summary>
    private const int nLevelTurkishFix = 3;

    /// <summary>Scratch space: which cars' cups are lit.</summary>
    private static readonly bool[] mEnabled = new bool[Defines.nCars];

    public required UiText title;
    public required UiRect container;

    public int nLevelIndex;

    public void initialize(int level_index_, Template prefab_cup_)
    {
        nLevelIndex = level_index_;
        title.lookOutline(UIManager.pThis.mColorText4, fTitleOutlineFactor);
        for (int car = 0; car < Defines.nCars; car++)
            Util.attachChild(container, prefab_cup_);
        KitUtil.arrangeChildren(container, 0, 0, 0, Defines.nCars - 1, fSpacingX, 0, -1, true, true);
    }

    public void updateUI(PlayMode mode_)
    {
        UIManager manager = UIManager.pThis;
        bool turkishFix = UILanguage.isTurkish() && nLevelIndex == nLevelTurkishFix;
        // The Turkish name of this level has its own capitals; its row keeps the number that every other row shows.
        title.Text = UILanguage.toUpper(turkishFix
            ? Strings.getLevelName(nLevelIndex, false, true, false, true) + Strings.sLevelName4UppercaseTurkishFix
            : Strings.getLevelName(nLevelIndex, false, true, true, true));

        UIProgress board = manager.getModuleProgress(mode_);
        // The array is shared by every row, so all entries are rewritten here before use. A
        // blocked cup counts as not won until the board releases it.
        for (int car = 0; car < mEnabled.Length; car++)
            mEnabled[car] = !board.isCupBlocked(nLevelIndex, car) && Profile.hasCup(nLevelIndex, car, mode_);
        KitUtil.enableRankBars(mEnabled, container, manager.spriteCupSmallOn, manager.spriteCupSmallOff);

        // Taken from the lit cups, not the profile, so a blocked cup also holds back the title's
        // completed look.
        bool complete = !mEnabled.Contains(false);
        title.Color = complete ? manager.mColorText7 : manager.mColorText4;
        KitUtil.enableEnhancements(title, complete);
    }

    public void updateFont()
    {
        // Ideographs are heavy enough as they are.
        bool ideographic = Profile.mLanguage is Strings.GameLanguage.ChineseSimplified or Strings.GameLanguage.ChineseTraditional
            or Strings.GameLanguage.Korean or Strings.GameLanguage.Japanese;
        UIFontChanger.change(title, FontStyle.Italic, UIManager.pThis.fontRakesly, ideographic ? FontStyle.Normal : FontStyle.Bold);
        // Size and position are set for every language, not just the exceptions, so switching from
        // Japanese brings 23 back to 26 and leaving Russian resets the height to 0.
        title.FontSize = Profile.mLanguage == Strings.GameLanguage.Japanese ? fTitleSizeJapanese : fTitleSize;
        title.Frame.LocalPosition = new Vector3(0, UILanguage.isRussian() ? fTitleYRussian : 0, 0);
    }

    /// <summary>
    /// Valid only after initialize, for a car index from 0 to nCars - 1.
    /// </summary>
    public Vector3 getCupPosition(int index_car_) => container.Children[index_car_].Position;
}
