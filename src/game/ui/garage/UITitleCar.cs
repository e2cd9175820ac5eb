/*
 * Shows the loaded car's name, with its style and scale chosen by language. updateFont sets the
 * font and size, updateUI the text, style and scale.
 */
namespace Corvalle.Game;

public sealed class UITitleCar : UIBaseModule
{
    /// <summary>
    /// The Russian scale works out at 0.9 * 0.9 = 0.81.
    /// </summary>
    private const float fScale = 0.9f, fScaleRussian = 0.9f * fScale;

    public required UiText title, subtitle;

    public override void initialize()
    {
        title.lookOutline(UIManager.pThis.mColorText1);
        subtitle.lookOutline(UIManager.pThis.mColorText1);
    }

    public override void updateUI()
    {
        title.Text = Strings.getCarName(Profile.getLastCarLoaded(), true);
        title.Enabled = true;
        subtitle.Enabled = false;
        if (Profile.isLoadedCarLocked())
            return;

        float scale = UIFontChanger.isRussian ? fScaleRussian : fScale;
        title.Style = UIFontChanger.isRussian ? FontStyle.BoldItalic : FontStyle.Normal;
        title.Owner.LocalScale = new Vector3(scale, scale, 1);
    }

    public void updateFont()
    {
        UIFontChanger.change(title);
        // The larger Russian size offsets its smaller scale: 55 * 0.81 is about 44.6, against 50 *
        // 0.9 = 45.
        title.FontSize = UIFontChanger.isRussian ? 55 : 50;
    }
}
