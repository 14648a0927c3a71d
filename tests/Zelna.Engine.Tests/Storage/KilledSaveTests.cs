using System.Diagnostics;
using System.Globalization;
using Zelna.Engine.Storage;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Storage;

/// <summary>A real process killed while it saves over and over leaves one whole generation on disk.</summary>
public sealed class KilledSaveTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly TestEngine engine = new();

    public void Dispose()
    {
        engine.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Killing_the_saver_at_any_moment_leaves_the_old_or_the_new_contents()
    {
        string path = folder.File("preferences.json");
        string worker = Path.Combine(AppContext.BaseDirectory, "Zelna.StoreWorker.dll");
        var random = new Random(7);
        int lastSeen = 0;

        for (int round = 0; round < 10; round++)
        {
            int reported = RunAndKill(worker, path, savesBeforeKill: 2 + round, delayMs: random.Next(0, 15));
            var store = new FilePreferenceStore(path);

            Assert.Null(store.SetAsidePath);
            int generation = store.GetInt("generation");
            // Saves finished after the last report may have landed too; a mix of two never does.
            Assert.True(generation >= reported && generation > lastSeen, $"generation {generation}, reported {reported}");
            for (int i = 0; i < 64; i++) Assert.Equal(generation, store.GetInt($"n{i}"));
            Assert.Equal(generation + 0.5f, store.GetFloat("f"));
            Assert.StartsWith(generation.ToString(CultureInfo.InvariantCulture) + "x", store.GetString("text"), StringComparison.Ordinal);
            lastSeen = generation;
        }
    }

    /// <summary>Starts the worker, kills it after it reports a number of saves, returns the last generation it reported.</summary>
    static int RunAndKill(string worker, string path, int savesBeforeKill, int delayMs)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(worker);
        start.ArgumentList.Add(path);
        using var process = Process.Start(start)!;
        int reported = 0;
        try
        {
            for (int saves = 0; saves < savesBeforeKill; saves++)
            {
                var line = process.StandardOutput.ReadLineAsync();
                if (!line.Wait(TimeSpan.FromSeconds(30)) || line.Result is null)
                    throw new InvalidOperationException("The save worker stopped reporting.");
                reported = int.Parse(line.Result, CultureInfo.InvariantCulture);
            }
            Thread.Sleep(delayMs);
        }
        finally
        {
            process.Kill();
            process.WaitForExit(10_000);
        }
        return reported;
    }
}
