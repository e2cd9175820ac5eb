namespace Corvalle.Platform.Tests;

/// <summary>Starts a fresh engine for each test. The engine is static, so these tests run one at a time.</summary>
[Collection(nameof(Engine))]
public abstract class EngineTest : IHost, IDisposable
{
    protected EngineTest() => Restart();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("corvalle-").FullName;

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    void IHost.Quit() { }

    void IHost.OpenWebAddress(string address) { }

    void IHost.CaptureScreenshot(string path) { }

    protected static void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
            Engine.RunFrame(1 / 60.0);
    }

    protected void Restart() => Engine.Start(new EngineOptions { Host = this, DataFolder = Folder, AssetFolder = Folder });
}
