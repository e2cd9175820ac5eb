/*
 * Draws one upgrade track and sells its next step. initialize fixes the layout by screen shape,
 * updateUI fills the row for a car and remembers which track it shows, and onClickUpgrade buys for
 * that track. UIUpgrades owns the rows and supplies the sizes and the byScreen choice. A click
 * therefore relies on updateUI having run first.
 */
using static Corvalle.Game.UIUpgrades;

namespace Corvalle.Game;

/// <summary>One upgrade track in the garage: its title, its step bars and the price of the next step.</summary>
public sealed class UIUpgrade : Component
{
    /// <summary>
    /// Index of the last bar, counted from 0, so a row has seven bars.
    /// </summary>
    private const int nLastBar = 6;

    public required UiText title, price, full;
    public required UiImage coin;
    public required UiRect ranks, upgrade;
    public required UiButton button;

    public int nCarUpgradeIndex = -1;

    public void initialize(bool left_)
    {
        UIManager ui = UIManager.pThis;
        title.lookShadow(ui.mColorText1, 1.5f);
        price.lookShadow(ui.mColorText2);
        full.lookShadow(ui.mColorText1);
        // No track yet; updateUI sets the real index.
        nCarUpgradeIndex = -1;

        upgrade.Size = upgrade.Size with { X = byScreen(fUpgradeWidthSmall, fUpgradeWidthMedium, fUpgradeWidthBig) };
        float barSpacing = byScreen(fBulletSpacingSmall, fBulletSpacingMedium, fBulletSpacingBig);
        float barSize = byScreen(fBulletSizeSmall, fBulletSizeMedium, fBulletSizeBig);
        KitUtil.arrangeChildren(ranks, 0, 0, 0, nLastBar, barSpacing, 0, -1, true, true);
        KitUtil.setSizeChildren(ranks, barSize, barSize);
        title.FontSize = byScreen(fFontSizeTitleSmall, fFontSizeTitleMedium, fFontSizeTitleBig);
        price.FontSize = byScreen(fFontSizePriceSmall, fFontSizePriceMedium, fFontSizePriceBig);
        full.FontSize = byScreen(fFontSizeFullSmall, fFontSizeFullMedium, fFontSizeFullBig);
    }

    public void updateUI(int car_index_, bool locked_, int upgrade_index_, bool title_bold_, float title_scale_)
    {
        UIManager ui = UIManager.pThis;
        // The result is used without a null check, so the car and track indices must name an
        // existing upgrade.
        CarUpgrade track = Profile.getCarUpgrade(car_index_, upgrade_index_)!;
        nCarUpgradeIndex = upgrade_index_;

        title.Text = Strings.sCarUpgradeTitles[upgrade_index_];
        // UIUpgrades passes isRussian as title_bold_, so its Russian titles come out bold italic
        // and the others normal.
        title.Style = UIFontChanger.isRussian
            ? title_bold_ ? FontStyle.BoldItalic : FontStyle.Italic
            : title_bold_ ? FontStyle.Bold : FontStyle.Normal;
        title.Owner.LocalScale = new Vector3(title_scale_, title_scale_, 1);
        // The lit range ends at the level minus one: level 3 lights bars 0 to 2, and level 0 gives
        // 0 to -1, an empty range.
        KitUtil.enableRankBars(0, nLastBar, 0, track.getUpgrade() - 1, ranks, ui.spriteUpgrade2, ui.spriteUpgrade3);

        price.Text = KitUtil.getNumberFormatted(track.getPriceForNextUpgrade(car_index_));
        // A locked car hides price, coin and button even when steps remain. The full label depends
        // on the track alone, so a locked, unfinished track shows neither.
        price.Enabled = coin.Enabled = button.Enabled = !track.isMaxUpgraded() && !locked_;
        full.Text = Strings.sFull;
        full.Enabled = track.isMaxUpgraded();
    }

    public void updateFont()
    {
        UIFontChanger.change(title);
        title.Frame.Offset = new Vector2(16, UIFontChanger.isRussian || UIFontChanger.isTurkish ? -35.1f : -33.8f);
    }

    public void onClickUpgrade()
    {
        if (KitAnimationTransitions.isAnimating())
            return;

        UIManager ui = UIManager.pThis;
        // The result is the number of coins short; above 0 nothing was bought.
        int missing = ShopManager.buyCarUpgrade(Profile.getLastCarLoaded(), nCarUpgradeIndex);
        bool inTutorial = Profile.nTutorialShownUpgrades == 0;
        if (missing > 0)
        {
            // During the upgrade tutorial a shortage ends the click without leaving the garage for
            // the message.
            if (!inTutorial)
                ui.showScreenCurrencyOpen(missing, UICurrencyOpen.NeedReason.Upgrade, true);
            return;
        }

        // Refreshes the whole garage, since a purchase changes the balance and the lamps as well
        // as this row.
        ui.updateUIGarage();
        if (!inTutorial)
            return;

        // Speed and acceleration report to the tutorial as the left side, the remaining tracks as
        // the right.
        if (nCarUpgradeIndex is CarUpgrade.pIndexSpeed or CarUpgrade.pIndexAcceleration)
            ui.moduleTutorials.onUpgradeLeft();
        else
            ui.moduleTutorials.onUpgradeRight();
    }
}
