using System.Diagnostics;
using static SDL.SDL3;

namespace Corvalle.Desktop;

/// <summary>Holds the loop to the target frame rate, and measures its frames.</summary>
internal sealed class FramePacer(bool waitsForDisplay)
{
    /// <summary>A monitor near the target rate sets the pace itself; running a little ahead of it keeps the two from beating.</summary>
    private const double LeadOverDisplay = 0.97;

    private readonly Stopwatch clock = new();
    private double lastFrame;
    private double due;

    /// <returns>The seconds since the frame before.</returns>
    public double WaitForFrame(int framesPerSecond)
    {
        clock.Start();
        double now = clock.Elapsed.TotalSeconds;
        if (now < due)
            SDL_DelayNS((ulong)((due - now) * 1e9));
        due = Math.Max(due, now) + (waitsForDisplay ? LeadOverDisplay : 1) / framesPerSecond;

        double before = lastFrame;
        lastFrame = clock.Elapsed.TotalSeconds;
        return lastFrame - before;
    }
}
