/*
 * Builds the hidden left and right arrows and joins their clicks to a module that also receives
 * the level list. The list must therefore be built first.
 */
namespace Corvalle.Content;

public static class NavigationLayout
{
    /// <summary>How far the arrows reach in from the screen's sides.</summary>
    public const float Reach = 140;

    private const float Side = 112, Height = 28;

    public static UINavigation Build(UiRect parent, KitScrollList levels)
    {
        UiRect root = parent.Hidden("Arrows");
        // The centre lies at 140 - 56 - 10 = 74, so the arrow spans 18 to 130 and ends 10 units
        // inside Reach. The right side mirrors this at -74.
        UiRect left = root.Group("Left", Place.Left(Reach - Side / 2 - 10, Height));
        UiRect right = root.Group("Right", Place.Right(10 + Side / 2 - Reach, Height));
        ButtonParts previous = left.IconButton("Previous", Sprites.IconLeft, Place.Center(0, 0, Side, Side));
        ButtonParts next = right.IconButton("Next", Sprites.IconRight, Place.Center(0, 0, Side, Side));

        UINavigation module = root.Add(new UINavigation
        {
            levels = levels,
            left = left,
            right = right,
            toScaleLeft = previous.Frame,
            toScaleRight = next.Frame,
        });
        previous.Button.Clicked += module.onClickLeft;
        next.Button.Clicked += module.onClickRight;
        return module;
    }
}
