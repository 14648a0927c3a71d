using Zelna.Engine.Content;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Content;

public sealed class TextAssetTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly TempFolder folder = new();
    readonly ContentModule content;

    public TextAssetTests()
    {
        content = engine.Runtime.Module<ContentModule>();
        content.ContentFolder = Path.Combine(folder.Path, "content");
        Directory.CreateDirectory(Path.Combine(content.ContentFolder, "MysteryBoxes"));
        File.WriteAllText(Path.Combine(content.ContentFolder, "MysteryBoxes", "Common.csv"), "type,chance\n1,50\n");
        File.WriteAllText(Path.Combine(content.ContentFolder, "notes.txt"), "exact");
        File.WriteAllText(Path.Combine(folder.Path, "secret.txt"), "outside");
    }

    public void Dispose()
    {
        engine.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData("MysteryBoxes/Common", "Common", "type,chance\n1,50\n")]
    [InlineData("MysteryBoxes/Common.csv", "Common", "type,chance\n1,50\n")]
    [InlineData("notes.txt", "notes", "exact")]
    [InlineData("notes", "notes", "exact")]
    [InlineData("Registered/Table", "Table", "in memory")]
    public void Text_is_found_in_memory_or_in_the_content_folder_with_or_without_extension(string path, string name, string text)
    {
        content.RegisterText("Registered/Table", "in memory");

        var asset = Assets.LoadText(path);

        Assert.Equal(name, asset!.Name);
        Assert.Equal(text, asset.Text);
    }

    [Theory]
    [InlineData("MysteryBoxes/Rare")]
    [InlineData("../secret")]
    [InlineData("../secret.txt")]
    [InlineData("MysteryBoxes/../../secret.txt")]
    [InlineData("<absolute>")]
    public void Missing_text_and_paths_leaving_the_content_folder_find_nothing(string path)
    {
        if (path == "<absolute>") path = Path.Combine(folder.Path, "secret.txt");

        Assert.Null(Assets.LoadText(path));
    }

    [Fact]
    public void Text_loads_asynchronously_too()
    {
        var found = Assets.LoadTextAsync("MysteryBoxes/Common");
        var missing = Assets.LoadTextAsync("MysteryBoxes/Rare");
        Assert.False(found.IsDone);

        engine.StepFrame();

        Assert.Equal("type,chance\n1,50\n", found.Result!.Text);
        Assert.Equal(ContentStatus.Failed, missing.Status);
    }
}
