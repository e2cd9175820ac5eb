using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Corvalle.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder, where the two would overwrite each other's progress. The lock
/// is the system's own on an open file, so it goes with the process however that ends; the file itself stays.
/// </summary>
/// <remarks>
/// Where no lock can be had (what stands under the name is no regular file, the file system keeps no locks, the
/// folder can't be written), the game says so in one line and plays on: nothing says that another copy runs, and a
/// player kept from the game by the file system would lose far more than the rare second copy can.
/// </remarks>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "Corvalle.lock";

    // What the runtime reports when another process holds the file on Windows.
    private const int SharingViolation = unchecked((int)0x80070020);

    // The system's own lock, taken without waiting; its numbers are the same on Linux and macOS.
    private const int Exclusive = 2;
    private const int WithoutWaiting = 4;

    private readonly IDisposable? file;

    private DataFolderLock(IDisposable? file) => this.file = file;

    private static int HeldElsewhere => OperatingSystem.IsLinux() ? 11 : 35;

    /// <exception cref="LaunchException">Another copy of the game runs with this folder.</exception>
    public static DataFolderLock Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return OperatingSystem.IsWindows() ? TakeOnWindows(folder, path) : TakeOnUnix(folder, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return WithoutLock($"No lock can be taken on {path} ({e.Message})");
        }
    }

    public void Dispose() => file?.Dispose();

    /// <remarks>
    /// The lock is taken here rather than by the runtime's unshared open, which gives up on it without a word on a file
    /// system that keeps none, or when its own setting turns file locks off.
    /// </remarks>
    private static DataFolderLock TakeOnUnix(string folder, string path)
    {
        (FileStream? file, string? whatItIs) = SavedFile.OpenForLock(path);
        if (file is null)
            return WithoutLock($"{path} can't be a lock file ({whatItIs})");

        if (Lock(file.SafeFileHandle, Exclusive | WithoutWaiting) == 0)
            return new DataFolderLock(file);

        int error = Marshal.GetLastPInvokeError();
        file.Dispose();
        return error == HeldElsewhere
            ? throw AlreadyRunning(folder)
            : WithoutLock($"No lock can be taken on {path} ({Marshal.GetPInvokeErrorMessage(error)})");
    }

    private static DataFolderLock TakeOnWindows(string folder, string path)
    {
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException e) when (e.GetType() == typeof(IOException) && e.HResult == SharingViolation)
        {
            throw AlreadyRunning(folder);
        }
    }

    private static LaunchException AlreadyRunning(string folder) => new($"The game is already running with the data folder {folder}.");

    /// <summary>Said once, at the launch; a save that fails says so itself.</summary>
    private static DataFolderLock WithoutLock(string why)
    {
        Log.Error($"Corvalle: {why}; the game plays without the lock, so a second copy with this data folder could overwrite its progress.");
        return new DataFolderLock(null);
    }

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Lock(SafeFileHandle file, int operation);
}
