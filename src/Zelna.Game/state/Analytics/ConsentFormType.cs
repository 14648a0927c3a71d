namespace Zelna.Game.State.Analytics;

/// <summary>Which consent form to show.</summary>
public enum ConsentFormType
{
    Standard = 0,
    MiniYesNo = 1,
    MiniOk = 2,
}
