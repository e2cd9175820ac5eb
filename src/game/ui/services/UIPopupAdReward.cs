/*
 * Shows the coins earned and hides itself from OnStep once its display time has passed. fTimeShown
 * holds the moment of showing, with 0 meaning hidden.
 */
namespace Corvalle.Game;

/// <summary>Thanks the player for a watched advertisement, and goes by itself.</summary>
public sealed class UIPopupAdReward : UIBaseModule
{
    public required UiText message, amount;

    private float fTimeShown;

    public override void show(bool show_)
    {
        fTimeShown = show_ ? Engine.Clock.Time : 0;
        base.show(show_);
    }

    public void show(bool show_, int reward_)
    {
        if (show_)
        {
            // A reward arriving while the popup is open is not shown, so the amount and the
            // running time stay as they are.
            if (reward_ <= 0 || fTimeShown > 0)
                return;

            message.Text = Strings.sThankYouWatchRewardCoins;
            amount.Text = KitUtil.getNumberFormattedPlus(reward_);
        }

        show(show_);
    }

    protected override void OnStep()
    {
        if (fTimeShown > 0 && Engine.Clock.Time - fTimeShown > UIDefines.fDurationPopupAdReward)
            show(false);
    }
}
