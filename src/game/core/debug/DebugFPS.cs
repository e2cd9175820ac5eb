/*
 * Measures the frame rate over intervals and keeps the current, lowest, highest and average
 * figures for display. Call initialize first, since it allocates the sample array that
 * updateStatistics writes by index, then reset, which sets the interval to one second. After that
 * GameManager calls update once a frame, and the getters only read what it last stored.
 */
namespace Corvalle.Game;

/// <summary>The frame-rate meter. It counts game time, so it rests while the game is paused.</summary>
public static class DebugFPS
{
    public const int N_FPS_VALUES = 180;

    private static int[] nFPSValues = [];
    private static int nFPSValuesindex;
    private static bool bSamplesTaken;
    private static float fAccumulator;
    private static int nFrames;
    private static float fUpdateInterval;
    private static int nFPS;
    private static float fTimeOld;
    private static float fTimeNow;
    private static int nFPSGraphicsNow;
    private static int nFPSGraphicsMin;
    private static int nFPSGraphicsMax;
    private static int nFPSGraphicsAverage;

    public static void initialize()
    {
        nFPSValues = new int[N_FPS_VALUES];
        fAccumulator = fUpdateInterval = 0;
        nFrames = nFPS = 0;
    }

    public static void reset()
    {
        Array.Clear(nFPSValues);
        fAccumulator = fTimeOld = fTimeNow = 0;
        fUpdateInterval = 1;
        nFrames = nFPS = nFPSValuesindex = nFPSGraphicsNow = nFPSGraphicsMax = nFPSGraphicsAverage = 0;
        nFPSGraphicsMin = int.MaxValue;
        bSamplesTaken = false;
    }

    public static void update()
    {
        fTimeOld = fTimeNow;
        fTimeNow = Engine.Clock.Time;
        fAccumulator += fTimeNow - fTimeOld;
        nFrames++;
        if (fAccumulator >= fUpdateInterval)
        {
            // The division is done in float and then cut to a whole number: 62 frames in 1.01 s
            // give 61. Subtracting the interval rather than clearing the sum carries the remaining
            // 0.01 s into the next interval.
            nFPS = (int)(nFrames / fAccumulator);
            fAccumulator -= fUpdateInterval;
            nFrames = 0;
        }

        updateStatistics();
    }

    public static int getFPSNow() => nFPSGraphicsNow;

    public static int getFPSAverage() => nFPSGraphicsAverage;

    public static string getFPSInfoFull() =>
        $"FPS now: {nFPSGraphicsNow}, min: {nFPSGraphicsMin}, max: {nFPSGraphicsMax}, avg: {nFPSGraphicsAverage}";

    public static string getFPSInfoShort1() => $"FPS now: {nFPSGraphicsNow}, avg: {nFPSGraphicsAverage}";

    public static string getFPSInfoShort2() => $"{nFPSGraphicsNow} {nFPSGraphicsAverage}";

    /// <summary>
    /// Runs every frame, so the same nFPS is stored repeatedly until the next interval ends. The
    /// call that finds the array full stores nothing; it only rewinds the index and marks the
    /// samples as taken.
    /// </summary>
    private static void updateStatistics()
    {
        nFPSGraphicsNow = nFPS;
        if (nFPSValuesindex < N_FPS_VALUES)
        {
            nFPSValues[nFPSValuesindex++] = nFPS;
        }
        else
        {
            nFPSValuesindex = 0;
            bSamplesTaken = true;
        }

        nFPSGraphicsAverage = nFPSValues.Sum() / N_FPS_VALUES;
        nFPSGraphicsMax = Math.Max(nFPSGraphicsMax, nFPS);
        // nFPS is 0 until the first interval ends, and that 0 would stick as the minimum, so the
        // minimum stays at int.MaxValue until the array has filled once. The maximum needs no such
        // wait.
        nFPSGraphicsMin = bSamplesTaken ? Math.Min(nFPSGraphicsMin, nFPS) : int.MaxValue;
    }
}
