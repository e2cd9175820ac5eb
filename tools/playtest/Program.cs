/*
 * Picks the command from the first argument, parses the rest as options and returns the command's
 * exit code, or 2 for bad usage.
 */
using Corvalle.Playtest;

string[] commands = ["cups", "soak", "bench", "saves"];
// Handled before the usage check because this word is not in the list: SavesCommand starts this
// program with it.
if (args is [SavesCommand.WriterCommand, string dataFolder])
    return SavesCommand.Write(dataFolder);
if (args.Length == 0 || !commands.Contains(args[0]))
{
    Console.Error.WriteLine($"Usage: playtest {string.Join('|', commands)} [--option value]...");
    return 2;
}

try
{
    var options = new Options(args.Skip(1));
    return args[0] switch
    {
        "cups" => CupsCommand.Run(options),
        "saves" => SavesCommand.Run(options),
        "soak" => SoakCommand.Run(options),
        "bench" => BenchCommand.Run(options),
        _ => throw new ArgumentException($"Unknown command {args[0]}."),
    };
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
