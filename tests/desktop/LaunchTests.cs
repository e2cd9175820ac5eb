/*
 * Starts the real executable under many launch conditions and judges it from outside, by its exit
 * code, what it writes to standard error and the windows counted on a virtual display. Launches
 * that must be refused run to their own end, while the others are polled until a window opens and
 * then ended by a signal. Each test declares its display and folders before its games, so that
 * disposal, which goes in reverse, kills the processes before the display and folders they use are
 * gone.
 */
using System.Diagnostics;
using Corvalle.Harness;
using Corvalle.Platform;

namespace Corvalle.Desktop.Tests;

public sealed class LaunchTests
{
    private static readonly string[] SmallWindow = ["--window", "320x180"];

    /// <summary>
    /// The arguments are split at spaces, so in the fourth row --fullscreen arrives where the value
    /// of --data-dir belongs. The last row has nothing wrong in its options and gets as far as
    /// looking for a display.
    /// </summary>
    [Theory]
    [InlineData("--frobnicate", "no option \"--frobnicate\"")]
    [InlineData("--window 1280", "not a size")]
    [InlineData("--window 0x720", "not a size")]
    [InlineData("--data-dir --fullscreen", "--data-dir needs a value")]
    [InlineData("--window 640x360", "no display")]
    public void ABadOptionOrNoDisplayGivesOneClearLine(string arguments, string complaint)
    {
        // A null display removes DISPLAY from the child's environment, so the tests' own desktop
        // can't let the launch succeed.
        using var game = new GameProcess(display: null, arguments.Split(' '));
        AssertRefuses(game, complaint);
    }

    [Theory]
    [InlineData(null, "There is no display to open a window on: set DISPLAY or WAYLAND_DISPLAY.")]
    [InlineData("wayland-0", "There is no display to open a window on: WAYLAND_DISPLAY needs XDG_RUNTIME_DIR, or set DISPLAY.")]
    public void ABareShellHearsOnlyWhatIsMissing(string? wayland, string complaint)
    {
        using var home = new TemporaryFolder();
        // Only PATH, HOME and the row's WAYLAND_DISPLAY reach the game, and a null value leaves
        // that one unset too.
        using var game = GameProcess.InBareShell(home.Path, ["--window", "640x360"], ("WAYLAND_DISPLAY", wayland));
        (int code, string output, string errors) = game.WaitForExit();

        // Both streams are compared whole, so a library's own warning beside the complaint would
        // fail this as well.
        Assert.Equal((1, "", $"Corvalle: {complaint}\n"), (code, output, errors));
    }

    /// <summary>The runtime's own setting that turns its file locks off leaves the game's lock alone.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("1")]
    public void ASecondCopyOnAFolderIsRefusedWhileACopyOnAnotherRunsBesideTheFirst(string? runtimeLocksOff)
    {
        using var display = new VirtualDisplay(640, 360);
        using var data = new TemporaryFolder();
        using var otherData = new TemporaryFolder();
        new PreparedSave { Coins = 1234 }.Write(data.Path);
        string save = Path.Combine(data.Path, Preferences.FileName);
        (string, string?) locksOff = ("DOTNET_SYSTEM_IO_DISABLEFILELOCKING", runtimeLocksOff);
        using var first = new GameProcess(display, [.. SmallWindow, "--data-dir", data.Path], locksOff);
        first.WaitUntil("the window opens", () => WindowCount(display) == 1);
        // Read once the window is open, so whatever the first copy writes before then belongs to
        // the state compared below.
        byte[] saved = File.ReadAllBytes(save);

        var clock = Stopwatch.StartNew();
        using (var second = new GameProcess(display, [.. SmallWindow, "--data-dir", data.Path], locksOff))
        {
            (int code, string output, string errors) = second.WaitForExit();
            Assert.Equal((1, "", $"Corvalle: The game is already running with the data folder {data.Path}.\n"), (code, output, errors));
        }

        // WaitForExit alone would allow two minutes; this bound makes a second copy that waits for
        // the lock fail.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), $"The second copy took {clock.Elapsed} to give up.");
        using var beside = new GameProcess(display, [.. SmallWindow, "--data-dir", otherData.Path]);
        // Two windows at once show that the first copy's window is still open as well as the new
        // one.
        beside.WaitUntil("a window opens beside the first", () => WindowCount(display) == 2);
        Assert.False(first.Process.HasExited, "The first copy ended.");
        // Neither the refused launch nor the copy on the other folder may have touched this save.
        Assert.Equal(saved, File.ReadAllBytes(save));

        AssertEndsCleanlyOnSigterm(first);
        AssertEndsCleanlyOnSigterm(beside);
    }

    /// <summary>
    /// Whatever stands under the lock's name, the game opens at once, says in one line that it plays without the lock,
    /// and leaves the thing as it found it.
    /// </summary>
    [Theory]
    [InlineData("a FIFO", "a FIFO")]
    [InlineData("a link to a FIFO", "a FIFO")]
    [InlineData("a folder", "a folder")]
    [InlineData("a link to a device", "a device")]
    [InlineData("a link to nowhere", "which is not there")]
    public void WhatCantBeALockFileIsSaidInOneLineAndTheGamePlaysWithoutTheLock(string thing, string said)
    {
        using var display = new VirtualDisplay(640, 360);
        using var data = new TemporaryFolder();
        string lockFile = Path.Combine(data.Path, DataFolderLock.FileName), fifo = Path.Combine(data.Path, "fifo");
        Process.Start("mkfifo", [fifo]).WaitForExit();
        // The last arm, the link to nowhere, points into a folder that doesn't exist, so its
        // target can't be created by simply opening it. The FIFO is made for all the rows, though
        // only two use it.
        Action make = thing switch
        {
            "a FIFO" => () => File.Move(fifo, lockFile),
            "a link to a FIFO" => () => File.CreateSymbolicLink(lockFile, fifo),
            "a folder" => () => Directory.CreateDirectory(lockFile),
            "a link to a device" => () => File.CreateSymbolicLink(lockFile, "/dev/null"),
            _ => () => File.CreateSymbolicLink(lockFile, Path.Combine(data.Path, "gone", "lock")),
        };
        make();
        var before = new FileInfo(lockFile);
        (FileAttributes, string?) kind = (before.Attributes, before.LinkTarget);

        var clock = Stopwatch.StartNew();
        using var game = new GameProcess(display, [.. SmallWindow, "--data-dir", data.Path]);
        game.WaitUntil("the window opens", () => WindowCount(display) == 1);
        // Opening a FIFO can block until something opens its other end, so a launch stuck there
        // must fail here and not just be slow.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), $"The window took {clock.Elapsed} to open.");

        game.Process.Terminate();
        (int code, _, string errors) = game.WaitForExit();
        Assert.Equal(0, code);
        string line = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.StartsWith($"Corvalle: {lockFile} can't be a lock file", line, StringComparison.Ordinal);
        Assert.Contains(said, line, StringComparison.Ordinal);
        Assert.Contains("without the lock", line, StringComparison.Ordinal);
        // A FileInfo keeps the state it first read, so a new one is needed to see what the game
        // left.
        var after = new FileInfo(lockFile);
        Assert.Equal(kind, (after.Attributes, after.LinkTarget));
    }

    [Fact]
    public void ACopyThatWasKilledLeavesNothingThatBlocksTheNext()
    {
        using var display = new VirtualDisplay(640, 360);
        using var data = new TemporaryFolder();
        using (var killed = new GameProcess(display, [.. SmallWindow, "--data-dir", data.Path]))
        {
            killed.WaitUntil("the window opens", () => WindowCount(display) == 1);
            // SIGKILL can't be handled, so the game gets no chance to release its lock or tidy the
            // folder.
            killed.Process.Kill();
            Assert.True(killed.Process.WaitForExit(TimeSpan.FromSeconds(30)), "SIGKILL did not end the game.");
        }

        using var next = new GameProcess(display, [.. SmallWindow, "--data-dir", data.Path]);
        // The server may still show the killed copy's window for a moment.
        next.WaitUntil("the killed copy's window goes", () => WindowCount(display) == 0);
        // Without the wait for zero before it, this could take the killed copy's lingering window
        // for the new one.
        next.WaitUntil("the next copy's window opens", () => WindowCount(display) == 1);
        AssertEndsCleanlyOnSigterm(next);
    }

    [Fact]
    public void AMachineWithoutASoundDeviceHearsOneLineAndPlaysSilently()
    {
        using var display = new VirtualDisplay(640, 360);
        using var data = new TemporaryFolder();
        // An empty configuration leaves ALSA no device even where there is a sound card.
        string noDevices = Path.Combine(data.Path, "alsa.conf");
        File.WriteAllText(noDevices, "");
        // These variables are applied after the defaults of GameProcess, so "alsa" replaces the
        // "dummy" driver that the other launches get.
        using var game = new GameProcess(display, [.. SmallWindow, "--data-dir", data.Path], ("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CONFIG_PATH", noDevices));
        game.WaitUntil("the window opens", () => WindowCount(display) == 1);

        game.Process.Terminate();
        (int code, _, string errors) = game.WaitForExit();
        Assert.Equal(0, code);
        // The pattern is anchored at both ends, so this line must be all that standard error
        // holds.
        Assert.Matches(@"^Corvalle: There is no sound device to play on \(.*\); the game plays silently\.\n$", errors);
    }

    [Fact]
    public void AnOldOpenGlGivesOneClearLine()
    {
        using var display = new VirtualDisplay(640, 360);
        using var data = new TemporaryFolder();
        // Mesa reports the version given here in place of its real one, which stands in for an old
        // driver.
        using var game = new GameProcess(display, ["--data-dir", data.Path], ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        AssertRefuses(game, "needs OpenGL 3.3");
    }

    /// <summary>
    /// The first pattern may match anywhere in the help text, while the second must match the whole
    /// output but for its final line break.
    /// </summary>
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

    /// <summary>
    /// Counts the non-empty lines of the search's answer. A search that fails counts as zero, so
    /// this can be polled before any window exists.
    /// </summary>
    private static int WindowCount(VirtualDisplay display) =>
        display.TryDo("search --name ^Corvalle$", out string windows, out _) ? windows.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length : 0;

    private static void AssertEndsCleanlyOnSigterm(GameProcess game)
    {
        game.Process.Terminate();
        Assert.Equal(0, game.WaitForExit().Code);
    }

    /// <summary>
    /// Accepts exit code 1 or 2 with exactly one line of errors. The trim keeps the final line
    /// break from counting as a second line, and empty errors still split into one empty string,
    /// which then fails the search for the complaint.
    /// </summary>
    private static void AssertRefuses(GameProcess game, string complaint)
    {
        (int code, _, string errors) = game.WaitForExit();

        Assert.InRange(code, 1, 2);
        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
