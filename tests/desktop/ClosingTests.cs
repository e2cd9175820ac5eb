using System.Diagnostics;
using Corvalle.Game;
using Corvalle.Harness;
using Xunit.Abstractions;

namespace Corvalle.Desktop.Tests;

/// <summary>Closing the real window, or stopping its process, in the middle of a run keeps the run and ends at once.</summary>
public sealed class ClosingTests(ITestOutputHelper output)
{
    private const int Width = 640, Height = 360;
    private const int Level = 0;

    private static readonly TimeSpan MostToExit = TimeSpan.FromSeconds(2);

    /// <summary>Long enough for the first checkpoint of a distance run, short enough for the first tank.</summary>
    private static readonly TimeSpan Driving = TimeSpan.FromSeconds(6);

    /// <summary>A race of the first level takes a car at full throttle a minute and a half or two.</summary>
    private static readonly TimeSpan LongestRace = TimeSpan.FromMinutes(5);

    public enum Way
    {
        /// <summary>The title bar's close button, the desktop's close or Alt+F4: the window manager's delete message.</summary>
        CloseRequest,
        Terminate,
        HangUp,
        Interrupt,
    }

    [Theory]
    [InlineData(Way.CloseRequest, PlayMode.Rally)]
    [InlineData(Way.CloseRequest, PlayMode.Race)]
    [InlineData(Way.Terminate, PlayMode.Rally)]
    [InlineData(Way.Terminate, PlayMode.Race)]
    [InlineData(Way.HangUp, PlayMode.Rally)]
    [InlineData(Way.HangUp, PlayMode.Race)]
    [InlineData(Way.Interrupt, PlayMode.Rally)]
    [InlineData(Way.Interrupt, PlayMode.Race)]
    public void ClosingDuringARunKeepsItAndShowsNothingMore(Way way, PlayMode mode)
    {
        using var display = new VirtualDisplay(Width, Height);
        using var data = new TemporaryFolder();

        // A player who has not yet seen the pedal hint is put straight onto the road, in the mode of the save.
        new PreparedSave { Mode = mode, Level = Level, Adjust = () => Profile.nTutorialShownPedals = 0 }.Write(data.Path);
        Saved before = Saved.Read(data.Path);

        using var game = new GameProcess(display, ["--window", $"{Width}x{Height}", "--data-dir", data.Path]);
        string window = "";
        game.WaitUntil("the window opens", () => display.TryDo("search --name ^Corvalle$", out window, out _));
        display.Do("keydown Up");
        game.WaitUntil("the car moves", display.IsMoving);

        // What a race keeps comes with its finish: the run's end is saved once the cars have rolled out, and the result
        // screen, which pays the place's coins, is still to come.
        Saved ended = before;
        if (mode == PlayMode.Race)
            game.WaitUntil("the race has ended", () => (ended = Saved.Read(data.Path)).Runs > before.Runs, LongestRace);
        else
            Thread.Sleep(Driving);

        var clock = Stopwatch.StartNew();
        Ask(game.Process, display, window.Trim(), way);
        int pictures = CountPicturesUntilExit(game.Process, display);
        TimeSpan took = clock.Elapsed;
        (int code, _, string errors) = game.WaitForExit();
        output.WriteLine($"{way} in a {mode} run: ended after {took.TotalMilliseconds:0} ms, {pictures} pictures on the screen meanwhile");

        Assert.Equal((0, ""), (code, errors));
        Assert.True(took < MostToExit, $"It took {took.TotalMilliseconds:0} ms to end.");

        // The frame on its way when the request came, perhaps caught half drawn, then the empty screen; a result screen
        // or a run that went on would show a new picture every few hundredths of a second.
        Assert.InRange(pictures, 1, 4);

        Saved after = Saved.Read(data.Path);
        Assert.Equal(before.Runs + 1, after.Runs);
        if (mode == PlayMode.Rally)
        {
            Assert.True(after.Best > 0 && after.Coins > before.Coins, $"The distance run was not kept: {before} then {after}.");
            return;
        }

        // The place pays at least what the last place does, and the time and the cup stay as the finish left them.
        output.WriteLine($"The race: {before} then {ended} at its end, {after} after closing");
        Assert.True(ended.BestTime > 0, $"The race's time was not kept: {ended}.");
        Assert.InRange(after.Coins - ended.Coins, Defines.nRaceCoinsPlace[^1], int.MaxValue);
        Assert.Equal((ended.BestTime, ended.RaceCup), (after.BestTime, after.RaceCup));
    }

    [Fact]
    public void AQuitWhoseSaveDoesNotReachTheDiskEndsInFailure()
    {
        using var display = new VirtualDisplay(Width, Height);
        using var data = new TemporaryFolder();

        // No save can go into a folder that is a file, and the file is not the game's to replace.
        string notAFolder = Path.Combine(data.Path, "data");
        File.WriteAllText(notAFolder, "mine");
        using var game = new GameProcess(display, ["--window", $"{Width}x{Height}", "--data-dir", notAFolder]);
        display.Do("keydown Up");
        game.WaitUntil("the car moves", display.IsMoving);
        Thread.Sleep(Driving);

        game.Process.Terminate();
        (int code, _, string errors) = game.WaitForExit();
        Assert.Equal(1, code);

        // Nor can the lock be taken there, which the launch says once.
        string[] lines = errors.TrimEnd().Split('\n');
        Assert.StartsWith($"Corvalle: No lock can be taken on {Path.Combine(notAFolder, DataFolderLock.FileName)}", lines[0], StringComparison.Ordinal);
        Assert.All(lines[1..], line => Assert.StartsWith($"Could not save {notAFolder}", line, StringComparison.Ordinal));
        Assert.NotEmpty(lines[1..]);
        Assert.Equal("mine", File.ReadAllText(notAFolder));
    }

    private static void Ask(Process game, VirtualDisplay display, string window, Way way)
    {
        switch (way)
        {
            case Way.CloseRequest:
                display.AskToClose(window);
                break;
            case Way.Terminate:
                game.Terminate();
                break;
            case Way.HangUp:
                game.HangUp();
                break;
            case Way.Interrupt:
                game.Interrupt();
                break;
        }
    }

    /// <summary>How many different pictures the screen shows from now until the process has ended.</summary>
    private static int CountPicturesUntilExit(Process game, VirtualDisplay display)
    {
        int count = 1;
        uint[] last = display.Look().Pixels;
        while (!game.WaitForExit(TimeSpan.FromMilliseconds(20)))
        {
            uint[] now = display.Look().Pixels;
            if (!now.AsSpan().SequenceEqual(last))
                count++;
            last = now;
        }

        return count;
    }

    private sealed record Saved(int Coins, int Best, int Runs, float BestTime, bool RaceCup)
    {
        /// <summary>The profile as the game itself reads it back from the data folder.</summary>
        public static Saved Read(string dataFolder) => Isolated.Run(() =>
        {
            ProfileStorage.Open(dataFolder);
            Storage.loadProfile();
            LevelItem level = Profile.mItemLevel[Level];
            return new Saved(
                Profile.getCoins(), level.getBestDistance(), level.getRunsPlayed(), level.getBestTime(), level.hasCup(0, PlayMode.Race));
        });
    }
}
