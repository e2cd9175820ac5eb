using System.Text.RegularExpressions;
using Corvalle.Harness;
using Xunit.Abstractions;

namespace Corvalle.Desktop.Tests;

/// <summary>The game in a real window on a screen of its own, worked with the mouse and the keys.</summary>
public sealed partial class WindowTests(ITestOutputHelper output)
{
    private const int Width = 640, Height = 360;

    // The pause screen's panel, and its resume button in the lower right corner, in the picture's pixels.
    private static readonly (int X, int Y, int Width, int Height) Panel = (220, 125, 200, 100);
    private static readonly (int X, int Y) ResumeButton = (590, 308);

    [Fact]
    public void TheWindowSavesWhatItShowsSeesAQuickClickKeepsItsShapeAndEndsCleanlyOnSigterm()
    {
        using var display = new VirtualDisplay(800, 600);
        using var data = new TemporaryFolder();
        using var game = new GameProcess(display, ["--window", $"{Width}x{Height}", "--data-dir", data.Path]);
        string shots = Path.Combine(data.Path, "screenshots");

        string window = "";
        game.WaitUntil("the window opens", () => display.TryDo("search --name ^Corvalle$", out window, out _));
        window = window.Trim();
        (int left, int top) = Place(display.Do($"getwindowgeometry --shell {window}"));

        // The screenshot key works once the car is there, behind the poster; a first launch goes straight into a run.
        game.WaitUntil("the car is there", () =>
        {
            display.Do($"key --window {window} p");
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            return ShotCount(shots) > 0;
        });
        Bitmap poster = Bitmap.Load(Directory.GetFiles(shots).Single(), premultiply: false)!;
        game.WaitUntil("the poster goes", () => Difference(poster, display.Look(), left, top, flipX: false, flipY: false) > 20);
        Thread.Sleep(TimeSpan.FromSeconds(2));

        display.Do($"key --window {window} Escape");
        WaitUntilStill(display, game, left, top);
        Bitmap paused = Shoot(display, window, game, shots);
        Bitmap screen = display.Look();

        float straight = Difference(paused, screen, left, top, flipX: false, flipY: false);
        float upsideDown = Difference(paused, screen, left, top, flipX: false, flipY: true);
        float sideways = Difference(paused, screen, left, top, flipX: true, flipY: false);
        output.WriteLine($"straight {straight}, upside down {upsideDown}, sideways {sideways}");
        // The pause screen is nearly symmetric from side to side, yet a mirror image still differs a hundredfold more.
        Assert.InRange(straight, 0, 1);
        Assert.True(upsideDown > 5 && sideways > 5, $"A mirror image matches the screen as well ({upsideDown}, {sideways}).");

        // Press and release fall within one frame of the game's: both come while it stands still.
        game.Process.WhileStopped(() => display.Do($"mousemove {left + ResumeButton.X} {top + ResumeButton.Y} click 1"));
        // Once the run goes on, smoke and swaying props keep the picture moving: give the panel time to leave instead.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        float panelGone = Difference(paused, display.Look(), left, top, flipX: false, flipY: false, Panel);
        output.WriteLine($"panel after the click {panelGone}");
        Assert.True(panelGone > 20, $"The pause screen stayed after a quick click ({panelGone}).");

        display.Do($"windowsize {window} 500 500");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Bitmap resized = Shoot(display, window, game, shots);
        Assert.Equal((500, 500 * Height / Width), (resized.Width, resized.Height));

        game.Process.Terminate();
        Assert.Equal(0, game.WaitForExit().Code);
    }

    [Fact]
    public void AFullScreenWindowCoversTheScreenEvenWithoutAWindowManagerAndEndsCleanlyOnSigint()
    {
        using var display = new VirtualDisplay(800, 600);
        using var data = new TemporaryFolder();
        using var game = new GameProcess(display, ["--fullscreen", "--data-dir", data.Path]);

        string window = "";
        game.WaitUntil("the window opens", () => display.TryDo("search --name ^Corvalle$", out window, out _));
        Assert.Matches(@"WIDTH=800\s+HEIGHT=600", display.Do($"getwindowgeometry --shell {window.Trim()}"));

        game.Process.Interrupt();
        Assert.Equal(0, game.WaitForExit().Code);
    }

    /// <summary>Waits for the end of every animation: until the picture stays the same for half a second.</summary>
    private static void WaitUntilStill(VirtualDisplay display, GameProcess game, int left, int top)
    {
        Bitmap before = display.Look();
        game.WaitUntil("the picture is still", () =>
        {
            Thread.Sleep(500);
            Bitmap now = display.Look();
            bool isStill = Difference(now, before, 0, 0, flipX: false, flipY: false, (left, top, Width, Height)) < 0.2f;
            before = now;
            return isStill;
        });
    }

    private static int ShotCount(string folder) => Directory.Exists(folder) ? Directory.GetFiles(folder, "*.png").Length : 0;

    private static Bitmap Shoot(VirtualDisplay display, string window, GameProcess game, string folder)
    {
        int before = ShotCount(folder);
        display.Do($"key --window {window} p");
        Bitmap? shot = null;
        game.WaitUntil("a screenshot is written", () =>
            ShotCount(folder) > before
            && (shot = Bitmap.Load(Directory.GetFiles(folder, "*.png").MaxBy(File.GetLastWriteTimeUtc)!, premultiply: false)) is not null);
        return shot!;
    }

    private static (int Left, int Top) Place(string geometry) =>
        (int.Parse(Coordinate().Match(geometry).Groups["x"].Value), int.Parse(Coordinate().Match(geometry).Groups["y"].Value));

    /// <summary>The mean difference of the colour channels, 0 to 255, between a picture and its place on the screen.</summary>
    private static float Difference(
        Bitmap picture, Bitmap screen, int left, int top, bool flipX, bool flipY, (int X, int Y, int Width, int Height)? part = null)
    {
        (int x0, int y0, int width, int height) = part ?? (0, 0, picture.Width, picture.Height);
        long sum = 0, count = 0;
        for (int y = y0; y < y0 + height; y += 2)
        {
            for (int x = x0; x < x0 + width; x += 2)
            {
                uint a = picture.Pixels[(flipY ? picture.Height - 1 - y : y) * picture.Width + (flipX ? picture.Width - 1 - x : x)];
                uint b = screen.Pixels[(top + y) * screen.Width + left + x];
                for (int shift = 0; shift < 24; shift += 8)
                    sum += Math.Abs((int)(a >> shift & 255) - (int)(b >> shift & 255));
                count += 3;
            }
        }

        return (float)sum / count;
    }

    [GeneratedRegex(@"X=(?<x>\d+)\s+Y=(?<y>\d+)")]
    private static partial Regex Coordinate();
}
