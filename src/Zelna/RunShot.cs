using Zelna.Engine;
using Zelna.Engine.Platform;
using Zelna.Game.State;

namespace Zelna;

/// <summary>
/// For a picture of a run played from the main menu (<c>--run --screenshot</c> in the window):
/// quits, which makes the frame the last and the screenshot's, once the first run has been on the
/// street past its intro for <see cref="StreetSeconds"/>, however fast the window draws.
/// </summary>
public sealed class RunShot : Behaviour
{
    public const float StreetSeconds = 1.5f;

    float onStreet;

    protected override void Update()
    {
        if (GameData.gameState != GameState.Playing || GameData.isCameraInCutscene) return;
        onStreet += Time.DeltaTime;
        if (onStreet >= StreetSeconds) Application.Quit();
    }
}
