/*
 * Shows the name of the level in the middle of the list; UILevels.OnFrame calls updateUI each
 * frame on the level screen, so the text follows the scrolling.
 */
namespace Corvalle.Game;

public sealed class UITitleLevel : UIBaseModule
{
    private const float fScaleRussian = 0.82f;

    public required UiText title;

    public override void initialize() => title.lookOutline(UIManager.pThis.mColorText1);

    public override void updateUI()
    {
        title.Text = Strings.getLevelName(UIManager.pThis.moduleLevels.list.getItemIndex(), true, true, true, true);
        float scale = UIFontChanger.isRussian ? fScaleRussian : 1;
        title.Owner.LocalScale = new Vector3(scale, scale, 1);
    }

    public void updateFont() => UIFontChanger.change(title);
}
