using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Corvalle.Platform;

/// <summary>Integers and strings by key, kept as one flat JSON object in <c>prefs.json</c>.</summary>
/// <remarks>
/// Whatever stands under that name, nothing in it stops the game: an entry of another kind is skipped, and a file that
/// can't be read at all is renamed aside, never copied (it may be gigabytes, or a FIFO), and the game starts afresh.
/// </remarks>
public sealed class Preferences
{
    public const string FileName = "prefs.json";

    /// <summary>The real save is a few KiB; anything larger than this, in bytes, was not written by the game.</summary>
    public const int LargestFile = 16 << 20;

    /// <summary>How the name of a temporary file ends, after the saved file's name and the number of its process.</summary>
    private const string TemporaryEnd = ".tmp";

    /// <summary>
    /// How old a temporary file must be to be surely left by a copy that was killed: a save holds its own for a few
    /// milliseconds, and the number in its name tells nothing of a copy in a container or on another machine.
    /// </summary>
    private static readonly TimeSpan StaleAfter = TimeSpan.FromMinutes(1);

    /// <summary>The most skipped entries that the log names, and the longest name it shows, in characters.</summary>
    private const int SkippedNamed = 5;
    private const int LongestNameShown = 40;

    private static readonly JsonReaderOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,

        // The reader keeps no stack of its own, so a deep value in one entry need not spoil the others.
        MaxDepth = LargestFile,
    };

    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly string folder;
    private readonly string path;

    private bool hasChanges;

    public Preferences(string folder)
    {
        this.folder = folder;
        path = Path.Combine(folder, FileName);
        if (Read() is { } fault)
        {
            values.Clear();
            SetAside($"Could not read {path} ({fault})");
        }

        RemoveStaleTemporaries();
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteAll()
    {
        values.Clear();
        hasChanges = true;
    }

    /// <summary>
    /// Renames the file aside, because what it holds makes no sense and the next flush would destroy it. What was read
    /// from it is forgotten too, so that these preferences hold what the disk does: nothing, until the next flush.
    /// </summary>
    public void KeepAsUnreadable()
    {
        values.Clear();
        SetAside($"The saved data in {path} is damaged");
    }

    /// <summary>Replaces the file in one move. After a failure the old file stands and the next flush tries again.</summary>
    public bool Flush()
    {
        if (!hasChanges)
            return true;

        try
        {
            Write();
            hasChanges = false;
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Error($"Could not save {path}: {e.Message}");
            return false;
        }
    }

    private static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;

    private void Set(string key, object value)
    {
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    /// <returns>Why the file can't be read at all, or null when it was read or is not there.</returns>
    private string? Read()
    {
        byte[] content;
        try
        {
            content = SavedFile.Read(path, LargestFile);
        }
        catch (FileNotFoundException) when (new FileInfo(path).LinkTarget is null)
        {
            return null;
        }
        catch (FileNotFoundException)
        {
            return $"it links to {new FileInfo(path).LinkTarget}, which is not there";
        }
        catch (Exception e) when (IsFileError(e))
        {
            return e.Message;
        }

        try
        {
            return ReadEntries(content);
        }
        catch (JsonException e)
        {
            return $"it is not JSON: {e.Message}";
        }
    }

    private string? ReadEntries(ReadOnlySpan<byte> content)
    {
        var reader = new Utf8JsonReader(content.StartsWith(Encoding.UTF8.Preamble) ? content[Encoding.UTF8.Preamble.Length..] : content, Lenient);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            return "it holds no JSON object";

        var skipped = new List<string>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string? key = TextOf(ref reader);
            reader.Read();
            object? value = reader.TokenType switch
            {
                JsonTokenType.Number => reader.TryGetInt32(out int number) ? number : null,
                JsonTokenType.String => TextOf(ref reader),
                _ => null,
            };
            string? why = (key, value) switch
            {
                (null, _) => "a name that is not UTF-8",
                (_, null) when reader.TokenType == JsonTokenType.String => "text that is not UTF-8",
                (_, null) when reader.TokenType == JsonTokenType.Number => "a number that is not a 32-bit whole number",
                (_, null) => reader.TokenType switch
                {
                    JsonTokenType.StartObject => "an object",
                    JsonTokenType.StartArray => "a list",
                    JsonTokenType.Null => "null",
                    _ => "true or false",
                },
                _ when values.ContainsKey(key) => "an earlier value, named again further on",
                _ => null,
            };
            if (why is not null)
                skipped.Add($"{Shorten(key ?? "")} ({why})");
            if (key is not null && value is not null)
                values[key] = value;
            reader.Skip();
        }

        // The reader has checked the object's end; anything after it is damage too.
        if (reader.Read())
            throw new JsonException("something follows the object");

        if (skipped.Count > 0)
        {
            string named = string.Join(", ", skipped.Take(SkippedNamed)) + (skipped.Count > SkippedNamed ? ", …" : "");
            Log.Error($"Skipped {skipped.Count} entries of {path} that hold no whole number or text: {named}");
        }

        return null;
    }

    /// <returns>Null for text that is not UTF-8.</returns>
    private static string? TextOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string Shorten(string name) => name.Length <= LongestNameShown ? name : name[..LongestNameShown] + "…";

    private void Write()
    {
        Directory.CreateDirectory(folder);

        // Two copies of the game writing one temporary file could leave it, and then the save, empty.
        string target = WhereToWrite();
        string temporary = $"{target}.{Environment.ProcessId}{TemporaryEnd}";
        if (SavedFile.IsFifo(temporary))
            throw new IOException($"{temporary} is a FIFO, which the save would wait on for ever");

        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using (var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true }))
                {
                    json.WriteStartObject();
                    foreach ((string key, object value) in values)
                    {
                        if (value is int number)
                            json.WriteNumber(key, number);
                        else
                            json.WriteString(key, (string)value);
                    }

                    json.WriteEndObject();
                }

                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, target, overwrite: true);
        }
        catch (Exception e) when (IsFileError(e))
        {
            // A full disk must not leave an empty or cut file behind.
            Delete(temporary);
            throw;
        }

        SavedFile.SyncFolder(Path.GetDirectoryName(target)!);
    }

    /// <summary>
    /// The file's own name, or, where the player has put a link to a file elsewhere, that file: replacing the link
    /// would leave the file it names behind, stale, and every later save out of its reach. Where the file was set aside,
    /// a new one takes its place.
    /// </summary>
    private string WhereToWrite() => LinkedFile() is { } file && (file.Exists || file.Directory?.Exists == true) ? file.FullName : path;

    /// <returns>The regular file, there or not yet, that a link under the file's name leads to, or null.</returns>
    private FileInfo? LinkedFile()
    {
        try
        {
            if (new FileInfo(path).LinkTarget is null || File.ResolveLinkTarget(path, returnFinalTarget: true) is not FileInfo file)
                return null;

            // A folder, a device or a FIFO at the end is not the player's file; where the system can't tell what a file
            // is, a file counts.
            if (Directory.Exists(file.FullName))
                return null;
            return !file.Exists || SavedFile.IsRegularFile(file.FullName) != false ? file : null;
        }
        catch (Exception e) when (IsFileError(e))
        {
            // A loop of links, or one that can't be followed: the name itself is replaced.
            return null;
        }
    }

    /// <summary>
    /// A copy of the game killed in the middle of a save leaves its temporary file, perhaps empty, and nothing else would
    /// ever remove it: beside the file's name and beside the file a link leads to, and earlier versions' one of a fixed
    /// name. One that was written to lately may be in the middle of a save of its own copy.
    /// </summary>
    private void RemoveStaleTemporaries()
    {
        RemoveStaleTemporaries(folder, FileName, alsoFixedName: true);
        if (LinkedFile() is { DirectoryName: { } linkedFolder } file)
            RemoveStaleTemporaries(linkedFolder, file.Name, alsoFixedName: false);
    }

    private static void RemoveStaleTemporaries(string folder, string name, bool alsoFixedName)
    {
        string[] left;
        try
        {
            left = Directory.GetFiles(folder, $"{name}*{TemporaryEnd}");
        }
        catch (Exception e) when (IsFileError(e))
        {
            return;
        }

        DateTime staleBefore = DateTime.UtcNow - StaleAfter;
        foreach (string file in left)
        {
            // Between the name and the end: a dot and the number of a process, or, of earlier versions, nothing.
            string between = Path.GetFileName(file)[name.Length..^TemporaryEnd.Length];
            bool isOurs = (between is ['.', _, ..] && between[1..].All(char.IsAsciiDigit)) || (alsoFixedName && between.Length == 0);
            if (isOurs && File.GetLastWriteTimeUtc(file) < staleBefore)
                Delete(file);
        }
    }

    /// <summary>
    /// Moves what stands under the file's name to a name of its own; where that is a link to the player's own file
    /// elsewhere, that file, beside itself, and the link stays for the next save. Where that fails it is said once, and
    /// the next save goes ahead and replaces it: a save that could never be written again would cost far more.
    /// </summary>
    private void SetAside(string what)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fffffff", CultureInfo.InvariantCulture);
        string? linked = LinkedFile() is { Exists: true } file ? file.FullName : null;
        string aside = $"{linked ?? path}.unreadable-{stamp}";
        try
        {
            if (linked is not null)
                File.Move(linked, aside);
            else if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            Log.Error($"{what}; it is set aside as {aside}");
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Error($"{what}, nor could it be set aside ({e.Message}); the next save replaces it");
        }
    }

    private static void Delete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (IsFileError(e))
        {
            // What stands in the temporary file's place is not ours to remove.
        }
    }
}
