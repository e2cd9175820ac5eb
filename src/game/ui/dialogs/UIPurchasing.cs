/*
 * Shows a message with or without a backdrop: setMessage only fills in the notice, and the
 * inherited show makes it appear or go.
 */
namespace Corvalle.Game;

/// <summary>A full-screen notice that the game is busy.</summary>
public sealed class UIPurchasing : UIBaseModule
{
    public required UiText message1;
    public required UiImage background;

    public override void initialize() => message1.lookShadow(UIManager.pThis.mColorText1);

    public void setMessage(string message_, bool background_)
    {
        message1.Text = message_;
        background.Enabled = background_;
    }
}
