/*
 * Collects rows as text and lays them out only in ToString, because a column's width depends on
 * its longest cell. Each row must have exactly as many cells as there are headings, since widths
 * and cells are matched by index.
 */
using System.Text;

namespace Corvalle.Playtest;

/// <summary>A plain text table with right-aligned columns, for the terminal.</summary>
public sealed class Table(params string[] headings)
{
    private readonly List<string[]> rows = [];

    public void Add(params object[] cells) => rows.Add([.. cells.Select(cell => cell.ToString() ?? "")]);

    public override string ToString()
    {
        // Including the heading also gives Max a value when there are no rows.
        int[] widths = [.. headings.Select((heading, column) => rows.Select(row => row[column].Length).Append(heading.Length).Max())];
        var text = new StringBuilder();
        void line(IEnumerable<string> cells) =>
            text.AppendLine(string.Join("  ", cells.Select((cell, column) => cell.PadLeft(widths[column]))).TrimEnd());
        line(headings);
        line(widths.Select(width => new string('-', width)));
        foreach (string[] row in rows)
            line(row);
        return text.ToString();
    }
}
