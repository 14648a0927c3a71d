using System.Text;
using Zelna.Engine.Storage;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Storage;

/// <summary>The data folder's files opened so that a link, a pipe or a huge file in their place does no harm.</summary>
public sealed class SafeFileTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Appends_add_lines_but_never_go_through_a_link()
    {
        string log = folder.File("analytics.jsonl");
        foreach (string line in new[] { "one\n", "two\n" })
            using (var file = SafeFile.OpenAppend(log)) file.Write(Encoding.UTF8.GetBytes(line));
        Assert.Equal("one\ntwo\n", File.ReadAllText(log));

        string linked = folder.File("crash-reports.jsonl");
        string bystander = PipesAndLinks.MakeLinkToBystander(linked, folder.File("bystander.txt"));
        Assert.Throws<NotRegularFileException>(() => SafeFile.OpenAppend(linked));
        Assert.Equal("not the game's\n", File.ReadAllText(bystander));
    }

    [Fact]
    public async Task A_pipe_is_refused_at_once_to_read_and_to_append()
    {
        string pipe = folder.File("remote-config.json");
        PipesAndLinks.MakePipe(pipe);

        // Opened carelessly, either call would wait for the other end for ever.
        var read = Task.Run(() => Assert.Throws<NotRegularFileException>(() => SafeFile.ReadAll(pipe)));
        var append = Task.Run(() => Assert.Throws<NotRegularFileException>(() => SafeFile.OpenAppend(pipe)));

        var both = Task.WhenAll(read, append);
        Assert.Same(both, await Task.WhenAny(both, Task.Delay(TimeSpan.FromSeconds(10))));
        Assert.Contains("a named pipe", (await read).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_is_read_whole_up_to_its_limit_and_refused_beyond()
    {
        string path = folder.File("data.json");
        File.WriteAllBytes(path, new byte[1000]);

        Assert.Equal(1000, SafeFile.ReadAll(path, maxBytes: 1000).Length);
        Assert.Throws<InvalidDataException>(() => SafeFile.ReadAll(path, maxBytes: 999));
        Assert.Throws<FileNotFoundException>(() => SafeFile.ReadAll(folder.File("missing.json")));
    }

    [Fact]
    public void Moving_aside_takes_the_link_and_leaves_its_target()
    {
        string link = folder.File("preferences.json");
        string bystander = PipesAndLinks.MakeLinkToBystander(link, folder.File("bystander.txt"));
        var now = new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

        string first = SafeFile.MoveAside(link, now);
        File.CreateSymbolicLink(link, bystander);
        string second = SafeFile.MoveAside(link, now);

        Assert.Equal(link + ".damaged-20260301T120000Z", first);
        Assert.NotEqual(first, second);
        Assert.False(SafeFile.Exists(link));
        Assert.Equal("not the game's\n", File.ReadAllText(bystander));
        Assert.Equal(bystander, new FileInfo(second).LinkTarget);
    }
}
