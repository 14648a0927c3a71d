using System.Collections;
using System.Globalization;
using System.Text.Json;
using Zelna.Engine.Platform;
using Zelna.Engine.Routines;
using Zelna.Game.State.Cloud;

namespace Zelna.Game.Platform;

/// <summary>
/// Game services on the desktop: the player is signed in locally, and achievements, event
/// totals and leaderboard bests are kept in "game-services.json" in the data folder (in memory
/// only without one), so they survive a restart. Changes are written a moment after they
/// happen, a burst of them at once, and at once when the application pauses or closes. The
/// platform's own achievements and leaderboard screens are a message that they are kept here.
/// </summary>
public sealed class LocalGameServices : IGameServicesPlatform
{
    public const string FileName = "game-services.json";

    /// <summary>Real seconds between a change and its write: a run's punk hits make one write, not many.</summary>
    public const float WriteDelay = 1f;

    readonly string? path;
    LocalGameServicesFile data = new();
    bool loaded;
    Coroutine? pendingWrite;

    public LocalGameServices(string? dataFolder)
    {
        path = dataFolder is null ? null : Path.Combine(dataFolder, FileName);
        EngineRuntime.Current.Module<ApplicationModule>().PauseChanged += paused =>
        {
            if (paused) Flush();
        };
    }

    /// <summary>Shows the platform's message (title, text); the game points it at its message box.</summary>
    public Action<string, string> ShowMessage { get; set; } = (title, text) => Log.Info(title + ": " + text);

    public bool Supported => true;

    public void SignIn(Action<bool> onDone)
    {
        Load();
        RuntimeUtility.Later(onDone, true);
    }

    public void LoadAchievements(Action<IReadOnlyDictionary<string, AchievementState>> onLoaded)
    {
        Load();
        RuntimeUtility.Later(onLoaded, (IReadOnlyDictionary<string, AchievementState>)new Dictionary<string, AchievementState>(data.achievements, StringComparer.Ordinal));
    }

    public void ReportAchievement(string id, AchievementState state, Action<bool> onReported)
    {
        Load();
        var held = data.achievements.GetValueOrDefault(id);
        var kept = new AchievementState(Math.Max(held.Progress, state.Progress), held.Completed || state.Completed);
        data.achievements[id] = kept;
        Changed();
        RuntimeUtility.Later(onReported, kept.Completed && !held.Completed);
    }

    public void IncrementEvent(string id, long amount)
    {
        Load();
        long total = data.events.GetValueOrDefault(id);
        data.events[id] = amount > long.MaxValue - total ? long.MaxValue : total + amount;
        Changed();
    }

    public void ReportScore(string id, long score)
    {
        Load();
        if (data.leaderboards.TryGetValue(id, out long best) && best >= score) return;
        data.leaderboards[id] = score;
        Changed();
    }

    public long EventTotal(string id) => data.events.GetValueOrDefault(id);

    public long? BestScore(string id) => data.leaderboards.TryGetValue(id, out long best) ? best : null;

    public void ShowAchievements() =>
        ShowMessage("Achievements", "Your achievements are kept on this computer. There is no online achievements screen on the desktop.");

    public void ShowLeaderboards() =>
        ShowMessage("Leaderboards", "Your best scores are kept on this computer. There are no online leaderboards on the desktop.");

    /// <summary>Writes what changed now.</summary>
    public void Flush()
    {
        pendingWrite?.Stop();
        pendingWrite = null;
        if (path is null || !loaded) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.Write(path, data.Write());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Game services not saved to '{path}': {e.Message}");
        }
    }

    void Changed()
    {
        if (path is null || pendingWrite is not null) return;
        pendingWrite = EngineRuntime.Current.StartRoutine(WriteSoon());
    }

    IEnumerator WriteSoon()
    {
        yield return new WaitForSecondsRealtime(WriteDelay);
        pendingWrite = null;
        Flush();
    }

    void Load()
    {
        if (loaded) return;
        loaded = true;
        if (path is null || !File.Exists(path)) return;
        try
        {
            data = LocalGameServicesFile.Read(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            // Set aside, not overwritten: what it held may still be read by hand.
            string aside = path + ".damaged-" + Clock.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
            Log.Warning($"Game services in '{path}' could not be read ({e.Message}); moved to '{aside}', starting afresh.");
            try { File.Move(path, aside, overwrite: true); }
            catch (Exception move) when (move is IOException or UnauthorizedAccessException) { Log.Warning(move.Message); }
        }
    }
}
