using System.Diagnostics;
using System.Runtime.Versioning;
using Corvalle.Harness;

namespace Corvalle.Desktop.Tests;

// The handler stands in for xdg-open: a shell script that writes down its arguments.
[SupportedOSPlatform("linux")]
public sealed class WebBrowserTests
{
    [Theory]
    [InlineData("https://example.org/credits?a=1&b=2")]
    [InlineData("https://example.org/$(touch pwned) `touch pwned`; touch pwned | cat")]
    [InlineData("-x https://example.org/with spaces")]
    public void TheAddressReachesTheHandlerAsOneUntouchedArgument(string address)
    {
        using var folder = new TemporaryFolder();
        string handler = Path.Combine(folder.Path, "handler"), record = Path.Combine(folder.Path, "record");
        string script = Path.Combine(folder.Path, "script");
        File.WriteAllText(script, $"#!/bin/sh\ncd '{folder.Path}'\nprintf '%s\\n' \"$#\" \"$@\" > record.tmp\nmv record.tmp record\n");

        // Copied by a process of its own: a child that another test forks from this one meanwhile would hold a file
        // written here open for writing until it runs its program, and a file open for writing can't be run.
        using (Process copy = Process.Start("cp", [script, handler]))
            copy.WaitForExit();
        File.SetUnixFileMode(handler, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        Assert.True(WebBrowser.Open(address, handler));

        SpinWait.SpinUntil(() => File.Exists(record), TimeSpan.FromSeconds(10));
        Assert.Equal(["1", address], File.ReadAllLines(record));
        Assert.False(File.Exists(Path.Combine(folder.Path, "pwned")));
    }

    [Fact]
    public void AMissingHandlerIsReportedAndTheGameGoesOn() =>
        Assert.False(WebBrowser.Open("https://example.org", "/nonexistent/handler"));
}
