namespace Corvalle.Content;

/// <summary>The game puts its origin on the middle of the cup board.</summary>
public static class GameTitleResultLayout
{
    public static UIGameTitleResult Build(UiRect parent)
    {
        UiRect root = parent.Group("Champion line", Place.Center());
        UiRect toScale = root.Group("Transition").Group("Device scale");
        Place aboveBoard = Place.Center(0, ProgressLayout.Height / 2 + 72, ProgressLayout.Width - 20, 76);
        return root.Add(new UIGameTitleResult { toScale = toScale, subtitle = toScale.Label("Text", aboveBoard, 30, wraps: true) });
    }
}
