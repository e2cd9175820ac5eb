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
        File.WriteAllText(handler, $"#!/bin/sh\ncd '{folder.Path}'\nprintf '%s\\n' \"$#\" \"$@\" > record.tmp\nmv record.tmp record\n");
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
