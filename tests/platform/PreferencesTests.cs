namespace Corvalle.Platform.Tests;

public sealed class PreferencesTests : EngineTest
{
    private string File => Path.Combine(Folder, Preferences.FileName);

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
        Assert.Equal(7, again.GetInt("text", 7));

        again.DeleteAll();
        again.Flush();
        Assert.False(new Preferences(Folder).Has("count"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1, \"b\"")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"b\": 0.5}")]
    [InlineData("{\"a\": 1, \"b\": {}}")]
    public void AnUnreadableFileIsKeptBeforeItIsOverwritten(string content)
    {
        System.IO.File.WriteAllText(File, content);
        var preferences = new Preferences(Folder);
        Assert.False(preferences.Has("a"));
        preferences.SetInt("fresh", 1);
        preferences.Flush();

        Assert.Equal(content, System.IO.File.ReadAllText(Assert.Single(Directory.GetFiles(Folder, "prefs.json.unreadable-*"))));
        Assert.Equal(1, new Preferences(Folder).GetInt("fresh"));
    }

    [Theory]
    [InlineData("an unwritable place")]
    [InlineData("a full disk")]
    public void AFailedFlushLeavesTheOldFileAndIsTriedAgain(string obstacle)
    {
        var preferences = new Preferences(Folder);
        preferences.SetInt("coins", 1);
        preferences.Flush();

        // A folder in the temporary file's place stops even the superuser; writing to /dev/full fails as on a full disk.
        FileSystemInfo blocker = obstacle == "a full disk"
            ? System.IO.File.CreateSymbolicLink(File + ".tmp", "/dev/full")
            : Directory.CreateDirectory(File + ".tmp");
        preferences.SetInt("coins", 2);
        Assert.False(preferences.Flush());
        Assert.Equal(1, new Preferences(Folder).GetInt("coins"));

        blocker.Delete();
        Assert.True(preferences.Flush());
        Assert.Equal(2, new Preferences(Folder).GetInt("coins"));
    }
}
