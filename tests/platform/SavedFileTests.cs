/*
 * Checks how SavedFile opens and syncs folders. A table pins the open flag, which depends on the
 * system and the processor, with null where none is given, as on Windows; the other test syncs a
 * real folder on the machine it runs on, and then tries a plain file.
 */
using System.Runtime.InteropServices;

namespace Corvalle.Platform.Tests;

public sealed class SavedFileTests
{
    /// <summary>The "folder only" open flag has other numbers on other systems; on arm64 Linux, 0x10000 asks for direct I/O.</summary>
    [Theory]
    [InlineData("Linux", Architecture.X64, 0x10000)]
    [InlineData("Linux", Architecture.X86, 0x10000)]
    [InlineData("Linux", Architecture.RiscV64, 0x10000)]
    [InlineData("Linux", Architecture.LoongArch64, 0x10000)]
    [InlineData("Linux", Architecture.S390x, 0x10000)]
    [InlineData("Linux", Architecture.Arm64, 0x4000)]
    [InlineData("Linux", Architecture.Arm, 0x4000)]
    [InlineData("Linux", Architecture.Armv6, 0x4000)]
    [InlineData("Linux", Architecture.Ppc64le, 0x4000)]
    [InlineData("OSX", Architecture.X64, 0x100000)]
    [InlineData("OSX", Architecture.Arm64, 0x100000)]
    [InlineData("Linux", Architecture.Wasm, null)]
    [InlineData("Windows", Architecture.X64, null)]
    public void TheFolderOnlyFlagIsTheOneOfItsSystem(string system, Architecture architecture, int? flag) =>
        Assert.Equal(flag, SavedFile.FolderOnlyFlag(OSPlatform.Create(system.ToUpperInvariant()), architecture));

    [Fact]
    public void HereAFolderIsSyncedAndAFileIsNoFolder()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("corvalle-");
        try
        {
            string file = Path.Combine(folder.FullName, "file");
            File.WriteAllText(file, "");
            // The file must give false and not be synced as if it were a folder.
            Assert.Equal((true, false), (SavedFile.SyncFolder(folder.FullName), SavedFile.SyncFolder(file)));
        }
        finally
        {
            // Runs even when the assertion fails; this class makes its own folder and must remove
            // it.
            folder.Delete(recursive: true);
        }
    }
}
