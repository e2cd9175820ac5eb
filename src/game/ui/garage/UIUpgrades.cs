/*
 * Lays out the garage's upgrade panel and fills it from the loaded car. initialize sizes the panel
 * and its rows by screen shape. updateUI writes the labels, passes each row its track and turns
 * the player car's handling stats into lamp colours. The rows do their own drawing and buying;
 * this class gives them car, lock state and title scale. byScreen is the single place where a
 * small, medium or big value is chosen, and UIUpgrade uses it too.
 */
namespace Corvalle.Game;

/// <summary>The garage's panel of five stat lamps and four upgrade rows.</summary>
public sealed class UIUpgrades : UIBaseModule
{
    // Canvas units: Small on tablets, Big on wide screens.
    public const float fWidthSmall = 950, fWidthMedium = 1079, fWidthBig = 1245;
    public const float fUpgradeGroupWidthSmall = 665, fUpgradeGroupWidthMedium = 745, fUpgradeGroupWidthBig = 853;
    /// <summary>
    /// Huge serves only isRatio0_iPhoneX, which byScreen does not test.
    /// </summary>
    public const float fUpgradeGroupXSmall = 16, fUpgradeGroupXMedium = 0, fUpgradeGroupXBig = -13, fUpgradeGroupXHuge = 26;
    public const float fUpgradeWidthSmall = 326, fUpgradeWidthMedium = 366, fUpgradeWidthBig = 420;
    public const float fBulletSpacingSmall = 37, fBulletSpacingMedium = 44, fBulletSpacingBig = 50;
    public const float fBulletSizeSmall = 37, fBulletSizeMedium = 40, fBulletSizeBig = 40;
    public const int fFontSizeTitleSmall = 40, fFontSizeTitleMedium = 45, fFontSizeTitleBig = 45;
    public const int fFontSizePriceSmall = 30, fFontSizePriceMedium = 36, fFontSizePriceBig = 36;
    public const int fFontSizeFullSmall = 25, fFontSizeFullMedium = 28, fFontSizeFullBig = 28;

    public required UIUpgrade upgrade1, upgrade2, upgrade3, upgrade4;
    public required UiRect upgrades, upgradesContainer;
    public required UiText stats1, stats2, stats3, stats4, stats5;
    public required UiImage light1, light2, light3, light4, light5;

    /// <summary>
    /// The position in this array is the track index handed to Profile, so reordering it would show
    /// and sell the wrong upgrades.
    /// </summary>
    private UIUpgrade[] rows => [upgrade1, upgrade2, upgrade3, upgrade4];

    /// <summary>
    /// Used for styling and fonts; updateUI assigns the texts one by one.
    /// </summary>
    private UiText[] statLabels => [stats1, stats2, stats3, stats4, stats5];

    public override void initialize()
    {
        foreach (UiText label in statLabels)
            KitUtil.enhance(label, false, false, false, Color.White, false, 1);
        foreach (UIUpgrade row in rows)
            row.initialize(false);

        // Tablets pin the panel to the left edge by pivot and anchor. This comes before the size
        // is set, so the width grows from that edge.
        if (Device.isRatio4_iPad())
        {
            upgrades.Pivot = upgrades.Pivot with { X = 0 };
            upgrades.Anchor = Vector2.Zero;
        }

        // Tested first, because byScreen would otherwise give this screen one of its three usual
        // offsets.
        float groupX = Device.isRatio0_iPhoneX()
            ? fUpgradeGroupXHuge
            : byScreen(fUpgradeGroupXSmall, fUpgradeGroupXMedium, fUpgradeGroupXBig);
        float groupWidth = byScreen(fUpgradeGroupWidthSmall, fUpgradeGroupWidthMedium, fUpgradeGroupWidthBig);
        upgrades.Size = upgrades.Size with { X = byScreen(fWidthSmall, fWidthMedium, fWidthBig) };
        upgradesContainer.Offset = upgradesContainer.Offset with { X = groupX };
        upgradesContainer.Size = upgradesContainer.Size with { X = groupWidth };
    }

    public override void updateUI()
    {
        stats1.Text = Strings.sSpeedShort;
        stats2.Text = Strings.sAccelerationShort;
        stats3.Text = Strings.sFuelShort;
        stats4.Text = Strings.sDamageShort;
        stats5.Text = Strings.sBrakeShort;

        bool tablet = Device.isRatio4_iPad();
        // Narrows titles that run long in some languages. It multiplies the font size from
        // UIUpgrade.initialize: Russian on a tablet gives 40 * 0.82, about 33.
        float titleScale = Profile.mLanguage switch
        {
            Strings.GameLanguage.Russian => tablet ? 0.82f : 0.9f,
            Strings.GameLanguage.German => tablet ? 0.83f : 0.93f,
            Strings.GameLanguage.Italian => tablet ? 0.95f : 1,
            _ => 1,
        };
        // Index() pairs each row with its position, 0 to 3, which serves as the track number.
        foreach ((int track, UIUpgrade row) in rows.Index())
            row.updateUI(Profile.getLastCarLoaded(), Profile.isLoadedCarLocked(), track, UIFontChanger.isRussian, titleScale);

        // The player's car must be loaded by now; a null here throws.
        CarHandling handling = CarManager.pCarPlayer!.getHandling();
        setLamps(light1, handling.nStatsSpeed);
        setLamps(light2, handling.nStatsAcc);
        setLamps(light3, handling.nStatsFuel);
        setLamps(light4, handling.nStatsDamage);
        setLamps(light5, handling.nStatsBrake);
    }

    public void show(bool show_, bool upgrades_)
    {
        // The container animates only when the panel appears, in the direction upgrades_ gives;
        // hiding leaves it alone.
        if (show_)
            KitAnimationTransitions.animate(upgradesContainer, upgrades_);
        show(show_);
    }

    /// <summary>
    /// A stat outside the listed colours keeps the sprite already on the lamp.
    /// </summary>
    public void setLamps(UiImage light_, Lamps stat_)
    {
        UIManager ui = UIManager.pThis;
        light_.Sprite = stat_ switch
        {
            Lamps.Red => ui.spriteLightRed,
            Lamps.Yellow => ui.spriteLightYellow,
            Lamps.Green => ui.spriteLightGreen,
            Lamps.Cyan => ui.spriteLightCyan,
            Lamps.White => ui.spriteLightWhite,
            _ => light_.Sprite,
        };
    }

    public void updateFont()
    {
        UIFontChanger.changeAll(statLabels);
        foreach (UIUpgrade row in rows)
            row.updateFont();
    }

    public void onClickTestGift() { }

    /// <summary>
    /// Tests the tablet ratio first, then the wide one; any other screen gets the medium value. For
    /// the panel width that means 950, 1245 or 1079.
    /// </summary>
    internal static float byScreen(float small_, float medium_, float big_) =>
        Device.isRatio4_iPad() ? small_ : Device.isRatio1_iPhone5() ? big_ : medium_;
}
