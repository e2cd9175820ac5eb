using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

internal static class Presses
{
    /// <summary>Presses the button that a caption or an icon sits on.</summary>
    public static void PressOwnerOf(this HeadlessGame game, UiComponent part)
    {
        SceneObject button = part.Owner;
        while (!button.Tree().Any(child => child.Get<UiButton>() is { } found && CanPress(found)))
            button = button.Parent!;
        game.Click(button);
    }
}
