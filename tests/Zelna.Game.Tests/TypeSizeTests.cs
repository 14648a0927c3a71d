using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Zelna.Game.Tests;

/// <summary>
/// Type sizes beside file sizes: the lines of every type of the game, its partial files counted
/// together, so that a type split over many short files cannot grow unseen. Large types hand
/// their work to small owners instead; tables of data are counted apart.
/// </summary>
public sealed partial class TypeSizeTests(ITestOutputHelper output)
{
    const int MostLinesPerType = 600;

    /// <summary>Files that hold only tables of data (settings, destinations), not logic.</summary>
    static readonly string[] TableFiles =
    [
        "state/RemoteConfig/QMRemoteConfigData.Settings.cs",
        "state/RemoteConfig/QMRemoteConfigData.Properties.cs",
        "content/Themes/Destinations.cs",
    ];

    [Fact]
    public void No_type_of_the_game_is_over_six_hundred_lines_with_its_partials_counted_together()
    {
        var sizes = TypeSizes.Of(GameSource(), TableFiles);
        output.WriteLine("Largest types of the game (lines, partial files; table lines apart):");
        foreach (var type in sizes.Take(15)) output.WriteLine(type.ToString());

        var over = sizes.Where(t => t.Lines > MostLinesPerType).Select(t => t.ToString()).ToList();
        Assert.True(over.Count == 0, $"Over {MostLinesPerType} lines: {string.Join("; ", over)}");
    }

    [Fact]
    public void Partial_files_add_up_and_a_companion_type_counts_apart()
    {
        var dir = Directory.CreateTempSubdirectory("zelna-sizes-");
        try
        {
            File.WriteAllText(Path.Combine(dir.FullName, "Hub.cs"),
                "namespace A;\n\n/// <summary>Hub.</summary>\npublic sealed partial class Hub\n{\n    int a;\n}\n");
            File.WriteAllText(Path.Combine(dir.FullName, "Hub.More.cs"),
                "namespace A;\n\npublic sealed partial class Hub\n{\n    int b;\n}\n\ninternal enum HubKind { One }\n");
            File.WriteAllText(Path.Combine(dir.FullName, "Table.cs"), "namespace A;\n\nstatic class Hub2 { }\n");

            var sizes = TypeSizes.Of(dir.FullName, ["Table.cs"]);

            var hub = sizes.Single(t => t.Name == "A.Hub");
            Assert.Equal((7 + 7, 2), (hub.Lines, hub.Files));
            Assert.Equal(1, sizes.Single(t => t.Name == "A.HubKind").Lines);
            Assert.Equal((0, 3), (sizes.Single(t => t.Name == "A.Hub2").Lines, sizes.Single(t => t.Name == "A.Hub2").TableLines));
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    static string GameSource()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "ZelnaRun.sln"))) dir = dir.Parent;
        Assert.NotNull(dir);
        return Path.Combine(dir.FullName, "src", "Zelna.Game");
    }

    /// <summary>One type's size: its lines outside tables, the files it spans, and its lines in table files.</summary>
    sealed record TypeSize(string Name, int Lines, int Files, int TableLines)
    {
        public override string ToString() =>
            TableLines > 0 ? $"{Name} {Lines} in {Files} (+{TableLines} of tables)" : $"{Name} {Lines} in {Files}";
    }

    /// <summary>
    /// Reads the game's files, which keep one top-level type per file with at most a small
    /// companion after it: a file's lines up to its second top-level declaration belong to its
    /// first type, the rest to the companion.
    /// </summary>
    static partial class TypeSizes
    {
        [GeneratedRegex(@"^namespace\s+([\w.]+)\s*;", RegexOptions.Multiline)]
        private static partial Regex NamespaceLine();

        [GeneratedRegex(@"^(?:(?:public|internal|private|protected|static|sealed|abstract|partial|readonly|ref|file|unsafe)\s+)*(?:class|struct|interface|enum|record(?:\s+struct|\s+class)?)\s+(\w+)")]
        private static partial Regex Declaration();

        public static List<TypeSize> Of(string root, IReadOnlyCollection<string> tableFiles)
        {
            var lines = new Dictionary<string, (int Lines, int Files, int Table)>();
            foreach (var path in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories))
            {
                string relative = Path.GetRelativePath(root, path).Replace('\\', '/');
                if (relative.StartsWith("bin/", StringComparison.Ordinal) || relative.StartsWith("obj/", StringComparison.Ordinal)) continue;
                bool table = tableFiles.Contains(relative);
                var text = File.ReadAllLines(path);
                string ns = NamespaceLine().Match(string.Join('\n', text)) is { Success: true } m ? m.Groups[1].Value + "." : "";
                foreach (var (name, count) in Split(text))
                {
                    var was = lines.GetValueOrDefault(ns + name);
                    lines[ns + name] = table ? (was.Lines, was.Files + 1, was.Table + count) : (was.Lines + count, was.Files + 1, was.Table);
                }
            }
            return lines.Select(p => new TypeSize(p.Key, p.Value.Lines, p.Value.Files, p.Value.Table))
                .OrderByDescending(t => t.Lines).ThenBy(t => t.Name, StringComparer.Ordinal).ToList();
        }

        static IEnumerable<(string Name, int Lines)> Split(string[] text)
        {
            var starts = new List<(int Line, string Name)>();
            for (int i = 0; i < text.Length; i++)
                if (Declaration().Match(text[i]) is { Success: true } m) starts.Add((i, m.Groups[1].Value));
            for (int k = 0; k < starts.Count; k++)
            {
                int from = k == 0 ? 0 : starts[k].Line;
                int to = k + 1 < starts.Count ? starts[k + 1].Line : text.Length;
                yield return (starts[k].Name, to - from);
            }
        }
    }
}
