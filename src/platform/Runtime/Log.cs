namespace Corvalle.Platform;

/// <summary>The console: diagnostics on standard output, failures on standard error, one line each.</summary>
public static class Log
{
    public static void Message(string line) => Console.Out.WriteLine(line);

    public static void Error(string line) => Console.Error.WriteLine(line);
}
