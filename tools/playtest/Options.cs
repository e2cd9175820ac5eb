/*
 * Turns the arguments after the command word into name and value pairs and hands them out by name.
 * The constructor reads the whole list and throws on a malformed one; Text and Number then look
 * values up and mark each name as used. RejectUnknown reports names left unmarked, so a command
 * must ask for every option it knows before calling it.
 */
using System.Globalization;

namespace Corvalle.Playtest;

/// <summary>A command's "--name value" options.</summary>
public sealed class Options
{
    private readonly Dictionary<string, string> values = [];
    private readonly HashSet<string> used = [];

    public Options(IEnumerable<string> args)
    {
        using IEnumerator<string> arg = args.GetEnumerator();
        while (arg.MoveNext())
        {
            if (!arg.Current.StartsWith("--", StringComparison.Ordinal))
                throw new ArgumentException($"Expected an option, not \"{arg.Current}\".");
            string name = arg.Current[2..];
            // A repeated option keeps its last value. Only two dashes count as a missing value, so
            // "--seed -5" gives -5.
            values[name] = arg.MoveNext() && !arg.Current.StartsWith("--", StringComparison.Ordinal)
                ? arg.Current
                : throw new ArgumentException($"The option --{name} needs a value.");
        }
    }

    public string? Text(string name)
    {
        used.Add(name);
        return values.GetValueOrDefault(name);
    }

    public int? Number(string name, int lowest = int.MinValue, int highest = int.MaxValue)
    {
        if (Text(name) is not { } text)
            return null;
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) || number < lowest || number > highest)
            throw new ArgumentException($"--{name} takes a whole number from {lowest} to {highest}, not \"{text}\".");
        return number;
    }

    /// <exception cref="ArgumentException">An option was given that the command does not know.</exception>
    public void RejectUnknown()
    {
        foreach (string name in values.Keys.Where(name => !used.Contains(name)))
            throw new ArgumentException($"Unknown option --{name}.");
    }
}
