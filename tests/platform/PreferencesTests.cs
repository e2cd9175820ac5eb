/*
 * Checks how Preferences reads, saves and sets aside its file, on a real disk under Folder. A
 * typical test writes the file, or something odd in its place, opens it through Open, which also
 * returns the errors logged, and then compares values, log lines and directory entries; a second
 * Preferences on the same folder shows what reached the disk. Log redirection is shared by the
 * process, so Logged ends it after each use. Several tests need Linux: they use /proc or devices
 * such as /dev/full.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Corvalle.Platform.Tests;

public sealed class PreferencesTests : EngineTest
{
    /// <summary>
    /// Hides System.IO.File inside this class, which is why the calls below spell that name out.
    /// </summary>
    private string File => Path.Combine(Folder, Preferences.FileName);

    /// <summary>
    /// Matches files, folders and links alike. The name is written out here, so it has to change
    /// together with Preferences.FileName.
    /// </summary>
    private string[] SetAside => Directory.GetFileSystemEntries(Folder, "prefs.json.unreadable-*");

    [Fact]
    public void OnlyFlushedValuesComeBack()
    {
        var preferences = new Preferences(Folder);
        preferences.SetInt("count", -3);
        preferences.SetString("text", "çé\"+=");
        Assert.True(preferences.Flush());
        preferences.SetInt("late", 1);

        var again = new Preferences(Folder);
        Assert.Equal((-3, "çé\"+=", false), (again.GetInt("count"), again.GetString("text"), again.Has("late")));
        // The key is there but holds text, so the fallback of 7 comes back.
        Assert.Equal(7, again.GetInt("text", 7));

        again.DeleteAll();
        again.Flush();
        Assert.False(new Preferences(Folder).Has("count"));
    }

    /// <summary>
    /// Each row puts raw JSON in the place of the odd value. 1e3 is refused although it equals
    /// 1000, 2147483648 is one above the largest int, and the inner coins of 9 must not replace the
    /// outer 7. The last row gives an odd entry of true and then a second coins, two oddities that
    /// must share one line.
    /// </summary>
    [Theory]
    [InlineData("true", "(true or false)")]
    [InlineData("null", "(null)")]
    [InlineData("0.5", "32-bit whole number")]
    [InlineData("1e3", "32-bit whole number")]
    [InlineData("2147483648", "32-bit whole number")]
    [InlineData("{\"coins\": 9, \"deep\": [[[[{}]]]]}", "(an object)")]
    [InlineData("[1, \"two\"]", "(a list)")]
    [InlineData("\"\\udc00\"", "text that is not UTF-8")]
    [InlineData("\"\xff\"", "text that is not UTF-8")]
    [InlineData("true, \"coins\": 7", "named again")]
    public void AnOddEntryIsSkippedWithOneLineAndTheFileStaysUntilTheNextSave(string odd, string said)
    {
        // The odd byte of a row is written as it stands, not as UTF-8.
        byte[] content = Encoding.Latin1.GetBytes($"{{\"coins\": 7, \"odd\": {odd}, \"name\": \"Ada\"}}");
        System.IO.File.WriteAllBytes(File, content);

        (Preferences preferences, string log) = Open();
        Assert.Equal((7, "Ada", false), (preferences.GetInt("coins"), preferences.GetString("name"), preferences.Has("odd")));
        Assert.Contains(said, Assert.Single(log.Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
        // Opening must not rewrite the file, or the skipped entry would be lost without any save.
        Assert.Equal(content, System.IO.File.ReadAllBytes(File));
        Assert.Empty(SetAside);

        preferences.SetInt("coins", 8);
        Assert.True(preferences.Flush());
        Assert.Equal((8, "Ada"), (new Preferences(Folder).GetInt("coins"), new Preferences(Folder).GetString("name")));
    }

    [Fact]
    public void ALenientFileIsRead()
    {
        // A byte order mark, a comment and a trailing comma are accepted, and the empty log shows
        // that none is complained of.
        System.IO.File.WriteAllBytes(File, [.. Encoding.UTF8.Preamble, .. "// by hand\n{\"coins\": 3, \"name\": \"x\",}"u8]);
        (Preferences preferences, string log) = Open();
        Assert.Equal((3, "x", ""), (preferences.GetInt("coins"), preferences.GetString("name"), log));
    }

    [Fact]
    public void ALinkToAFileElsewhereIsReadAndWrittenThroughAndStays()
    {
        string elsewhere = Path.Combine(Folder, "synced");
        Directory.CreateDirectory(elsewhere);
        string target = Path.Combine(elsewhere, "save.json");
        System.IO.File.WriteAllText(target, "{\"coins\": 7}");
        System.IO.File.CreateSymbolicLink(File, Path.Combine("synced", "save.json"));

        (Preferences preferences, string log) = Open();
        Assert.Equal((7, ""), (preferences.GetInt("coins"), log));
        preferences.SetInt("coins", 8);
        Assert.True(preferences.Flush());

        // LinkTarget is the text stored in the link, so this fails if the save replaced the link
        // by a file or rewrote its relative path.
        Assert.Equal(Path.Combine("synced", "save.json"), new FileInfo(File).LinkTarget);
        Assert.Equal(8, new Preferences(Folder).GetInt("coins"));
        Assert.Equal(["save.json"], Directory.GetFileSystemEntries(elsewhere).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("a damaged profile")]
    [InlineData("not JSON")]
    public void WhatIsDamagedBehindALinkIsSetAsideBesideTheFileItNamesAndTheLinkStays(string damage)
    {
        string elsewhere = Path.Combine(Folder, "synced");
        Directory.CreateDirectory(elsewhere);
        string target = Path.Combine(elsewhere, "save.json");
        // The first text breaks off, so opening it is enough to have it set aside. The second is
        // sound JSON and goes aside when KeepAsUnreadable is called, so the log is taken from that
        // call instead.
        string content = damage == "not JSON" ? "{\"save\": " : "{\"save\": \"damaged\"}";
        System.IO.File.WriteAllText(target, content);
        System.IO.File.CreateSymbolicLink(File, Path.Combine("synced", "save.json"));

        (Preferences preferences, string log) = Open();
        if (damage == "a damaged profile")
            log = Logged(preferences.KeepAsUnreadable);

        string aside = Assert.Single(Directory.GetFiles(elsewhere, "save.json.unreadable-*"));
        Assert.Contains(aside, Assert.Single(log.Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
        Assert.Equal(content, System.IO.File.ReadAllText(aside));
        Assert.Empty(SetAside);
        preferences.SetInt("fresh", 1);
        // The link points to nothing at this moment, as its target was renamed; the save has to
        // create the target anew through it.
        Assert.True(preferences.Flush());

        Assert.Equal(Path.Combine("synced", "save.json"), new FileInfo(File).LinkTarget);
        Assert.Equal(1, new Preferences(Folder).GetInt("fresh"));
        Assert.Contains("fresh", System.IO.File.ReadAllText(target), StringComparison.Ordinal);
    }

    [Fact]
    public void OnlyTemporariesOldEnoughToBeSurelyStaleAreRemovedBesideTheSaveAndBesideTheFileItLinksTo()
    {
        string elsewhere = Path.Combine(Folder, "synced");
        Directory.CreateDirectory(elsewhere);
        System.IO.File.WriteAllText(Path.Combine(elsewhere, "save.json"), "{}");
        System.IO.File.CreateSymbolicLink(File, Path.Combine("synced", "save.json"));

        // No process here has a number above the largest the system hands out: such a file is a copy's in a container or
        // on another machine that shares the folder, perhaps in the middle of its save.
        long notHere = long.Parse(System.IO.File.ReadAllText("/proc/sys/kernel/pid_max"), CultureInfo.InvariantCulture) + 1;
        (string Name, bool IsOld, bool Stays)[] files =
        [
            ($"prefs.json.{notHere}.tmp", false, true),
            ($"prefs.json.{notHere + 1}.tmp", true, false),
            ("prefs.json.1.tmp", true, false),
            ("prefs.json.tmp", true, false),
            ("prefs.json.mine.tmp", true, true),
            ($"synced/save.json.{notHere}.tmp", true, false),
            ("synced/save.json.1.tmp", false, true),
            ("synced/other.json.1.tmp", true, true),
        ];
        // Two things decide. The name must be that of the save or of the file it links to, with a
        // number or nothing before .tmp, so mine and other.json stay. And the file must be old:
        // two minutes is enough, while one just written stays. Whether the process runs does not
        // count, as the old file of process 1 goes.
        foreach ((string name, bool isOld, bool _) in files)
        {
            string file = Path.Combine(Folder, name);
            System.IO.File.WriteAllText(file, "");
            if (isOld)
                System.IO.File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddMinutes(-2));
        }

        _ = new Preferences(Folder);
        string[] left = [.. Directory.GetFiles(Folder, "*.tmp", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(Folder, file))];
        Assert.Equal(files.Where(file => file.Stays).Select(file => file.Name).Order(), left.Order());
    }

    [Fact]
    public void TwoProcessesWriteDifferentTemporaryFiles()
    {
        // A folder in this process's temporary file's place keeps this process from saving, and only this one.
        Directory.CreateDirectory($"{File}.{Environment.ProcessId}.tmp");
        var preferences = new Preferences(Folder);
        preferences.SetInt("by", 1);
        // The temporary name holds the process number, so the folder blocks this save.
        Assert.False(preferences.Flush());

        using Process other = Process.Start("dotnet", [typeof(PreferencesTests).Assembly.Location, TemporaryFileWriter.Command, Folder, "2"]);
        Assert.True(other.WaitForExit(TimeSpan.FromMinutes(1)), "The other process did not end.");
        Assert.Equal(0, other.ExitCode);
        // A 2 shows that the other process saved past the folder that stopped this one, so its
        // temporary file had another name.
        Assert.Equal(2, new Preferences(Folder).GetInt("by"));
    }

    /// <summary>Whatever stands under the name is renamed aside as it is, at once, and the game starts afresh.</summary>
    [Theory]
    [InlineData("empty", "not JSON")]
    [InlineData("cut short", "not JSON")]
    [InlineData("not an object", "no JSON object")]
    [InlineData("followed by more", "not JSON")]
    [InlineData("not UTF-8 between entries", "not JSON")]
    [InlineData("gigabytes", "more than")]
    [InlineData("a folder", "Is a directory")]
    [InlineData("a FIFO", "not a regular file")]
    [InlineData("a link to nowhere", "which is not there")]
    [InlineData("a link to an endless device", "more than")]
    [InlineData("a link to an empty device", "not JSON")]
    public async Task WhatCantBeReadIsSetAsideWithOneLine(string damage, string said)
    {
        // This picks the maker, which runs below with the path. The last arm serves the empty
        // device, which reads as no bytes, like the empty file; the endless one forces reading to
        // stop at a limit. 3L << 30 is 3 GiB: with a plain 3 the shift would overflow an int to a
        // negative length.
        Action<string> make = damage switch
        {
            "empty" => path => System.IO.File.WriteAllText(path, ""),
            "cut short" => path => System.IO.File.WriteAllText(path, "{\"a\": 1, \"b\""),
            "not an object" => path => System.IO.File.WriteAllText(path, "[{\"a\": 1}]"),
            "followed by more" => path => System.IO.File.WriteAllText(path, "{\"a\": 1} {\"a\": 2}"),
            "not UTF-8 between entries" => path => System.IO.File.WriteAllBytes(path, [.. "{\"a\": 1,"u8, 0xff, .. "}"u8]),
            "gigabytes" => path => MakeSparse(path, 3L << 30),
            "a folder" => path => Directory.CreateDirectory(Path.Combine(path, "inside")),
            "a FIFO" => path => MakeFifo(path),
            "a link to nowhere" => path => System.IO.File.CreateSymbolicLink(path, Path.Combine(Folder, "gone", "prefs.json")),
            "a link to an endless device" => path => System.IO.File.CreateSymbolicLink(path, "/dev/zero"),
            _ => path => System.IO.File.CreateSymbolicLink(path, "/dev/null"),
        };
        make(File);
        // FileInfo looks at the disk when first asked and keeps the answer, so the line below has
        // to read both values before Open moves the entry.
        var before = new FileInfo(File);
        (FileAttributes Attributes, string? Link) kind = (before.Attributes, before.LinkTarget);

        // A blocking open would never return from a FIFO.
        (Preferences preferences, string log) = await Task.Run(Open).WaitAsync(TimeSpan.FromSeconds(10));

        // In the text that is cut short, a is complete before the damage, yet nothing of a broken
        // file may be taken over.
        Assert.False(preferences.Has("a"));
        string line = Assert.Single(log.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(said, line, StringComparison.Ordinal);
        string aside = Assert.Single(SetAside);
        Assert.Contains(aside, line, StringComparison.Ordinal);
        var kept = new FileInfo(aside);
        // Same attributes and same link text mean that the entry itself was renamed: a link is not
        // followed, nor a folder or FIFO turned into a plain file.
        Assert.Equal(kind, (kept.Attributes, kept.LinkTarget));
        Assert.False(Path.Exists(File));

        preferences.SetInt("fresh", 1);
        Assert.True(preferences.Flush());
        Assert.Equal(1, new Preferences(Folder).GetInt("fresh"));
        Assert.Single(SetAside);
    }

    [Fact]
    public void ADamagedSaveIsSetAsideAsItIs()
    {
        System.IO.File.WriteAllText(File, "{\"save\": \"damaged\"}");
        var preferences = new Preferences(Folder);
        // The text is sound JSON, so it is the caller who judges the content and asks for it to be
        // kept.
        preferences.KeepAsUnreadable();
        preferences.SetString("save", "fresh");
        preferences.Flush();

        Assert.Equal("{\"save\": \"damaged\"}", System.IO.File.ReadAllText(Assert.Single(SetAside)));
        Assert.Equal("fresh", new Preferences(Folder).GetString("save"));
    }

    [Fact]
    public void ASetAsideThatFailsIsSaidOnceAndSavingGoesOn()
    {
        System.IO.File.WriteAllText(File, "{\"save\": \"damaged\"}");
        (Preferences preferences, _) = Open();
        // Takes the file away behind the instance's back, so there is nothing left to rename.
        System.IO.File.Delete(File);

        string log = Logged(preferences.KeepAsUnreadable);
        Assert.Contains("nor could it be set aside", Assert.Single(log.Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
        for (int save = 1; save <= 2; save++)
        {
            preferences.SetInt("save", save);
            // The empty log shows that later saves do not repeat the complaint.
            Assert.Equal("", Logged(() => Assert.True(preferences.Flush())));
            Assert.Equal(save, new Preferences(Folder).GetInt("save"));
        }
    }

    [Theory]
    [InlineData("an unwritable place")]
    [InlineData("a full disk")]
    [InlineData("a FIFO")]
    public async Task AFailedFlushLeavesTheOldFileAloneAndIsTriedAgain(string obstacle)
    {
        var preferences = new Preferences(Folder);
        preferences.SetInt("coins", 1);
        preferences.Flush();

        // A folder in the temporary file's place stops even the superuser; writing to /dev/full fails as on a full disk.
        string temporary = $"{File}.{Environment.ProcessId}.tmp";
        FileSystemInfo blocker = obstacle switch
        {
            "a full disk" => System.IO.File.CreateSymbolicLink(temporary, "/dev/full"),
            "a FIFO" => MakeFifo(temporary),
            _ => Directory.CreateDirectory(temporary),
        };
        preferences.SetInt("coins", 2);

        // Opened to be written, a FIFO would wait for ever for a reader.
        Assert.False(await Task.Run(preferences.Flush).WaitAsync(TimeSpan.FromSeconds(10)));
        // The old value survives because the new text goes to the temporary file first, and that
        // write did not succeed.
        Assert.Equal(1, new Preferences(Folder).GetInt("coins"));

        // Nothing empty or cut short is left of the write; a folder that was there stays.
        string[] left = [.. Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName)!];
        Assert.Equal(obstacle == "a full disk" ? ["prefs.json"] : ["prefs.json", Path.GetFileName(temporary)], left.Order());

        // For the full disk the link is already gone; FileInfo.Delete does nothing when the file
        // is missing.
        blocker.Delete();
        // No value is set again: the failed Flush must have kept the 2 in memory as still to be
        // saved.
        Assert.True(preferences.Flush());
        Assert.Equal(2, new Preferences(Folder).GetInt("coins"));
    }

    [Fact]
    public void ADataFolderThatIsAFileStartsAfreshAndSavingFailsInOneLine()
    {
        string notAFolder = Path.Combine(Folder, "data");
        System.IO.File.WriteAllText(notAFolder, "mine");
        (Preferences preferences, string log) = Open(notAFolder);
        // A path below a plain file counts as no save at all, so opening is silent; the complaint
        // comes with the first save.
        Assert.Equal("", log);

        preferences.SetInt("coins", 1);
        log = Logged(() => Assert.False(preferences.Flush()));
        Assert.Single(log.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal("mine", System.IO.File.ReadAllText(notAFolder));
    }

    private static FileInfo MakeFifo(string path)
    {
        Process.Start("mkfifo", path).WaitForExit();
        return new FileInfo(path);
    }

    /// <summary>A file of that many bytes that takes no room on the disk.</summary>
    private static void MakeSparse(string path, long length)
    {
        using FileStream file = System.IO.File.Create(path);
        file.SetLength(length);
    }

    private (Preferences, string Log) Open() => Open(Folder);

    private static (Preferences, string Log) Open(string folder)
    {
        // Set inside the lambda, which Logged runs before it returns, so it is not null
        // afterwards; if the constructor throws, the return is not reached.
        Preferences? preferences = null;
        string log = Logged(() => preferences = new Preferences(folder));
        return (preferences!, log);
    }

    private static string Logged(Action action)
    {
        var log = new StringWriter();
        // Calls must not be nested: the end of the inner one would cut off the outer one's writer
        // too.
        Log.RedirectErrors(log);
        try
        {
            action();
        }
        finally
        {
            // In a finally because the action may be a failing assertion, after which later tests
            // would still log into this writer.
            Log.RedirectErrors(null);
        }

        return log.ToString();
    }
}
