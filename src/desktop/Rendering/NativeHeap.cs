using System.Runtime.InteropServices;

namespace Corvalle.Desktop;

/// <summary>
/// A software driver takes megabytes from the C heap for each frame and frees them after it. Left alone, glibc hands them
/// back to the system every time, and faulting them in again takes a third of the frame.
/// </summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;
    private const int Megabyte = 1 << 20;

    public static unsafe void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint libc))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(libc, "mallopt");
        setOption(TrimThreshold, 48 * Megabyte);
        setOption(MappingThreshold, 2 * Megabyte);
    }
}
