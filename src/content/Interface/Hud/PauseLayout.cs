/*
 * Builds the pause panel with a ribbon heading and two buttons, Home in red and Restart, that call
 * the pause module directly.
 */
namespace Corvalle.Content;

public static class PauseLayout
{
    public static UIPause Build(UiRect parent)
    {
        UiRect root = parent.Group("Pause");
        // Added before the panel, because the buttons below join their clicks to it as they are
        // made.
        UIPause pause = root.Add(new UIPause());
        UiRect panel = root.Panel("Panel", Place.Center(0, 10, 480, 280)).Frame;
        panel.Image("Heading", Sprites.Ribbon, Place.Top(0, -8, 280, 80)).Frame.Icon("Bars", Sprites.IconPause, Place.Center(0, 5, 46, 46));
        panel.IconButton("Home", Sprites.IconHome, Place.Center(-104, -14, 160, 160), Sprites.RoundRed).Button.Clicked += pause.onClickHome;
        panel.IconButton("Restart", Sprites.IconRestart, Place.Center(104, -14, 160, 160)).Button.Clicked += pause.onClickRestart;
        return pause;
    }
}
