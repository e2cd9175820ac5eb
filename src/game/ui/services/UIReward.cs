/*
 * Fills one or two lines with a message and either a coin amount or a substitute text, then dims
 * the background and opens. The caller's action is kept in mDelegateOk until the player presses
 * OK.
 */
namespace Corvalle.Game;

/// <summary>A dialog that lists one or two rewards.</summary>
public sealed class UIReward : UIBaseModule
{
    private const float fAlphaBlack = 0.5f;
    private const float fTransitionSeconds = 0.25f;
    private const float fScaleTwoLines = 0.9f;

    public required UiText title, textOk;
    public required Line line1, line2;
    public required UiRect anchorLineAlone, anchorLineFirst;
    public required UiImage black;

    private Delegate_void_void? mDelegateOk;

    public sealed record Line(UiRect container, UiText message, UiText amount, UiImage coin);

    public override void initialize() => setAnimDuration(fTransitionSeconds);

    public void showReward(
        string message1_, int coins1_, string no_coins1_, string message2_, int coins2_, string no_coins2_, Delegate_void_void? on_ok_)
    {
        title.Text = Strings.sReward;
        textOk.Text = Strings.sOk;
        mDelegateOk = on_ok_;

        bool twoLines = !string.IsNullOrEmpty(message2_);
        setLine(line1, message1_, coins1_, no_coins1_, twoLines ? fScaleTwoLines : 1);
        setLine(line2, message2_, coins2_, no_coins2_, fScaleTwoLines);
        line1.container.LocalPosition = (twoLines ? anchorLineFirst : anchorLineAlone).LocalPosition;
        line2.container.Active = twoLines;

        UIDimmer.fade(black, 0, fAlphaBlack, UIDimmer.fFadeSeconds);
        show(true);
    }

    public void onClickOk() => UIClick.run(() =>
    {
        UIDimmer.fade(black, fAlphaBlack, 0, UIDimmer.fFadeSeconds);
        show(false);
        // Runs last, so an action that opens this dialog again is not undone by the hiding above.
        // Null means there is nothing to do.
        mDelegateOk?.Invoke();
    });

    private static void setLine(Line line_, string message_, int coins_, string no_coins_, float scale_)
    {
        line_.message.Text = message_;
        // An amount of 0 or less shows the substitute text without the coin image.
        line_.amount.Text = coins_ > 0 ? KitUtil.getNumberFormattedPlus(coins_) : no_coins_;
        line_.coin.Enabled = coins_ > 0;
        line_.container.LocalScale = new Vector3(scale_, scale_, 1);
    }
}
