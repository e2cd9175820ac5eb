namespace Corvalle.Platform;

/// <summary>The console: diagnostics on standard output, failures on standard error, one line each.</summary>
public static class Log
{
    private static TextWriter? errors;

    public static void Message(string line) => Console.Out.WriteLine(line);

    public static void Error(string line) => (errors ?? Console.Error).WriteLine(line);

    /// <summary>Sends the failures to <paramref name="writer"/> instead of standard error, or back there with null.</summary>
    /// <remarks>
    /// Standard error belongs to the whole process, and so to every game a test host runs beside this one; this log is
    /// this copy of the game's own.
    /// </remarks>
    public static void RedirectErrors(TextWriter? writer) => errors = writer;
}
