using Zelna.Game.Platform;

namespace Zelna.TestKit.Fakes;

/// <summary>The sign-in a test scripts: answered after some frames, refused, or never.</summary>
public enum FakeSignIn { SignedIn, Refused, Never }

/// <summary>
/// Game services scripted by a test: supported or not, how the sign-in ends and after how many
/// frames; everything reported is recorded. Answers come through the dispatcher.
/// </summary>
public sealed class FakeGameServices : IGameServicesPlatform
{
    public bool Supported { get; set; } = true;

    public FakeSignIn SignInOutcome { get; set; } = FakeSignIn.SignedIn;

    /// <summary>Frames the sign-in takes beyond the first.</summary>
    public int SignInFrames { get; set; }

    public Dictionary<string, AchievementState> Held { get; } = new(StringComparer.Ordinal);

    public List<(string Id, AchievementState State)> Reports { get; } = new();

    public List<(string Id, long Amount)> Events { get; } = new();

    public List<(string Id, long Score)> Scores { get; } = new();

    public int SignIns { get; private set; }

    public int ScreensShown { get; private set; }

    public void SignIn(Action<bool> onDone)
    {
        SignIns++;
        if (SignInOutcome == FakeSignIn.Never) return;
        Later(SignInFrames, () => onDone(SignInOutcome == FakeSignIn.SignedIn));
    }

    public void LoadAchievements(Action<IReadOnlyDictionary<string, AchievementState>> onLoaded) =>
        RuntimeUtility.AddThreadSafeAction(() => onLoaded(new Dictionary<string, AchievementState>(Held)));

    public void ReportAchievement(string id, AchievementState state, Action<bool> onReported)
    {
        Reports.Add((id, state));
        bool unlocked = state.Completed && !Held.GetValueOrDefault(id).Completed;
        Held[id] = state;
        RuntimeUtility.AddThreadSafeAction(() => onReported(unlocked));
    }

    public void IncrementEvent(string id, long amount) => Events.Add((id, amount));

    public void ReportScore(string id, long score) => Scores.Add((id, score));

    public void ShowAchievements() => ScreensShown++;

    public void ShowLeaderboards() => ScreensShown++;

    static void Later(int frames, Action action)
    {
        if (frames <= 0) RuntimeUtility.AddThreadSafeAction(action);
        else RuntimeUtility.AddThreadSafeAction(() => Later(frames - 1, action));
    }
}
