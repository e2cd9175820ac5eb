namespace Corvalle.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder, where the two would overwrite each other's progress. The lock
/// is the system's own on an open file, so it goes with the process however that ends; the file itself stays.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "Corvalle.lock";

    // What the runtime reports when another process holds the file: a sharing violation on Windows, elsewhere the
    // system's "would block" from the lock it takes for an unshared file.
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnBsd = 35;

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <exception cref="LaunchException">Another copy of the game runs with this folder.</exception>
    public static DataFolderLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException e) when (e.GetType() == typeof(IOException) && e.HResult == HeldElsewhere)
        {
            throw new LaunchException($"The game is already running with the data folder {folder}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Where no lock can be made, no save can be written either, and saving says so itself.
            return new DataFolderLock(null);
        }
    }

    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? SharingViolation : OperatingSystem.IsLinux() ? WouldBlockOnLinux : WouldBlockOnBsd;

    public void Dispose() => file?.Dispose();
}
