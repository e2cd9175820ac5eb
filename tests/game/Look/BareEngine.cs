/*
 * Starts the engine on a temporary data folder with itself as host, whose answers to quitting,
 * opening an address and taking a screenshot do nothing; disposing it disposes only the folder.
 */
using Corvalle.Harness;

namespace Corvalle.Game.Tests;

/// <summary>The engine and the built assets, with no game running.</summary>
internal sealed class BareEngine : IHost, IDisposable
{
    private readonly TemporaryFolder data = new();

    public BareEngine(int width = 1280, int height = 720) =>
        Engine.Start(new EngineOptions { Host = this, DataFolder = data.Path, PictureWidth = width, PictureHeight = height });

    public void Dispose() => data.Dispose();

    void IHost.Quit() { }

    void IHost.OpenWebAddress(string address) { }

    void IHost.CaptureScreenshot(string path) { }
}
