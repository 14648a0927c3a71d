namespace Zelna.Game.Platform.ErrorReports;

/// <summary>The scene's crash-handler slot: crashes are the crash-report service's business, so it switches itself off.</summary>
public sealed class CrashHandler : Behaviour
{
    protected override void Awake() => GameObject.SetActive(false);
}
