using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

/// <summary>
/// Every screen at the five shapes of window that the game is played in: no control that a player can reach lies over
/// another, and none reaches past the edge of the window.
/// </summary>
public sealed class ScreenLayoutTests
{
    /// <summary>Canvas units by which two controls may touch, for the soft edges of their sprites.</summary>
    private const float Tolerance = 2;

    /// <summary>Points across each control, along each side, at which a press is tried.</summary>
    private const int Samples = 7;

    public static TheoryData<int, int> WindowSizes => new()
    {
        { 1024, 768 }, // 4:3
        { 1080, 720 }, // 3:2
        { 1280, 800 }, // 16:10
        { 1280, 720 }, // 16:9
        { 1680, 720 }, // 21:9
    };

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void NoReachableControlOverlapsAnotherOrLeavesTheWindow(int width, int height) => Isolated.Run(() =>
    {
        // One car and one level stay locked, each with open neighbours, whose buttons must give way.
        using HeadlessGame game = Launch(
            new PreparedSave { Coins = 5000, Adjust = () => Profile.mItemCar[1].bLocked = Profile.mItemLevel[2].bLocked = true },
            width,
            height);
        var faults = new List<string>();
        void Check(string screen, Action? open = null)
        {
            open?.Invoke();
            game.Settle();
            game.Wait(0.5);
            List<(UiControl Control, Rect Area)> reachable = Reachable();
            if (reachable.Count == 0)
                faults.Add($"{screen}: nothing can be pressed, so nothing was checked");
            faults.AddRange(Faults(reachable).Select(fault => $"{screen}: {fault}"));
        }

        Check("main menu");
        Check("main menu with the service buttons", () =>
        {
            (DebugInfo.bDisableMainMenuButtons, DebugInfo.bAlwaysShowAchievements) = (false, true);
            UI.showScreenMain();
        });
        DebugInfo.bDisableMainMenuButtons = true;
        Check("settings", UI.showScreenSettings);
        Check("languages", UI.showScreenLanguages);
        Check("legal", UI.showScreenLegal);
        Check("credits", UI.showScreenCredits);
        Check("credits details", UI.showScreenCreditsDetails1);
        Check("exit dialog", () => { UI.showScreenMain(); UI.showConfirmExit(); });
        Check("garage", () => { UI.moduleConfirm.requestClose(); GameManager.pThis.setGameStateGarage(); });
        Check("paint", UI.showScreenCustomize);
        Check("locked car", () => { GameManager.pThis.setGameStateGarage(); game.Settle(); UI.moduleNavigation.onClickGarage(1); });
        Check("level list", () => { UI.moduleNavigation.onClickGarage(-1); game.Settle(); UI.showScreenLevels(); });
        Check("level list, race", UI.moduleLevels.emulateOnClickRaceSilent);
        Check("locked level", () => UI.moduleNavigation.onClickLevels(2));
        Check("run", () => { UI.moduleNavigation.onClickLevels(-2); game.Settle(); UI.finishedShowOffersBeforeGameplay(); Drive(game); });
        Check("pause", UI.moduleHUD.onClickPause);
        Check("result", () =>
        {
            UI.modulePause.onClickResume();
            game.Settle();
            Score.onDeath(Score.DeathMode.Quit);
            game.WaitUntil(() => KitAnimationTransitions.isShown(UI.modulePlay.Owner) && UI.getLocation() == UILocation.Result);
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    /// <summary>Accelerates until the pedal hints have gone and the pause button stands in their place.</summary>
    private static void Drive(HeadlessGame game)
    {
        SetPedals(accelerate: true, brake: false);
        game.WaitUntil(UI.moduleHUD.isPauseButtonVisible);
        SetPedals(accelerate: false, brake: false);
    }

    private static List<(UiControl Control, Rect Area)> Reachable()
    {
        Canvas canvas = Engine.Stage.Canvases[0];
        return [.. Controls(canvas).Where(control => IsReachable(canvas, control)).Select(control => (control, Area(control.Frame)))];
    }

    private static IEnumerable<string> Faults(List<(UiControl Control, Rect Area)> reachable)
    {
        Vector2 size = Engine.Stage.Canvases[0].Frame.Size;
        Rect window = new(-size.X / 2, -size.Y / 2, size.X, size.Y);

        foreach ((UiControl control, Rect area) in reachable)
        {
            // The neighbours in a scrolling list are meant to run off the edge.
            if (!InScrollContent(control) && !Inside(window, area))
                yield return $"{control.Owner} reaches past the window ({area} in {window})";
        }

        for (int i = 0; i < reachable.Count; i++)
        {
            for (int j = i + 1; j < reachable.Count; j++)
            {
                if (Overlap(reachable[i].Area, reachable[j].Area))
                    yield return $"{reachable[i].Control.Owner} overlaps {reachable[j].Control.Owner}";
            }
        }
    }

    /// <summary>Buttons and sliders; a scroll view lies under its items by design.</summary>
    private static IEnumerable<UiControl> Controls(Canvas canvas) => canvas.Owner.Tree()
        .Select(node => node.Get<UiControl>())
        .OfType<UiControl>()
        .Where(control => control is not UiScrollView && control.IsRunning && control.Frame.Scale.X * control.Frame.Scale.Y > 0.01f);

    /// <summary>Whether a press somewhere on the control would reach it, and not a dialog or a sheet laid over it.</summary>
    private static bool IsReachable(Canvas canvas, UiControl control)
    {
        UiRect frame = control.Frame;
        for (int x = 0; x < Samples; x++)
        {
            for (int y = 0; y < Samples; y++)
            {
                Vector2 local = frame.Rect.Min + frame.Rect.Size * new Vector2(x + 0.5f, y + 0.5f) / Samples;
                Vector2 picture = PictureAt(frame.WorldPose.ToWorld(new Vector3(local, 0)));
                if (canvas.ControlAt(picture * Engine.Screen.Size) == control)
                    return true;
            }
        }

        return false;
    }

    private static bool InScrollContent(UiControl control)
    {
        for (SceneObject? node = control.Owner; node is not null; node = node.Parent)
        {
            if (node.Parent?.Get<UiScrollView>() is { } view && view.Content == node)
                return true;
        }

        return false;
    }

    private static Rect Area(UiRect frame)
    {
        Vector3 min = frame.WorldPose.ToWorld(new Vector3(frame.Rect.Min, 0));
        Vector3 max = frame.WorldPose.ToWorld(new Vector3(frame.Rect.Max, 0));
        return new Rect(MathF.Min(min.X, max.X), MathF.Min(min.Y, max.Y), MathF.Abs(max.X - min.X), MathF.Abs(max.Y - min.Y));
    }

    private static bool Inside(Rect outer, Rect inner) =>
        inner.X >= outer.X - Tolerance && inner.Y >= outer.Y - Tolerance && inner.Max.X <= outer.Max.X + Tolerance && inner.Max.Y <= outer.Max.Y + Tolerance;

    private static bool Overlap(Rect a, Rect b) =>
        MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.X, b.X) > Tolerance && MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Y, b.Y) > Tolerance;
}
