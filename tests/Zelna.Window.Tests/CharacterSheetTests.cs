namespace Zelna.Window.Tests;

/// <summary>
/// Contact sheets of the characters, drawn by the real program and kept in the gallery: the 38
/// from behind at the run's scale, the 38 from the front, and the moves of three of them.
/// </summary>
public class CharacterSheetTests
{
    static readonly (string Scene, string File, int Columns, int Rows, int Figures)[] Sheets =
    [
        ("characters", "characters-behind.png", 6, 7, 38),
        ("characters-front", "characters-front.png", 6, 7, 38),
        ("moves", "character-moves.png", 5, 6, 30),
    ];

    [DisplayFact]
    public void Every_character_stands_in_a_cell_of_its_own_on_each_sheet()
    {
        string gallery = GalleryFolder();
        using var temp = new TempFolder();
        // The three sheets draw side by side, so the test takes about as long as one.
        var runs = Sheets.Select(s => Task.Run(() =>
            ProgramProcess.Run(["--scene", s.Scene, "--frames", "3", "--screenshot", Path.Combine(gallery, s.File), "--data-dir", temp[s.Scene]]))).ToArray();
        Task.WaitAll(runs);

        for (int i = 0; i < Sheets.Length; i++)
        {
            var (scene, file, columns, rows, figures) = Sheets[i];
            var run = runs[i].Result;
            Assert.True(run.ExitCode == 0, $"{scene}: exit code {run.ExitCode}\n{run.Errors}");
            var image = PngImage.Read(Path.Combine(gallery, file));
            for (int cell = 0; cell < columns * rows; cell++)
            {
                double share = FigureShare(image, cell % columns, cell / columns, columns, rows);
                if (cell < figures) Assert.True(share > 0.05, $"{file}: cell {cell} holds almost nothing ({share:P1})");
                else Assert.True(share < 0.01, $"{file}: cell {cell} should be empty ({share:P1})");
            }
        }
    }

    /// <summary>
    /// The share of a cell, above its caption, unlike the cell's commonest colour (the road behind
    /// the figure, or the backdrop of an empty cell).
    /// </summary>
    static double FigureShare(PngImage image, int column, int row, int columns, int rows)
    {
        int x0 = image.Width * column / columns, x1 = image.Width * (column + 1) / columns;
        int y0 = image.Height * row / rows, y1 = y0 + (image.Height / rows) * 4 / 5;
        var counts = new Dictionary<uint, int>();
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                uint p = image.Pixels[y * image.Width + x];
                counts[p] = counts.GetValueOrDefault(p) + 1;
            }
        uint ground = counts.MaxBy(c => c.Value).Key;
        int unlike = 0;
        foreach (var (p, n) in counts)
            if (Far(p, ground)) unlike += n;
        return unlike / (double)((x1 - x0) * (y1 - y0));
    }

    static bool Far(uint a, uint b)
    {
        for (int shift = 8; shift <= 24; shift += 8)
            if (Math.Abs((int)((a >> shift) & 255) - (int)((b >> shift) & 255)) > 24) return true;
        return false;
    }

    /// <summary>The gallery kept as CI artifacts, beside the test results: artifacts/gallery at the solution's root.</summary>
    static string GalleryFolder()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "ZelnaRun.sln"))) root = root.Parent;
        if (root is null) throw new InvalidOperationException("ZelnaRun.sln not found above " + AppContext.BaseDirectory);
        string folder = Path.Combine(root.FullName, "artifacts", "gallery");
        Directory.CreateDirectory(folder);
        return folder;
    }
}
