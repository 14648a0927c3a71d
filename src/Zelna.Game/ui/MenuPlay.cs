using System.Collections;

namespace Zelna.Game.UI;

/// <summary>
/// Stands in for the in-run screen until it is built: it is pushed when a run starts and shows
/// nothing (its empty panel is not even switched on, so a run pays nothing for it); the run's
/// calls to it do nothing.
/// </summary>
[StandInScreen]
public sealed class MenuPlay : IMenu
{
    /// <summary>The screen's one-time set-up, run by the menu manager's set-up rather than when it first runs.</summary>
    public void OnStart() => Prepare();

    public override void Show()
    {
        base.Show();
        Panel.SetActive(false);
    }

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
