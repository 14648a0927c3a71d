using System.Collections;
using Zelna.Game.Meta;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// Stands in for the claim screen until it is built: shown after a run whose missions can be
/// claimed, it pays them all, as its claim-all would, and the end-of-run screen follows.
/// </summary>
[StandInScreen]
public sealed class MenuClaimRewards : IMenu
{
    public override void Show()
    {
        base.Show();
        if (Mission.CurrentSet is { } set && set.ClaimAll() > 0)
        {
            Mission.HasFinishedTenGachaMissions();
            Mission.SaveAllMissions();
            Mission.UpdateCurrentMissionSet();
        }
        StartCoroutine(MoveOn());
    }

    /// <summary>On once the push that showed this screen has ended, so the end-of-run screen can follow it.</summary>
    static IEnumerator MoveOn()
    {
        yield return null;
        NMenuManager.ShowDeathMenu();
    }
}
