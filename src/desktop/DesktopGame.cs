using System.Runtime.InteropServices;
using Corvalle.Content;
using Corvalle.Game;

namespace Corvalle.Desktop;

/// <summary>
/// The game in a window, in real time. Disposing it saves the preferences; after a quit, a run that was on first ends
/// as the game's own way out would end it, so that closing the window or stopping the process loses nothing.
/// Whether that last save reached the disk is <see cref="IsSaved"/>.
/// </summary>
public sealed class DesktopGame : IHost, IDisposable
{
    private readonly DataFolderLock folderLock;
    private readonly PosixSignalRegistration[] signals;
    private readonly GameWindow window;
    private readonly Renderer renderer;
    private readonly EventPump events;
    private readonly FramePacer pacer;
    private readonly AudioDevice audio;
    private string? screenshotPath;
    private volatile bool isQuitting;

    /// <exception cref="LaunchException">Another copy runs with the data folder, there is no display, or no OpenGL 3.3.</exception>
    public DesktopGame(LaunchOptions options)
    {
        folderLock = DataFolderLock.Take(options.DataFolder);
        CodeWarmer.Start(typeof(GameScene).Assembly, typeof(GameManager).Assembly, typeof(Engine).Assembly, typeof(DesktopGame).Assembly);
        signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGHUP)];
        window = new GameWindow(options.WindowSize, options.IsFullscreen);
        renderer = new Renderer(window.Gl, window.Quality);
        GameContent.Launch(new EngineOptions
        {
            Host = this,
            DataFolder = options.DataFolder,
            PictureWidth = window.Picture.Width,
            PictureHeight = window.Picture.Height,
            Language = SystemLocale.Language(),
        });
        // Drawn on a spare core while the splash shows, the props cost a level's load nothing.
        new Thread(SceneryTemplates.DrawAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Prop drawing" }.Start();
        if (Engine.Resources.Load<Texture>("Sprites/icon") is { } icon)
            window.SetIcon(icon);
        events = new EventPump(window, this);
        audio = new AudioDevice(Engine.Mixer);
        pacer = new FramePacer(window.WaitsForDisplay);
    }

    public bool IsQuitting => isQuitting;

    /// <summary>After disposing: whether everything the game saved is on the disk. The log has said why not.</summary>
    public bool IsSaved { get; private set; }

    /// <summary>Waits until a frame is due, then reads the input, runs the game and shows the result.</summary>
    public void RunFrame()
    {
        double seconds = pacer.WaitForFrame(Engine.Screen.TargetFrameRate);
        events.Pump();
        if (isQuitting)
            return;

        PixelRect picture = window.Picture;
        Engine.Screen.PictureWidth = picture.Width;
        Engine.RunFrame(seconds);

        // A quit that came during the frame, from a signal or from the game's own exit, is not shown either.
        if (isQuitting || window.IsMinimized)
            return;

        renderer.Draw(picture);
        if (screenshotPath is not null)
            SaveScreenshot(picture, screenshotPath);
        window.Present();
    }

    public void Quit() => isQuitting = true;

    public void OpenWebAddress(string address) => WebBrowser.Open(address, WebBrowser.Handler);

    public void CaptureScreenshot(string path) => screenshotPath = path;

    public void Dispose()
    {
        // Only after a quit: a frame that failed has left the game in no state to go on.
        if (isQuitting)
            Engine.Scene.NotifyQuitting();
        IsSaved = Engine.Preferences.Flush();
        audio.Dispose();
        window.Dispose();
        foreach (PosixSignalRegistration signal in signals)
            signal.Dispose();
        folderLock.Dispose();
    }

    // Handlers run on another thread, perhaps in the middle of a save: they only ask the main thread to stop.
    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Quit();
    });

    private void SaveScreenshot(PixelRect picture, string path)
    {
        screenshotPath = null;
        try
        {
            renderer.Capture(picture).Save(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save {path}: {e.Message}");
        }
    }
}
