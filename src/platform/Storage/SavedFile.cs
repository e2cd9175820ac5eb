using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Corvalle.Platform;

/// <summary>
/// Reading a saved file that may be anything a damaged disk or a curious player leaves under its name, and making a
/// rename last.
/// </summary>
/// <remarks>
/// .NET opens a path with a plain blocking open: a FIFO under the name would hold the launch until someone writes to
/// it, deaf to SIGTERM. On Unix the file is therefore opened with O_NONBLOCK, which a regular file ignores.
/// </remarks>
internal static class SavedFile
{
    private const int NoSuchFile = 2;
    private const int NotAFolder = 20;
    private const int ReadOnly = 0;

    // The open flags differ between Linux and macOS.
    private static readonly bool IsUnix = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();
    private static readonly int NonBlocking = OperatingSystem.IsMacOS() ? 0x4 : 0x800;
    private static readonly int NoTerminal = OperatingSystem.IsMacOS() ? 0x20000 : 0x100;
    private static readonly int FolderOnly = OperatingSystem.IsMacOS() ? 0x100000 : 0x10000;
    private static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>The whole content of a regular file of at most <paramref name="largest"/> bytes.</summary>
    /// <exception cref="FileNotFoundException">Nothing is there, or a link that points nowhere.</exception>
    /// <exception cref="IOException">It is something else, too large, or can't be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The player may not read it.</exception>
    public static byte[] Read(string path, int largest)
    {
        using SafeFileHandle handle = OpenWithoutWaiting(path);
        using var file = new FileStream(handle, FileAccess.Read, bufferSize: 0);

        // A FIFO, a terminal or a socket can't seek; a device such as /dev/zero can, and is caught by its size.
        if (!file.CanSeek)
            throw new IOException("it is not a regular file");
        if (file.Length > largest)
            throw new IOException($"it holds {file.Length} bytes, more than the {largest} a save could");

        var content = new MemoryStream();
        byte[] buffer = new byte[64 << 10];
        for (int read; (read = file.Read(buffer)) > 0;)
        {
            if (content.Length + read > largest)
                throw new IOException($"it holds more than the {largest} bytes a save could");
            content.Write(buffer, 0, read);
        }

        return content.ToArray();
    }

    /// <summary>Makes the names in the folder durable, so that a rename into it survives a power cut.</summary>
    /// <remarks>Windows has no such call for a folder; some file systems refuse it, and then there is nothing to do.</remarks>
    public static void SyncFolder(string folder)
    {
        if (!IsUnix)
            return;

        int descriptor = Open(folder, ReadOnly | FolderOnly | CloseOnExec);
        if (descriptor < 0)
            return;

        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        _ = Sync(descriptor);
    }

    private static SafeFileHandle OpenWithoutWaiting(string path)
    {
        if (!IsUnix)
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        int descriptor = Open(path, ReadOnly | NonBlocking | NoTerminal | CloseOnExec);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);

        int error = Marshal.GetLastPInvokeError();
        string message = Marshal.GetPInvokeErrorMessage(error);
        throw error switch
        {
            NoSuchFile or NotAFolder => new FileNotFoundException(message, path),
            _ => new IOException(message, error),
        };
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int descriptor);
}
