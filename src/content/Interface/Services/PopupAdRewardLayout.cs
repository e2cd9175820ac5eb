namespace Corvalle.Content;

public static class PopupAdRewardLayout
{
    public static UIPopupAdReward Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Ad reward");
        // Above the result screen's panels, and clear of the balance on a 4:3 screen.
        UiRect bubble = root.Image("Bubble", Sprites.Bubble, Place.Top(0, -64, 560, 104)).Frame;
        return root.Add(new UIPopupAdReward
        {
            message = bubble.Label("Message", Place.Left(196, 2, 340, 84), 34, wraps: true),
            amount = bubble.CoinAmount("Reward", Place.Right(-104, 2, 180, 60), 46).Amount,
        });
    }
}
