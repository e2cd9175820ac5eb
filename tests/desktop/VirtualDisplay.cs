using System.Buffers.Binary;
using System.Diagnostics;
using Corvalle.Harness;

namespace Corvalle.Desktop.Tests;

/// <summary>An X server of its own, whose screen can be read and whose mouse and keys can be worked.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly Process server;

    public VirtualDisplay(int width, int height)
    {
        (Width, Height) = (width, height);
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.Path, "-nolisten", "tcp", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Runs a chain of xdotool commands, and gives what they wrote.</summary>
    public string Do(string commands)
    {
        Assert.True(TryDo(commands, out string output, out string errors), $"xdotool {commands}: {errors}");
        return output;
    }

    /// <returns>False when xdotool fails, as a search does while the window is not there yet.</returns>
    public bool TryDo(string commands, out string output, out string errors)
    {
        var start = new ProcessStartInfo("xdotool", commands)
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process tool = Process.Start(start)!;
        Task<string> complaints = tool.StandardError.ReadToEndAsync();
        output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        errors = complaints.Result;
        return tool.ExitCode == 0;
    }

    /// <summary>What is on the screen now.</summary>
    public Bitmap Look()
    {
        // The server keeps its screen in a file: a header and a palette, then rows of blue, green, red and a spare byte.
        ReadOnlySpan<byte> file = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        var screen = new Bitmap(Width, Height);
        ReadOnlySpan<byte> pixels = file[^(screen.Pixels.Length * sizeof(uint))..];
        for (int i = 0; i < screen.Pixels.Length; i++)
            screen.Pixels[i] = BinaryPrimitives.ReadUInt32BigEndian(pixels[(i * sizeof(uint))..]) >> 8;
        return screen;
    }

    /// <summary>Whether a good part of the picture changes within a few frames.</summary>
    public bool IsMoving()
    {
        uint[] before = Look().Pixels;
        Thread.Sleep(250);
        uint[] after = Look().Pixels;
        int changed = before.Zip(after).Count(pair => pair.First != pair.Second);
        return changed > before.Length / 20;
    }

    public void Dispose()
    {
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
