/*
 * Tests whether a stored profile survives the sudden death of the process that saves it. Run
 * repeats KillOnce and counts the verdicts; KillOnce prepares a folder, starts this same program
 * as a child that ends up in Write, kills it, and compares what the folder holds with the last
 * number the child printed. Parent and child share a protocol: one stored number per line on
 * standard output.
 */
using System.Diagnostics;
using System.Globalization;
using Corvalle.Harness;

namespace Corvalle.Playtest;

/// <summary>Kills a process of the game's saving code at random moments, and checks that the store always holds a whole profile.</summary>
public static class SavesCommand
{
    public const string WriterCommand = "saves-writer";

    /// <summary>Long enough for the writer to have saved hundreds of times, short enough to land anywhere in a save.</summary>
    private const int LongestLifeMilliseconds = 400;

    private static readonly TimeSpan WriterStartLimit = TimeSpan.FromSeconds(30);

    public static int Run(Options options)
    {
        int rounds = options.Number("rounds", 1, 10_000) ?? 100;
        // A seed repeats the lengths of life, but not the point in a save where each kill lands,
        // which depends on the machine's timing.
        var random = new Random(options.Number("seed") ?? Environment.TickCount);
        options.RejectUnknown();

        var verdicts = new Dictionary<string, int>();
        var failures = new List<string>();
        var savesBeforeKill = new List<int>();
        for (int round = 1; round <= rounds; round++)
        {
            (string verdict, string detail, int saves) = KillOnce(random.Next(LongestLifeMilliseconds));
            savesBeforeKill.Add(saves);
            verdicts[verdict] = verdicts.GetValueOrDefault(verdict) + 1;
            if (verdict is not ("old profile" or "new profile"))
                failures.Add($"round {round}: {detail}");
        }

        var table = new Table("what the store held after the kill", "rounds");
        foreach ((string verdict, int count) in verdicts.OrderByDescending(entry => entry.Value))
            table.Add(verdict, count);
        Console.WriteLine(table);
        savesBeforeKill.Sort();
        // There is one entry per round and at least one round, so the indexes exist. With 100
        // rounds the median is entry 50, the upper of the two middle ones.
        Console.WriteLine($"Saves stored before a kill: fewest {savesBeforeKill[0]}, median {savesBeforeKill[rounds / 2]}, most {savesBeforeKill[^1]}");
        failures.ForEach(Console.WriteLine);
        Console.WriteLine($"saves: {rounds - failures.Count}/{rounds} kills left the old or the new profile: {(failures.Count == 0 ? "PASS" : "FAIL")}");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>Runs in the child process that gets killed.</summary>
    public static int Write(string dataFolder)
    {
        SavedProfile.SaveForever(dataFolder, Console.Out);
        return 0;
    }

    private static (string Verdict, string Detail, int Saves) KillOnce(int lifeMilliseconds)
    {
        using var folder = new TemporaryFolder();
        new PreparedSave().Write(folder.Path);

        int lastReported = 0;
        using var started = new ManualResetEventSlim();
        using Process writer = StartWriter(folder.Path);
        writer.OutputDataReceived += (_, line) =>
        {
            // Data is null once the stream ends, and TryParse then returns false.
            if (int.TryParse(line.Data, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
            {
                // Written before the event is set, so the waiting thread finds a number when it
                // wakes.
                Volatile.Write(ref lastReported, number);
                started.Set();
            }
        };
        writer.BeginOutputReadLine();
        if (!started.Wait(WriterStartLimit))
            return ("writer never saved", writer.HasExited ? $"it exited with {writer.ExitCode}" : "it said nothing", 0);

        // The life counts from the first reported save, which leaves the child's start-up time out
        // of it.
        Thread.Sleep(lifeMilliseconds);
        writer.Kill(entireProcessTree: true);
        // Without a time limit this also waits for the redirected output to be read to its end, so
        // the last number is final below.
        writer.WaitForExit();

        // Every number it reported was stored; the one it was writing may have been too.
        int stored = Volatile.Read(ref lastReported);
        SavedProfile.Contents held = SavedProfile.Read(folder.Path);
        string detail = $"killed after {lifeMilliseconds} ms and {stored} saves, the store held {held}";
        // The read above comes first, since loading can set a damaged file aside for this search
        // to find. With 57 reported, a whole profile of 57 is the old one and 58 the new one,
        // stored but killed before its report; any other number is a lost save.
        string verdict = Directory.EnumerateFiles(folder.Path, Preferences.FileName + ".unreadable*").Any() ? "a copy kept as unreadable"
            : !held.IsWhole ? "a damaged profile"
            : held.Coins == stored ? "old profile"
            : held.Coins == stored + 1 ? "new profile"
            : "a lost save";
        return (verdict, detail, stored);
    }

    private static Process StartWriter(string dataFolder)
    {
        string host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
        // Under the dotnet host the process path names the host, which needs the assembly as its
        // first argument.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            start.ArgumentList.Add(typeof(SavesCommand).Assembly.Location);
        start.ArgumentList.Add(WriterCommand);
        start.ArgumentList.Add(dataFolder);
        return Process.Start(start)!;
    }
}
