namespace Zelna.Window.Tests;

/// <summary>The program's options, as a user meets them: exit codes, messages and the data folder.</summary>
public class ProgramCommandLineTests
{
    [Theory]
    [InlineData("--frames 0", "--frames must be at least 1")]
    [InlineData("--frames ten", "--frames needs a whole number, not 'ten'")]
    [InlineData("--seed 1.5", "--seed needs a whole number")]
    [InlineData("--headless --screenshot shot.png", "cannot be used with --headless")]
    [InlineData("--headless --stats", "--stats measures the window")]
    [InlineData("--scene nowhere", "'nowhere'")]
    [InlineData("--no-such-option", "--no-such-option")]
    [InlineData("--month 0", "--month must be at least 1")]
    [InlineData("--month 13", "--month must be at most 12")]
    [InlineData("--open menuNowhere", "'menuNowhere'")]
    [InlineData("--open menuPause --run", "--open shows a screen over the 'run' scene")]
    [InlineData("--open menuPause --scene empty", "--open shows a screen over the 'run' scene")]
    public void A_bad_option_is_explained_and_exits_with_code_2(string arguments, string message)
    {
        using var temp = new TempFolder();
        var run = ProgramProcess.Run([.. arguments.Split(' '), "--data-dir", temp["data"]]);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Errors, StringComparison.Ordinal);
        Assert.False(Directory.Exists(temp["data"]), "a refused run must not touch the data folder");
    }

    [Fact]
    public void A_headless_run_stops_after_its_frames_and_makes_the_default_data_folder()
    {
        using var temp = new TempFolder();
        var run = ProgramProcess.Run(["--headless", "--frames", "120", "--seed", "7"],
            new Dictionary<string, string> { ["XDG_DATA_HOME"] = temp.Path });

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Errors}");
        Assert.True(Directory.Exists(temp["brustle-zelna-run"]));
    }

    [Theory]
    [InlineData("/given/folder", "/xdg", "/home/me", "/given/folder")]
    [InlineData(null, "/xdg", "/home/me", "/xdg/brustle-zelna-run")]
    [InlineData(null, "", "/home/me", "/home/me/.local/share/brustle-zelna-run")]
    [InlineData(null, "relative/xdg", "/home/me", "/home/me/.local/share/brustle-zelna-run")]
    [InlineData("relative/given", "/xdg", "/home/me", null)]
    public void The_data_folder_is_the_given_one_else_under_xdg_data_home_else_under_home(string? given, string xdg, string home, string? expected)
    {
        var environment = new Dictionary<string, string> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };

        // A relative --data-dir is the user's own choice, taken from where the program starts.
        Assert.Equal(expected ?? Path.GetFullPath(given!), DataFolder.Resolve(given, environment.GetValueOrDefault));
    }

    [Theory]
    [InlineData("", "relative/home")]
    [InlineData("relative/xdg", "relative/home")]
    [InlineData("relative/xdg", ".")]
    public void A_relative_home_is_refused_like_a_relative_xdg_data_home(string xdg, string home)
    {
        var environment = new Dictionary<string, string> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };

        var refused = Assert.Throws<NoDataFolderException>(() => DataFolder.Resolve(null, environment.GetValueOrDefault));
        Assert.Contains("--data-dir", refused.Message, StringComparison.Ordinal);
    }
}
