using System.Diagnostics;

namespace Corvalle.Desktop.Tests;

/// <summary>The real executable, running.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Task<string> output;
    private readonly Task<string> errors;

    /// <param name="display">Null for none.</param>
    /// <param name="environment">Variables to set, or with a null value to remove.</param>
    public GameProcess(VirtualDisplay? display, string[] arguments, params (string Name, string? Value)[] environment)
        : this(arguments, [("DISPLAY", display?.Name), ("WAYLAND_DISPLAY", "none"), ("SDL_AUDIO_DRIVER", "dummy"), ("LANG", "en_GB"), .. environment])
    {
    }

    private GameProcess(string[] arguments, (string Name, string? Value)[] environment, bool isBare = false)
    {
        // Every signal starts with its default action, whatever the tests' runner inherited: one started in the background
        // ignores SIGINT, and so would the game, as it should.
        var start = new ProcessStartInfo("env", ["--default-signal", "dotnet", typeof(DesktopGame).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (isBare)
            start.Environment.Clear();
        foreach ((string name, string? value) in environment)
            start.Environment[name] = value;
        Process = Process.Start(start)!;
        (output, errors) = (Process.StandardOutput.ReadToEndAsync(), Process.StandardError.ReadToEndAsync());
    }

    public Process Process { get; }

    /// <summary>As from a shell without a desktop session: under su, ssh or cron, or on a build server.</summary>
    public static GameProcess InBareShell(string home, string[] arguments, params (string Name, string? Value)[] environment) =>
        new(arguments, [("PATH", Environment.GetEnvironmentVariable("PATH")), ("HOME", home), .. environment], isBare: true);

    /// <summary>Waits for something to happen, however slow the machine is.</summary>
    public void WaitUntil(string what, Func<bool> hasHappened, TimeSpan? patience = null)
    {
        var clock = Stopwatch.StartNew();
        while (!hasHappened())
        {
            if (Process.HasExited)
                Assert.Fail($"The game ended with code {Process.ExitCode} before {what}: {errors.Result}");
            Assert.True(clock.Elapsed < (patience ?? Patience), $"Waited in vain until {what}.");
            Thread.Sleep(50);
        }
    }

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(Process.WaitForExit(Patience), "The game did not end.");
        return (Process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
