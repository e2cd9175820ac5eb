/*
 * Switches the back button's click area and both images together, without touching the object's
 * active state.
 */
namespace Corvalle.Game;

public sealed class UIBack : UIButtonGeneric
{
    public required UiButton button;
    public required UiImage background;
    public required UiImage icon;

    public void enableButton(bool enabled_) => button.Enabled = background.Enabled = icon.Enabled = enabled_;
}
