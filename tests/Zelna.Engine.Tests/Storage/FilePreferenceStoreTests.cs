using System.Text;
using Zelna.Engine.Storage;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Storage;

public sealed class FilePreferenceStoreTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly TestEngine engine = new();
    readonly List<LogEntry> warnings = new();

    public FilePreferenceStoreTests() =>
        engine.Runtime.LogWritten += e => { if (e.Type == LogType.Warning) warnings.Add(e); };

    string PrefsPath => folder.File("preferences.json");

    public void Dispose()
    {
        engine.Dispose();
        folder.Dispose();
    }

    static readonly float[] Floats =
    [
        0f, -0f, 0.1f, 1f / 3f, -123.456f, float.Epsilon, float.MaxValue, float.MinValue,
        1e-38f, 16777217f, float.NaN, float.PositiveInfinity, float.NegativeInfinity,
    ];

    static readonly string[] Texts =
    [
        "", " ", "plain", "\"quoted\" and \\back\\slashed", "line\nbreak\r\ntab\t", "\0nul\u0001\u001f",
        "</script><!--", "emoji 🏃‍♀️🪙", "中文 日本語 한국어", "עברית العربية", "{\"key\":\"x\",\"kind\":\"int\"}",
        "\uFEFFbom", new string('z', 100_000),
    ];

    [Fact]
    public void Every_kind_survives_a_save_and_a_reload_exactly()
    {
        var store = new FilePreferenceStore(PrefsPath);
        int[] ints = [0, 1, -1, int.MinValue, int.MaxValue];
        for (int i = 0; i < ints.Length; i++) store.SetInt($"int{i}", ints[i]);
        for (int i = 0; i < Floats.Length; i++) store.SetFloat($"float{i}", Floats[i]);
        for (int i = 0; i < Texts.Length; i++) store.SetString($"text{i}", Texts[i]);
        store.SetString("key with \"odd\" ✓ characters\n", "value");
        store.SetInt("replaced", 5);
        store.SetString("replaced", "now text");
        store.SetInt("deleted", 1);
        store.DeleteKey("deleted");
        store.Save();

        var loaded = new FilePreferenceStore(PrefsPath);

        for (int i = 0; i < ints.Length; i++) Assert.Equal(ints[i], loaded.GetInt($"int{i}", 42));
        for (int i = 0; i < Floats.Length; i++)
            Assert.Equal(BitConverter.SingleToInt32Bits(Floats[i]), BitConverter.SingleToInt32Bits(loaded.GetFloat($"float{i}", 42f)));
        for (int i = 0; i < Texts.Length; i++) Assert.Equal(Texts[i], loaded.GetString($"text{i}", "missing"));
        Assert.Equal("value", loaded.GetString("key with \"odd\" ✓ characters\n"));
        Assert.Equal("now text", loaded.GetString("replaced"));
        Assert.False(loaded.HasKey("deleted"));
        Assert.Equal(store.Keys.Count, loaded.Keys.Count);
        Assert.Null(loaded.SetAsidePath);
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_lone_surrogate_is_saved_as_a_replacement_character_without_losing_the_rest()
    {
        var store = new FilePreferenceStore(PrefsPath);
        store.SetString("broken", "a\uD800b");
        store.SetInt("other", 7);
        store.Save();

        var loaded = new FilePreferenceStore(PrefsPath);

        Assert.Equal("a\uFFFDb", loaded.GetString("broken"));
        Assert.Equal(7, loaded.GetInt("other"));
    }

    [Fact]
    public void A_save_that_fails_part_way_leaves_the_old_contents_loadable()
    {
        var store = new FilePreferenceStore(PrefsPath);
        store.SetInt("coins", 100);
        store.SetString("name", "old");
        store.Save();
        byte[] before = File.ReadAllBytes(PrefsPath);

        store.SetInt("coins", 250);
        store.SetString("name", new string('n', 10_000));
        store.WriteHook = s => new FailingStream(s, before.Length / 2);
        store.Save();

        Assert.Contains(engine.Errors, e => e.Text.Contains("not saved", StringComparison.Ordinal));
        Assert.Equal(before, File.ReadAllBytes(PrefsPath));
        Assert.Equal([PrefsPath], Directory.GetFileSystemEntries(folder.Path));
        Assert.Equal(100, new FilePreferenceStore(PrefsPath).GetInt("coins"));
        Assert.Equal(250, store.GetInt("coins"));

        store.WriteHook = null;
        store.Save();
        Assert.Equal(250, new FilePreferenceStore(PrefsPath).GetInt("coins"));
    }

    [Fact]
    public void Stray_temporary_files_of_interrupted_saves_are_ignored_and_cleared_but_nothing_else()
    {
        var store = new FilePreferenceStore(PrefsPath);
        store.SetInt("coins", 100);
        store.Save();
        string[] strays = [PrefsPath + ".tmp", PrefsPath + "." + Guid.NewGuid().ToString("N") + ".tmp"];
        foreach (string stray in strays) File.WriteAllText(stray, "{\"format\":\"zelna-prefer");
        string[] kept = [PrefsPath + ".damaged-20260101T000000Z", PrefsPath + ".notes.tmp", folder.File("other.tmp")];
        foreach (string other in kept) File.WriteAllText(other, "someone's");

        var loaded = new FilePreferenceStore(PrefsPath);
        Assert.Equal(100, loaded.GetInt("coins"));
        Assert.Null(loaded.SetAsidePath);
        loaded.SetInt("coins", 101);
        loaded.Save();

        Assert.Equal(101, new FilePreferenceStore(PrefsPath).GetInt("coins"));
        Assert.All(strays, s => Assert.False(File.Exists(s), s));
        Assert.All(kept, k => Assert.Equal("someone's", File.ReadAllText(k)));
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_link_where_the_temporary_file_goes_is_never_written_through(bool dangling)
    {
        string bystander = folder.File("bystander.txt");
        string temp = PrefsPath + ".planted.tmp";
        if (dangling) File.CreateSymbolicLink(temp, bystander);
        else PipesAndLinks.MakeLinkToBystander(temp, bystander);
        var store = new FilePreferenceStore(PrefsPath) { TempPathHook = () => temp };
        store.SetInt("coins", 5);

        store.Save();

        Assert.Contains(engine.Errors, e => e.Text.Contains("not saved", StringComparison.Ordinal));
        if (dangling) Assert.False(File.Exists(bystander), "the save made the link's target");
        else Assert.Equal("not the game's\n", File.ReadAllText(bystander));
        Assert.False(File.Exists(PrefsPath));
        Assert.True(store.HasUnsavedChanges);

        store.TempPathHook = null;
        store.Save();
        Assert.Equal(5, new FilePreferenceStore(PrefsPath).GetInt("coins"));
        Assert.False(store.HasUnsavedChanges);
    }

    [Fact]
    public void A_save_with_nothing_new_writes_nothing_and_a_quiet_store_logs_no_failure()
    {
        var store = new FilePreferenceStore(PrefsPath);
        store.SetInt("coins", 5);
        store.Save();
        File.Delete(PrefsPath);

        store.Save();
        Assert.False(File.Exists(PrefsPath), "an unchanged store wrote its file again");

        store.SetInt("coins", 6);
        store.ReportFailedSaves = false;
        store.WriteHook = s => new FailingStream(s, 3);
        store.Save();
        Assert.Empty(engine.Errors);
        Assert.True(store.HasUnsavedChanges);
    }

    [Fact]
    public void A_value_read_as_the_wrong_kind_is_reported_once_and_a_copy_kept_before_it_is_replaced()
    {
        var first = new FilePreferenceStore(PrefsPath);
        first.SetFloat("Coins", 1234.5f);
        first.SetInt("Gems", 9);
        first.Save();
        var store = new FilePreferenceStore(PrefsPath, engine.Clock);

        Assert.Equal(0, store.GetInt("Coins"));
        Assert.Equal(0, store.GetInt("Coins"));
        store.SetInt("Coins", 10);
        store.Save();

        var warning = Assert.Single(warnings);
        Assert.Contains("'Coins' holds a float where an int is read", warning.Text, StringComparison.Ordinal);
        string copy = Assert.Single(Directory.GetFiles(folder.Path, "preferences.json.wrong-kind-*"));
        Assert.Contains(copy, warning.Text, StringComparison.Ordinal);
        var kept = new FilePreferenceStore(copy);
        Assert.Equal(1234.5f, kept.GetFloat("Coins"));
        Assert.Equal(9, kept.GetInt("Gems"));
        Assert.Equal(10, new FilePreferenceStore(PrefsPath).GetInt("Coins"));
    }

    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "empty", [] },
        { "garbage", [0x00, 0xFF, 0x13, 0x37] },
        { "not UTF-8", [0x7B, 0xC3, 0x28, 0x7D] },
        { "cut short", Encoding.UTF8.GetBytes("{\"format\":\"zelna-preferences\",\"version\":1,\"entries\":[{\"key\":\"a\",\"ki") },
        { "other JSON", Encoding.UTF8.GetBytes("[1,2,3]") },
        { "unknown version", Encoding.UTF8.GetBytes("{\"format\":\"zelna-preferences\",\"version\":9,\"entries\":[]}") },
        { "unknown kind", Encoding.UTF8.GetBytes("{\"format\":\"zelna-preferences\",\"version\":1,\"entries\":[{\"key\":\"a\",\"kind\":\"bool\",\"value\":true}]}") },
        { "int too big", Encoding.UTF8.GetBytes("{\"format\":\"zelna-preferences\",\"version\":1,\"entries\":[{\"key\":\"a\",\"kind\":\"int\",\"value\":99999999999}]}") },
        { "float as text", Encoding.UTF8.GetBytes("{\"format\":\"zelna-preferences\",\"version\":1,\"entries\":[{\"key\":\"a\",\"kind\":\"float\",\"value\":\"1.5\"}]}") },
        { "missing key", Encoding.UTF8.GetBytes("{\"format\":\"zelna-preferences\",\"version\":1,\"entries\":[{\"kind\":\"int\",\"value\":1}]}") },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_set_aside_and_the_store_starts_from_defaults(string what, byte[] contents)
    {
        File.WriteAllBytes(PrefsPath, contents);

        var store = new FilePreferenceStore(PrefsPath, engine.Clock);

        Assert.True(store.Keys.Count == 0, what);
        Assert.Equal(7, store.GetInt("a", 7));
        Assert.NotNull(store.SetAsidePath);
        Assert.StartsWith(PrefsPath + ".damaged-", store.SetAsidePath, StringComparison.Ordinal);
        Assert.Equal(contents, File.ReadAllBytes(store.SetAsidePath!));
        Assert.False(File.Exists(PrefsPath));
        Assert.Single(warnings);
        Assert.Empty(engine.Errors);

        store.SetInt("a", 1);
        store.Save();
        Assert.Equal(1, new FilePreferenceStore(PrefsPath).GetInt("a"));
    }

    [Theory]
    [InlineData("a named pipe")]
    [InlineData("a folder")]
    [InlineData("too large")]
    public void What_is_not_a_readable_preference_file_is_set_aside_unread(string what)
    {
        switch (what)
        {
            case "a named pipe": PipesAndLinks.MakePipe(PrefsPath); break;
            case "a folder": Directory.CreateDirectory(PrefsPath); break;
            default: File.WriteAllBytes(PrefsPath, new byte[SafeFile.MaxDataBytes + 1]); break;
        }

        var store = new FilePreferenceStore(PrefsPath, engine.Clock);

        Assert.Empty(store.Keys);
        Assert.NotNull(store.SetAsidePath);
        Assert.True(SafeFile.Exists(store.SetAsidePath!));
        Assert.Contains(what == "too large" ? "larger than the 8 MB" : what, Assert.Single(warnings).Text, StringComparison.Ordinal);
        store.SetInt("a", 1);
        store.Save();
        Assert.Equal(1, new FilePreferenceStore(PrefsPath).GetInt("a"));
    }

    [Fact]
    public void A_second_damaged_file_at_the_same_moment_does_not_overwrite_the_first()
    {
        File.WriteAllText(PrefsPath, "first");
        string first = new FilePreferenceStore(PrefsPath, engine.Clock).SetAsidePath!;
        File.WriteAllText(PrefsPath, "second");
        string second = new FilePreferenceStore(PrefsPath, engine.Clock).SetAsidePath!;

        Assert.NotEqual(first, second);
        Assert.Equal("first", File.ReadAllText(first));
        Assert.Equal("second", File.ReadAllText(second));
    }

    [Fact]
    public void A_missing_file_and_folder_start_empty_and_the_first_save_creates_them()
    {
        string path = Path.Combine(folder.Path, "new", "deeper", "preferences.json");

        var store = new FilePreferenceStore(path);
        store.SetFloat("volume", 0.8f);
        store.Save();

        Assert.Empty(warnings);
        Assert.Equal(0.8f, new FilePreferenceStore(path).GetFloat("volume"));
    }
}
