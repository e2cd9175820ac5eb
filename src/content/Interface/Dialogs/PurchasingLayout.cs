/*
 * Covers the screen with a dark sheet and a wrapped message, both handed to a UIPurchasing; there
 * are no buttons.
 */
namespace Corvalle.Content;

public static class PurchasingLayout
{
    public static UIPurchasing Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Busy");
        return root.Add(new UIPurchasing
        {
            background = root.Sheet(0.8f),
            message1 = root.Label("Message", Place.Center(0, 0, 860, 200), 60, wraps: true),
        });
    }
}
