/*
 * Stages each chosen shot, then draws and saves one PNG of the state reached. The director's
 * callback only advances the engine by a fixed step; drawing happens in Take, once Stage has
 * returned. The splash must come first, before setup is waited for, and is taken before the
 * language is set. The other shots each start from a director reset.
 */
using Corvalle.Content;
using Corvalle.Harness;

namespace Corvalle.Shots;

/// <summary>Runs the game on a fast clock and draws only the frames that it keeps.</summary>
internal sealed class Photographer : IHost
{
    private const float SplashSeconds = 2;

    public static int Shoot(Request request, string folder, string dataFolder)
    {
        var splash = new Shot("screen-splash", d => d.Wait(SplashSeconds));
        List<Shot> shots = request.Select([splash, .. ShotList.All], shot => shot.Name);

        using var window = new GameWindow(request.WindowSize, isFullscreen: false);
        var renderer = new Renderer(window.Gl, request.Quality ?? window.Quality);
        PixelRect picture = window.Picture;
        GameContent.Launch(new EngineOptions
        {
            Host = new Photographer(),
            DataFolder = dataFolder,
            PictureWidth = picture.Width,
            PictureHeight = picture.Height,
        });

        var director = new Director(() => Engine.RunFrame(HeadlessGame.FrameLength));
        // Remove returns false when the patterns left the splash out, and otherwise keeps the loop
        // below from taking it again.
        if (shots.Remove(splash))
            Take(splash);
        director.WaitUntil(() => GameManager.bDoneSetupAll);
        Strings.changeLanguage(Profile.mLanguage = request.Language);
        foreach (Shot shot in shots)
        {
            director.Reset();
            Take(shot);
        }
        return 0;

        void Take(Shot shot)
        {
            string file = Path.Combine(folder, shot.Name + ".png");
            Log.Message(file);
            shot.Stage(director);
            renderer.Draw(picture);
            renderer.Capture(picture).Save(file);
        }
    }

    /// <summary>
    /// The host requests do nothing here.
    /// </summary>
    public void Quit() { }

    public void OpenWebAddress(string address) { }

    public void CaptureScreenshot(string path) { }
}
