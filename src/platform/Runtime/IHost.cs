namespace Corvalle.Platform;

/// <summary>What the game asks of the program that runs it: the desktop window, or a test.</summary>
public interface IHost
{
    void Quit();

    void OpenWebAddress(string address);

    /// <summary>Writes the next drawn frame as a PNG file.</summary>
    void CaptureScreenshot(string path);
}
