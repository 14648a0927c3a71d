using Zelna.Engine.Platform;

namespace Zelna.Game.Platform;

/// <summary>
/// The game-services facade. <see cref="Create"/> (once, at start-up) checks the achievements,
/// takes the three tables and signs in; after that, achievement progress, event counts and
/// scores reach the service while signed in. An achievement unlocked while signed out keeps its
/// mark and is sent at the next sign-in; the unlocked listeners hear of each unlock once, when
/// the service takes it.
/// </summary>
public static class QMGameServicesManager
{
    const string Prefix = "QMGameServices:: ";

    static IGameServicesPlatform? platform;
    static IReadOnlyList<QMAchievementData> achievements = AchievementsData.achievements;
    static IReadOnlyList<QMLeaderboardData> leaderboards = LeaderboardsData.leaderboards;
    static IReadOnlyList<QMEventData> events = GameServicesEventsData.events;
    static Action<QMAchievementData>? achievementUnlocked;

    /// <summary>The services behind the facade; the desktop's local ones unless a host or test sets others.</summary>
    public static IGameServicesPlatform Platform
    {
        get => platform ??= new LocalGameServices(Application.HasDataFolder ? Application.DataFolder : null);
        set => platform = value;
    }

    public static GameServicesSignedIn IsSignedIn { get; private set; }

    public static bool GameServicesSupported => Platform.Supported;

    public static void Create(IReadOnlyList<QMAchievementData> achievementTable, IReadOnlyList<QMLeaderboardData> leaderboardTable, IReadOnlyList<QMEventData> eventTable)
    {
        ArgumentNullException.ThrowIfNull(achievementTable);
        ArgumentNullException.ThrowIfNull(leaderboardTable);
        ArgumentNullException.ThrowIfNull(eventTable);
        foreach (var a in achievementTable)
        {
            if (a.progressType != QMAchievementProgressType.UnlockOnly && a.goal <= 0)
                Log.Error($"{Prefix}Achievement[{a.name}] is {a.progressType} but its goal is {a.goal}. It can never make progress or unlock.");
        }
        achievements = achievementTable;
        leaderboards = leaderboardTable;
        events = eventTable;
        if (!GameServicesSupported || IsSignedIn != GameServicesSignedIn.NotSignedIn) return;
        IsSignedIn = GameServicesSignedIn.StillSigningIn;
        Platform.SignIn(SignedIn);
    }

    static void SignedIn(bool ok)
    {
        IsSignedIn = ok ? GameServicesSignedIn.SignedIn : GameServicesSignedIn.NotSignedIn;
        if (!ok) return;
        foreach (var a in achievements)
        {
            if (a.NeedsServerPush) Report(a);
        }
    }

    /// <summary>Takes the service's marks: an achievement completed there is completed here.</summary>
    public static void LoadAchievements(Action? onFinished = null)
    {
        if (IsSignedIn != GameServicesSignedIn.SignedIn)
        {
            if (onFinished is not null) RuntimeUtility.AddThreadSafeAction(onFinished);
            return;
        }
        Platform.LoadAchievements(held =>
        {
            foreach (var a in achievements)
            {
                if (!held.TryGetValue(a.Id, out var state)) continue;
                a.Progress = Math.Max(a.Progress, state.Progress);
                if (state.Completed) a.Completed = true;
            }
            onFinished?.Invoke();
        });
    }

    public static void ShowAchievements() => Platform.ShowAchievements();

    public static void ShowLeaderboards() => Platform.ShowLeaderboards();

    public static void AddListenerOnAchievementUnlocked(Action<QMAchievementData> listener) => achievementUnlocked += listener;

    /// <summary>The first record of a kind with that type number; null when there is none.</summary>
    public static T? GetForType<T>(int type) where T : QMServiceDataBase
    {
        var table = Table<T>();
        for (int i = 0; i < table.Count; i++)
            if (table[i].type == type) return (T)table[i];
        return null;
    }

    public static QMAchievementData? GetForType(AchievementType type) => GetForType<QMAchievementData>((int)type);

    /// <summary>The first record of a kind with that name; null when there is none.</summary>
    public static T? GetForName<T>(string name) where T : QMServiceDataBase
    {
        var table = Table<T>();
        for (int i = 0; i < table.Count; i++)
            if (table[i].name == name) return (T)table[i];
        return null;
    }

    // Looked up from every step of a run: indexed, so no enumerator is made.
    static IReadOnlyList<QMServiceDataBase> Table<T>() where T : QMServiceDataBase =>
        typeof(T) == typeof(QMAchievementData) ? achievements
        : typeof(T) == typeof(QMEventData) ? events
        : typeof(T) == typeof(QMLeaderboardData) ? leaderboards
        : [];

    /// <summary>Sends an achievement's progress, or keeps it for the next sign-in.</summary>
    internal static void Report(QMAchievementData achievement)
    {
        if (IsSignedIn != GameServicesSignedIn.SignedIn || achievement.Id.Length == 0)
        {
            achievement.NeedsServerPush = true;
            return;
        }
        achievement.NeedsServerPush = false;
        Send(achievement);
    }

    // Apart, so that the callback's closure is made only when there is a service to send to,
    // not on every unlock or step of progress made while signed out.
    static void Send(QMAchievementData achievement) =>
        Platform.ReportAchievement(achievement.Id, new AchievementState(achievement.Progress, achievement.Completed), unlocked =>
        {
            if (unlocked) achievementUnlocked?.Invoke(achievement);
        });

    internal static void IncrementEvent(QMEventData counter, long amount)
    {
        if (IsSignedIn == GameServicesSignedIn.SignedIn && counter.Id.Length > 0) Platform.IncrementEvent(counter.Id, amount);
    }

    internal static void ReportScore(QMLeaderboardData board, long score)
    {
        if (IsSignedIn == GameServicesSignedIn.SignedIn && board.Id.Length > 0) Platform.ReportScore(board.Id, score);
    }

    internal static void ResetStatics()
    {
        platform = null;
        IsSignedIn = GameServicesSignedIn.NotSignedIn;
        achievements = AchievementsData.achievements;
        leaderboards = LeaderboardsData.leaderboards;
        events = GameServicesEventsData.events;
        achievementUnlocked = null;
    }
}
