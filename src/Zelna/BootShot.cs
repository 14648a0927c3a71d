using Zelna.Engine;
using Zelna.Engine.Platform;
using Zelna.Game.Platform;

namespace Zelna;

/// <summary>
/// For a look at the boot alone (<c>--open Preloader</c>): holds the boot before the game scene,
/// so its loading screen stays up once the services have started, and with a picture asked for
/// quits a little later, which makes that frame the screenshot's.
/// </summary>
public sealed class BootShot : Behaviour
{
    public float? quitAfterSeconds;

    float held;

    protected override void Update()
    {
        if (Preloader.Instance is not { } boot) return;
        boot.loadsGameScene = false;
        if (!boot.ServicesStarted || quitAfterSeconds is not { } seconds) return;
        held += Time.UnscaledDeltaTime;
        if (held >= seconds) Application.Quit();
    }
}
