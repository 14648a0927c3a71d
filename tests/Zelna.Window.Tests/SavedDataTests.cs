using System.Globalization;
using System.Text.RegularExpressions;
using Zelna.Engine.Storage;
using Zelna.TestKit;

namespace Zelna.Window.Tests;

/// <summary>The saved data of the real program, as an adversarial user meets it: nothing they do loses progress or passes unsaid.</summary>
public partial class SavedDataTests
{
    const int FramesPerCredit = 300; // 5 s of play time at 60 frames a second

    [GeneratedRegex(@"^frames=(\d+) ")]
    private static partial Regex Frames();

    static string[] Play(string folder, params string[] more) => ["--headless", "--run", "--seed", "3", "--data-dir", folder, .. more];

    static int FramesIn(ProgramProcess.Result run) => int.Parse(Frames().Match(run.Output).Groups[1].Value, CultureInfo.InvariantCulture);

    static FilePreferenceStore Saved(string folder) => FilePreferenceStore.InFolder(folder);

    /// <summary>
    /// Starts an endless autopiloted run of a returning player (which, with this seed, meets nothing
    /// for hours), waits for the game's first save as its scene starts, then lets it play on into
    /// its first run.
    /// </summary>
    static ProgramProcess.Running StartEndlessRun(string folder)
    {
        string saved = ReturningPlayer.Prepare(folder);
        var written = File.GetLastWriteTimeUtc(saved);
        var running = ProgramProcess.Start(Play(folder, "--autopilot", "--verbose"));
        running.WaitForErrorLine("held by this copy");
        var limit = DateTime.UtcNow.AddMinutes(1);
        while (File.GetLastWriteTimeUtc(saved) == written && DateTime.UtcNow < limit) Thread.Sleep(20);
        // Past the loading screen and the main menu, well into the first run.
        Thread.Sleep(3000);
        return running;
    }

    /// <summary>The play time credited in a run of this many frames, give or take the one credit a frame's rounding may move.</summary>
    static void AssertPlayTimeOf(int frames, int saved)
    {
        int expected = 5 * (frames / FramesPerCredit);
        Assert.True(frames >= 2 * FramesPerCredit, $"only {frames} frames ran: too few to show anything");
        Assert.InRange(saved, expected - 5, expected);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_stop_signal_during_a_run_closes_in_order_and_saves_the_play_time(string signal)
    {
        using var temp = new TempFolder();
        using var running = StartEndlessRun(temp["data"]);

        running.Signal(signal);
        var run = running.WaitForExit();

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Errors}");
        AssertPlayTimeOf(FramesIn(run), Saved(temp["data"]).GetInt("TotalPlayTime"));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_having_changed_nothing_and_the_first_keeps_its_progress()
    {
        using var temp = new TempFolder();
        string folder = temp["data"];
        using var first = StartEndlessRun(folder);
        // Held still, the first copy keeps its lock and writes nothing while the second tries.
        first.Signal("STOP");
        var before = FolderSnapshot.Take(folder);

        var second = ProgramProcess.Run(Play(folder, "--frames", "600"));

        var after = FolderSnapshot.Take(folder);
        first.Signal("CONT");
        Assert.Equal(1, second.ExitCode);
        Assert.Contains("Another copy of the game (process ", second.Errors, StringComparison.Ordinal);
        Assert.Contains("is running with the data folder", Assert.Single(second.Problems), StringComparison.Ordinal);
        Assert.Equal("", second.Output);
        Assert.Equal(before, after);

        first.Signal("TERM");
        var run = first.WaitForExit();
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Errors}");
        var saved = Saved(folder);
        AssertPlayTimeOf(FramesIn(run), saved.GetInt("TotalPlayTime"));
        Assert.Equal(1, saved.GetInt("TotalNumberOfRuns"));
    }

    [ReadOnlyFolderFact]
    public void A_folder_that_cannot_be_written_is_said_in_one_line_the_game_plays_and_exits_1()
    {
        using var temp = new TempFolder();
        string folder = temp["data"];
        Assert.Equal(0, ProgramProcess.Run(Play(folder, "--seconds", "10")).ExitCode);
        // Where only the folder's permissions stop writes, the lock file inside it still takes the new holder's id.
        var before = FolderSnapshot.Take(folder, FolderLock.FileName);

        var wrapper = ReadOnlyFolder.Apply(folder);
        ProgramProcess.Result run;
        try { run = ProgramProcess.Run(Play(folder, "--seconds", "30"), wrapper: wrapper); }
        finally { ReadOnlyFolder.Release(folder); }

        Assert.Equal(1, run.ExitCode);
        string line = Assert.Single(run.Problems);
        Assert.StartsWith($"warning: the data folder '{folder}' cannot be written (", line, StringComparison.Ordinal);
        Assert.EndsWith("the game plays, but its progress will not be kept.", line, StringComparison.Ordinal);
        Assert.Equal(1800, FramesIn(run));
        Assert.Equal(before, FolderSnapshot.Take(folder, FolderLock.FileName));
    }

    [Fact]
    public void Links_in_place_of_the_temporary_file_and_the_record_files_are_never_written_through()
    {
        using var temp = new TempFolder();
        string folder = temp["data"];
        Assert.Equal(0, ProgramProcess.Run(Play(folder, "--seconds", "10")).ExitCode);
        int runsBefore = Saved(folder).GetInt("TotalNumberOfRuns");
        File.Delete(Path.Combine(folder, "crash-reports.jsonl"));
        File.Delete(Path.Combine(folder, "analytics.jsonl"));
        string[] bystanders =
        [
            PipesAndLinks.MakeLinkToBystander(Path.Combine(folder, "preferences.json.tmp"), temp["tmp-target.txt"]),
            PipesAndLinks.MakeLinkToBystander(Path.Combine(folder, "crash-reports.jsonl"), temp["crash-target.txt"]),
        ];
        File.CreateSymbolicLink(Path.Combine(folder, "analytics.jsonl"), temp["never-made.txt"]);

        var run = ProgramProcess.Run(Play(folder, "--seconds", "30"));

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Errors}");
        Assert.All(bystanders, b => Assert.Equal("not the game's\n", File.ReadAllText(b)));
        Assert.False(File.Exists(temp["never-made.txt"]));
        Assert.Null(new FileInfo(Path.Combine(folder, "preferences.json")).LinkTarget);
        Assert.Null(new FileInfo(Path.Combine(folder, "crash-reports.jsonl")).LinkTarget);
        Assert.True(Saved(folder).GetInt("TotalNumberOfRuns") > runsBefore, "the second session's runs were not saved");
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("remote-config.json")]
    [InlineData("services.json")]
    [InlineData("game-services.json")]
    public void A_pipe_in_place_of_a_file_read_at_start_is_reported_unread_and_the_game_starts(string name)
    {
        using var temp = new TempFolder();
        string folder = temp["data"];
        Directory.CreateDirectory(folder);
        PipesAndLinks.MakePipe(Path.Combine(folder, name));

        // Read carelessly, a pipe holds the start until something writes to it: for ever.
        var run = ProgramProcess.Run(Play(folder, "--seconds", "10"));

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Errors}");
        Assert.Contains(run.Problems, p => p.Contains(name, StringComparison.Ordinal) && p.Contains("is a named pipe, not a regular file", StringComparison.Ordinal));
        Assert.Equal(1, Saved(folder).GetInt("TotalNumberOfRuns"));
    }

    [Fact]
    public void Coins_stored_as_a_float_are_reported_and_a_copy_kept_before_they_are_overwritten()
    {
        using var temp = new TempFolder();
        string folder = temp["data"];
        Directory.CreateDirectory(folder);
        var planted = Saved(folder);
        planted.SetFloat("Coins", 1234.5f);
        planted.Save();

        // No autopilot: she soon runs into something, and the run's end adds to the coins.
        var run = ProgramProcess.Run(Play(folder, "--seconds", "30"));

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Errors}");
        string warning = Assert.Single(run.Problems);
        Assert.Contains("Preference 'Coins' holds a float where an int is read", warning, StringComparison.Ordinal);
        string copy = Assert.Single(Directory.GetFiles(folder, "preferences.json.wrong-kind-*"));
        Assert.Contains(copy, warning, StringComparison.Ordinal);
        Assert.Equal(1234.5f, new FilePreferenceStore(copy).GetFloat("Coins"));
        Assert.True(Saved(folder).HasKey("Coins"));
    }

    [Fact]
    public void Without_a_usable_home_the_program_asks_for_a_data_folder()
    {
        var run = ProgramProcess.Run(["--headless", "--frames", "10"],
            new Dictionary<string, string> { ["HOME"] = "relative/home", ["XDG_DATA_HOME"] = "" });

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("HOME is 'relative/home', not an absolute path", run.Errors, StringComparison.Ordinal);
        Assert.Contains("--data-dir", run.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void A_copy_that_closes_leaves_its_progress_in_the_cloud_folder_for_a_fresh_copy_on_another_data_folder()
    {
        using var temp = new TempFolder();
        var first = ProgramProcess.Run(["--headless", "--seconds", "12", "--data-dir", temp["first"], "--cloud-dir", temp["cloud"]]);
        Assert.True(first.ExitCode == 0, $"exit code {first.ExitCode}\n{first.Errors}");
        int played = Saved(temp["first"]).GetInt("TotalPlayTime");
        Assert.True(played >= 10, $"only {played} s of play time");
        Assert.True(File.Exists(Path.Combine(temp["cloud"], "qmsave.json")));

        var second = ProgramProcess.Run(["--headless", "--seconds", "2", "--data-dir", temp["second"], "--cloud-dir", temp["cloud"]]);

        Assert.True(second.ExitCode == 0, $"exit code {second.ExitCode}\n{second.Errors}");
        Assert.Equal(played, Saved(temp["second"]).GetInt("TotalPlayTime"));
    }
}
