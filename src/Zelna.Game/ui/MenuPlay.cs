using System.Collections;
using Zelna.Game.Run.Runner;
using Zelna.Game.UI.Widgets;

namespace Zelna.Game.UI;

/// <summary>
/// Stands in for the in-run screen until it is built: it is pushed when a run starts and shows
/// only the event's score panel; the run's other calls to it do nothing.
/// </summary>
[StandInScreen]
public sealed class MenuPlay : IMenu
{
    /// <summary>The screen's one-time set-up, run by the menu manager's set-up rather than when it first runs.</summary>
    public void OnStart() => Prepare();

    public InGameScoresPanel? inGameScoresPanel;

    protected override void Build() => inGameScoresPanel = InGameScoresPanel.Build(Content);

    public override void Show()
    {
        base.Show();
        inGameScoresPanel?.StartRun(GamePlayer.Instance?.eventType ?? Events.BzEventTypeEnum.None);
    }

    public override void OnUpdate() => inGameScoresPanel?.OnUpdate();

    public static void DisablePowerup() { }

    public static void CollectMonthlyToken() { }

    public static void UpdateCoinDisplay() { }

    public static void UpdateResurrectionDisplay() { }

    public static void HideStartingConsumables() { }

    /// <summary>The resume countdown after a pause; with no screen to count on, it ends at once and runs its final action.</summary>
    public IEnumerator WaitForPauseResume(Action? then)
    {
        then?.Invoke();
        yield break;
    }
}
