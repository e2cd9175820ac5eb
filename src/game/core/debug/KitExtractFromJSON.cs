/*
 * Pulls scores, names and ids out of JSON text by searching for key markers, without a real
 * parser. extractScores moves one position forward through the text by way of readNext, which
 * hands each value to extractElementFromLine for cleaning. The keys must follow each other as
 * score, name, id in every entry.
 */
using System.Globalization;
using System.Text;

namespace Corvalle.Game;

/// <summary>Scrapes leaderboard entries from JSON that has one key to a line.</summary>
public static class KitExtractFromJSON
{
    public static void extractScores(List<string> names_, List<int> scores_, List<string> ids_, string text_)
    {
        names_.Clear();
        scores_.Clear();
        ids_.Clear();

        int position = 0;
        // Reading stops at the first key not found, and an entry that is incomplete adds nothing,
        // so the three lists keep equal lengths.
        while (readNext(text_, "score", ref position) is { } score
            && readNext(text_, "name", ref position) is { } name
            && readNext(text_, "id", ref position) is { } id)
        {
            // A score that is no integer counts as 0 and does not drop the entry.
            scores_.Add(int.TryParse(score, CultureInfo.InvariantCulture, out int value) ? value : 0);
            names_.Add(name == "" ? " " : name);
            ids_.Add(id == "" ? " " : id);
        }
    }

    public static string extractElementFromLine(string text_, int start_)
    {
        int end = start_ == -1 ? -1 : text_.IndexOf('\n', start_);
        // Commas and quotes go from inside the value too: "Li, Jo", becomes Li Jo. A value with no
        // line break after it reads as empty.
        return end == -1 ? "" : text_[start_..end].Replace(",", "").Replace("\"", "").Trim();
    }

    public static string readTestFile() => Encoding.UTF8.GetString(Engine.Resources.Load<byte[]>("jsontest") ?? []);

    private static string? readNext(string text_, string key_, ref int position_)
    {
        string marker = $"\"{key_}\":";
        int found = text_.IndexOf(marker, position_, StringComparison.Ordinal);
        if (found == -1)
            return null;

        position_ = found + marker.Length;
        return extractElementFromLine(text_, position_);
    }
}
