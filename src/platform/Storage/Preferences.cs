using System.Globalization;
using System.Text.Json;

namespace Corvalle.Platform;

/// <summary>Integers and strings by key, kept as one flat JSON object in <c>prefs.json</c>.</summary>
public sealed class Preferences
{
    public const string FileName = "prefs.json";

    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly string folder;
    private readonly string path;
    private bool hasChanges;
    private bool mustKeepFile;

    public Preferences(string folder)
    {
        this.folder = folder;
        path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return;

        try
        {
            Read();
        }
        catch (Exception e) when (IsFileError(e) || e is JsonException or InvalidOperationException or FormatException)
        {
            values.Clear();
            KeepAsUnreadable();
        }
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

    /// <summary>Copies the file aside, because what it holds makes no sense and the next flush would destroy it.</summary>
    public void KeepAsUnreadable()
    {
        mustKeepFile = true;
        Attempt("keep a copy of the unreadable", KeepFileIfNeeded);
    }

    /// <summary>Replaces the file in one move. After a failure the old file stands and the next flush tries again.</summary>
    public bool Flush() => !hasChanges || Attempt("save", () =>
    {
        KeepFileIfNeeded();
        Write();
        hasChanges = false;
    });

    private static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;

    private bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Error($"Could not {what} {path}: {e.Message}");
            return false;
        }
    }

    private void Set(string key, object value)
    {
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private void Read()
    {
        using FileStream file = File.OpenRead(path);
        using JsonDocument document = JsonDocument.Parse(file);
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
    }

    private void Write()
    {
        Directory.CreateDirectory(folder);
        string temporary = path + ".tmp";
        using (FileStream file = File.Create(temporary))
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

        File.Move(temporary, path, overwrite: true);
    }

    private void KeepFileIfNeeded()
    {
        if (mustKeepFile && File.Exists(path))
        {
            string copy = $"{path}.unreadable-{DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fffffff", CultureInfo.InvariantCulture)}";
            File.Copy(path, copy);
            Log.Error($"The saved data could not be read; it is kept as {copy}");
        }

        mustKeepFile = false;
    }
}
