namespace Corvalle.Content;

public static class PopupAdRewardLayout
{
    public static UIPopupAdReward Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Ad reward");
        UiRect bubble = root.Image("Bubble", Sprites.Bubble, Place.Top(0, -170, 680, 120)).Frame;
        return root.Add(new UIPopupAdReward
        {
            message = bubble.Label("Message", Place.Left(240, 2, 420, 96), 34, wraps: true),
            amount = bubble.CoinAmount("Reward", Place.Right(-118, 2, 190, 60), 46).Amount,
        });
    }
}
