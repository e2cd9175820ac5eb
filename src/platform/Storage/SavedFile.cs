using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Corvalle.Platform;

/// <summary>
/// Opening a file of the game's that may be anything a damaged disk or a curious player leaves under its name, and
/// making a rename last.
/// </summary>
/// <remarks>
/// .NET opens a path with a plain blocking open: a FIFO under the name would hold the launch until someone writes to
/// it, deaf to SIGTERM. On Unix the file is therefore opened with O_NONBLOCK, which a regular file ignores. The open
/// flags below are those of Linux on x64, x86, arm, arm64, ppc64le, riscv64, loongarch64 and s390x, and of macOS.
/// </remarks>
public static class SavedFile
{
    private const int NoSuchFile = 2;
    private const int NoDevice = 6;
    private const int NotAFolder = 20;
    private const int ReadOnly = 0;

    // What the file's mode says it is, the same on every Unix.
    private const int KindBits = 0xF000;
    private const int RegularKind = 0x8000;
    private const int FolderKind = 0x4000;
    private const int FifoKind = 0x1000;
    private const int SocketKind = 0xC000;
    private const int CharacterDeviceKind = 0x2000;
    private const int BlockDeviceKind = 0x6000;

    // Linux's statx, whose record is laid out alike on every processor, unlike that of stat.
    private const int CurrentFolder = -100;
    private const int NoPath = 0x1000;
    private const uint KindOnly = 0x1;
    private const int StatxSize = 256;
    private const int StatxModeOffset = 28;

    private static readonly bool IsUnix = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();
    private static readonly int NonBlocking = OperatingSystem.IsMacOS() ? 0x4 : 0x800;
    private static readonly int NoTerminal = OperatingSystem.IsMacOS() ? 0x20000 : 0x100;
    private static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
    private static readonly int? FolderOnly = FolderOnlyFlag(
        OperatingSystem.IsLinux() ? OSPlatform.Linux : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Windows,
        RuntimeInformation.ProcessArchitecture);

    private static bool hasStatx = OperatingSystem.IsLinux();

    /// <summary>
    /// The open flag that accepts only a folder, which has another number on arm, arm64 and ppc64le Linux than elsewhere
    /// (there 0x10000 asks for direct I/O); null for a system whose number is not known here.
    /// </summary>
    public static int? FolderOnlyFlag(OSPlatform system, Architecture processor)
    {
        if (system == OSPlatform.OSX)
            return 0x100000;
        if (system != OSPlatform.Linux)
            return null;

        return processor switch
        {
            Architecture.Arm or Architecture.Armv6 or Architecture.Arm64 or Architecture.Ppc64le => 0x4000,
            Architecture.X64 or Architecture.X86 or Architecture.RiscV64 or Architecture.LoongArch64 or Architecture.S390x => 0x10000,
            _ => null,
        };
    }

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

    /// <summary>
    /// On Unix, opens the regular file under that name for a lock, making an empty one where nothing is, and never
    /// waits, whatever stands there.
    /// </summary>
    /// <returns>The open file, or, when what stands there can't be a lock file, what it is.</returns>
    /// <exception cref="IOException">The file can't be made or opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The player may not make or open it.</exception>
    public static (FileStream? File, string? WhatItIs) OpenForLock(string path)
    {
        try
        {
            // Making it anew never opens what is there already, not even through a link.
            File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete).Dispose();
        }
        catch (IOException) when (Path.Exists(path) || new FileInfo(path).LinkTarget is not null)
        {
        }

        SafeFileHandle handle;
        try
        {
            handle = OpenWithoutWaiting(path);
        }
        catch (FileNotFoundException) when (new FileInfo(path).LinkTarget is { } target)
        {
            return (null, $"it links to {target}, which is not there");
        }
        catch (IOException e) when (e.HResult == NoDevice)
        {
            // What a socket answers.
            return (null, $"it is no regular file: {e.Message}");
        }

        var file = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        string? kind = KindOf(file);
        if (kind is null)
            return (file, null);

        file.Dispose();
        return (null, $"it is {kind}");
    }

    /// <returns>Whether the path, its links followed, names a regular file; null where the system can't tell.</returns>
    public static bool? IsRegularFile(string path) => ModeOf(CurrentFolder, path, 0) is int mode ? (mode & KindBits) == RegularKind : null;

    /// <returns>Whether the path, its links followed, names a FIFO, which an open to write would wait on for ever.</returns>
    /// <remarks>Only Linux tells here; elsewhere the answer is no.</remarks>
    public static bool IsFifo(string path) => ModeOf(CurrentFolder, path, 0) is int mode && (mode & KindBits) == FifoKind;

    /// <summary>Makes the names in the folder durable, so that a rename into it survives a power cut.</summary>
    /// <returns>Whether it was done. Windows has no such call for a folder, and some file systems refuse it.</returns>
    public static bool SyncFolder(string folder)
    {
        if (!IsUnix || FolderOnly is not int folderOnly)
            return false;

        int descriptor = Open(folder, ReadOnly | folderOnly | NonBlocking | CloseOnExec);
        if (descriptor < 0)
            return false;

        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        return Sync(descriptor) == 0;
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

    /// <returns>What an open file is, in words, or null for a regular file.</returns>
    private static string? KindOf(FileStream file)
    {
        SafeFileHandle handle = file.SafeFileHandle;
        bool added = false;
        handle.DangerousAddRef(ref added);
        try
        {
            if (ModeOf((int)handle.DangerousGetHandle(), "", NoPath) is int mode)
            {
                return (mode & KindBits) switch
                {
                    RegularKind => null,
                    FolderKind => "a folder",
                    FifoKind => "a FIFO",
                    SocketKind => "a socket",
                    CharacterDeviceKind or BlockDeviceKind => "a device",
                    _ => "no regular file",
                };
            }
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }

        // Where the system can't say, a folder says so itself, and a FIFO, a socket or a terminal can't seek.
        return File.GetAttributes(handle).HasFlag(FileAttributes.Directory) ? "a folder" : file.CanSeek ? null : "no regular file";
    }

    /// <returns>The mode of the file, kind included, or null where the system can't tell.</returns>
    private static int? ModeOf(int folder, string path, int flags)
    {
        if (!hasStatx)
            return null;

        byte[] record = new byte[StatxSize];
        try
        {
            if (Statx(folder, path, flags, KindOnly, record) == 0)
                return BitConverter.ToUInt16(record, StatxModeOffset);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call.
            hasStatx = false;
        }

        return null;
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] record);
}
