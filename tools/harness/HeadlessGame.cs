using System.Runtime.CompilerServices;
using Corvalle.Content;
using Corvalle.Game;

namespace Corvalle.Harness;

/// <summary>
/// The real game without a window, at 60 frames a second of game time and as fast as the machine allows.
/// It can be launched once in a process, or once in each <see cref="Isolated"/> run.
/// </summary>
public sealed partial class HeadlessGame : IHost, IDisposable
{
    public const double FrameLength = 1 / 60.0;

    private TemporaryFolder? ownFolder;

    private HeadlessGame(TemporaryFolder? ownFolder) => this.ownFolder = ownFolder;

    /// <summary>Raised after every frame, for checks that must always hold.</summary>
    public event Action? FrameEnded;

    public static UIManager UI => UIManager.pThis;

    public static Car Player => CarManager.pCarPlayer!;

    public bool HasQuit { get; private set; }

    public List<string> OpenedAddresses { get; } = [];

    public List<string> Screenshots { get; } = [];

    /// <summary>Starts the game and runs it until the splash has gone.</summary>
    /// <param name="dataFolder">Without one the game gets an empty folder of its own, and so a first launch.</param>
    public static HeadlessGame Launch(string? dataFolder = null, int width = 1280, int height = 720, string language = "en")
    {
        var game = new HeadlessGame(dataFolder is null ? new TemporaryFolder() : null);
        GameContent.Launch(new EngineOptions
        {
            Host = game,
            DataFolder = dataFolder ?? game.ownFolder!.Path,
            PictureWidth = width,
            PictureHeight = height,
            Language = language,
        });
        game.WaitUntil(() => GameManager.bDoneSetupAll);
        game.Settle();
        return game;
    }

    /// <summary>Starts the game from a prepared save, which opens on the main menu.</summary>
    public static HeadlessGame Launch(PreparedSave save, int width = 1280, int height = 720)
    {
        var folder = new TemporaryFolder();
        save.Write(folder.Path);
        HeadlessGame game = Launch(folder.Path, width, height);
        game.ownFolder = folder;
        return game;
    }

    public void RunFrame()
    {
        Engine.RunFrame(FrameLength);
        FrameEnded?.Invoke();
    }

    public void Wait(double seconds)
    {
        for (int frames = (int)Math.Ceiling(seconds / FrameLength); frames > 0; frames--)
            RunFrame();
    }

    /// <exception cref="TimeoutException">It did not come true within so many seconds of frames.</exception>
    public void WaitUntil(Func<bool> condition, double seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double waited = 0; !condition(); waited += FrameLength)
        {
            if (waited > seconds)
                throw new TimeoutException($"Waited {seconds} s in vain for {what}; the screen is {UI?.getLocation()}.");
            RunFrame();
        }
    }

    /// <summary>Waits for the screen's transitions, during which the game ignores clicks.</summary>
    public void Settle() => WaitUntil(() => !KitAnimationTransitions.isAnimating());

    /// <summary>Tells the game that it is closing, as the window's close button and the signals do. No frame may follow.</summary>
    public void Close() => Engine.Scene.NotifyQuitting();

    /// <summary>Ends the game with a last flush, as the window does; after <see cref="Close"/>, with what a run had earned.</summary>
    public void Dispose()
    {
        Engine.Preferences.Flush();
        ownFolder?.Dispose();
    }

    void IHost.Quit() => HasQuit = true;

    void IHost.OpenWebAddress(string address) => OpenedAddresses.Add(address);

    void IHost.CaptureScreenshot(string path) => Screenshots.Add(path);
}
