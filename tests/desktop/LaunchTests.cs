using Corvalle.Harness;

namespace Corvalle.Desktop.Tests;

public sealed class LaunchTests
{
    [Theory]
    [InlineData("--frobnicate", "no option \"--frobnicate\"")]
    [InlineData("--window 1280", "not a size")]
    [InlineData("--window 0x720", "not a size")]
    [InlineData("--data-dir --fullscreen", "--data-dir needs a value")]
    [InlineData("--window 640x360", "no display")]
    public void ABadOptionOrNoDisplayGivesOneClearLine(string arguments, string complaint)
    {
        using var game = new GameProcess(display: null, arguments.Split(' '));
        AssertRefuses(game, complaint);
    }

    [Theory]
    [InlineData(null, "There is no display to open a window on: set DISPLAY or WAYLAND_DISPLAY.")]
    [InlineData("wayland-0", "There is no display to open a window on: WAYLAND_DISPLAY needs XDG_RUNTIME_DIR, or set DISPLAY.")]
    public void ABareShellHearsOnlyWhatIsMissing(string? wayland, string complaint)
    {
        using var home = new TemporaryFolder();
        using var game = GameProcess.InBareShell(home.Path, ["--window", "640x360"], ("WAYLAND_DISPLAY", wayland));
        (int code, string output, string errors) = game.WaitForExit();

        Assert.Equal((1, "", $"Corvalle: {complaint}\n"), (code, output, errors));
    }

    [Fact]
    public void AnOldOpenGlGivesOneClearLine()
    {
        using var display = new VirtualDisplay(640, 360);
        using var data = new TemporaryFolder();
        using var game = new GameProcess(display, ["--data-dir", data.Path], ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        AssertRefuses(game, "needs OpenGL 3.3");
    }

    [Theory]
    [InlineData("--help", "--data-dir DIR")]
    [InlineData("--version", @"^Corvalle \d+\.\d+\.\d+$")]
    public void HelpAndVersionNeedNoDisplay(string option, string pattern)
    {
        using var game = new GameProcess(display: null, [option]);
        (int code, string output, string errors) = game.WaitForExit();

        Assert.Equal((0, ""), (code, errors));
        Assert.Matches(pattern, output);
    }

    private static void AssertRefuses(GameProcess game, string complaint)
    {
        (int code, _, string errors) = game.WaitForExit();

        Assert.InRange(code, 1, 2);
        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
