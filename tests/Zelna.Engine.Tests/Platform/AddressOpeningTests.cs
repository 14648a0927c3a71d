using Zelna.Engine.Platform;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Platform;

public sealed class AddressOpeningTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly TempFolder folder = new();

    public void Dispose()
    {
        engine.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData("https://example.com/page?x=1", true)]
    [InlineData("http://example.com", true)]
    [InlineData("HTTPS://EXAMPLE.COM/", true)]
    [InlineData("mailto:help@example.com?subject=Hi%20there", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com", false)]
    [InlineData("example.com", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_addresses_reach_the_opener(string address, bool opened)
    {
        var recorded = new List<Uri>();
        engine.Runtime.Module<ApplicationModule>().Opener = recorded.Add;

        Assert.Equal(opened, Application.OpenUrl(address));
        Assert.Equal(opened ? 1 : 0, recorded.Count);
    }

    [Fact]
    public void The_desktop_opener_passes_the_address_as_one_argument_that_no_shell_reads()
    {
        string log = folder.File("arguments.txt");
        string marker = folder.File("ran");
        string program = folder.File("fake-opener");
        File.WriteAllText(program, $"#!/bin/sh\nfor a in \"$@\"; do printf '%s\\n' \"$a\" >> '{log}'; done\n");
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var address = new Uri($"https://example.com/?q=$(touch {marker})&r=;touch {marker};'\"");

        Assert.True(new DesktopAddressOpener(program).Open(address));

        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!File.Exists(log) && DateTime.UtcNow < deadline) Thread.Sleep(10);
        Thread.Sleep(50);
        Assert.Equal([address.AbsoluteUri], File.ReadAllLines(log));
        Assert.False(File.Exists(marker));
    }

    [Fact]
    public void A_missing_opener_program_is_a_warning_not_a_crash()
    {
        var warnings = new List<LogEntry>();
        engine.Runtime.LogWritten += e => { if (e.Type == LogType.Warning) warnings.Add(e); };

        Assert.False(new DesktopAddressOpener(folder.File("no-such-program")).Open(new Uri("https://example.com")));
        Assert.Single(warnings);
    }
}
