using Corvalle.Game;
using Corvalle.Harness;

namespace Corvalle.Desktop.Tests;

/// <summary>A new player's first minute in the real window, by the keys alone, and a second launch that finds it kept.</summary>
public sealed class JourneyTests
{
    private const int Width = 1280, Height = 720;

    /// <summary>The pause screen's home button, in the window's pixels.</summary>
    private const int HomeX = 542, HomeY = 364;

    /// <summary>Long enough for the pedal hint to have closed, short enough for the first tank.</summary>
    private static readonly TimeSpan Driving = TimeSpan.FromSeconds(6);

    [Fact]
    public void AFirstRunIsDrivenPausedAndKeptForTheNextLaunch()
    {
        using var display = new VirtualDisplay(Width, Height);
        using var data = new TemporaryFolder();

        using (var game = new GameProcess(display, ["--data-dir", data.Path]))
        {
            // The first launch puts the player on the road: the gas key drives away.
            display.Do("keydown Up");
            game.WaitUntil("the car moves", () => display.IsMoving());
            Thread.Sleep(Driving);
            game.WaitUntil("the car still moves", () => display.IsMoving());

            // The back key pauses the run, and the world stands still behind the pause screen. The game drops a key pressed
            // while a screen transition runs, which on a machine slowed by other work can still be the pedal hint's or a
            // banner's, so the key is pressed again until it takes.
            display.Do("keyup Up");
            game.WaitUntil("the world stands still", () =>
            {
                display.Do("key Escape");
                return Enumerable.Range(0, 8).Any(_ => !display.IsMoving());
            });

            // Home ends the run, which pays for it and saves.
            display.Do($"mousemove {HomeX} {HomeY} click 1");
            game.WaitUntil("the garage turns the car", () => display.IsMoving());
            Quit(game);
        }

        Saved first = Saved.Read(data.Path);
        Assert.Equal(new Saved(Sessions: 1, PedalHintsShown: 1, first.Coins, Runs: 1), first);
        Assert.True(first.Coins > 0);

        using (var game = new GameProcess(display, ["--data-dir", data.Path]))
        {
            game.WaitUntil("the menu's drive shows", () => display.IsMoving());
            Thread.Sleep(Driving);
            Quit(game);
        }

        Assert.Equal(first, Saved.Read(data.Path));
    }

    private static void Quit(GameProcess game)
    {
        game.Process.Terminate();
        Assert.Equal(0, game.WaitForExit().Code);
    }

    private sealed record Saved(int Sessions, int PedalHintsShown, int Coins, int Runs)
    {
        /// <summary>The profile as the game itself reads it back.</summary>
        public static Saved Read(string dataFolder) => Isolated.Run(() =>
        {
            ProfileStorage.Open(dataFolder);
            Storage.loadProfile();
            return new Saved(Profile.getSessions(), Profile.nTutorialShownPedals, Profile.getCoins(), Profile.getRunsPlayed());
        });
    }
}
