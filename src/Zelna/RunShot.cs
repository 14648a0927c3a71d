using System.Globalization;
using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Input;
using Zelna.Engine.Platform;
using Zelna.Engine.Rendering;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;

namespace Zelna;

/// <summary>
/// For a picture of a run played from the main menu (<c>--run --screenshot</c> in the window):
/// quits, which makes the frame the last and the screenshot's, once the first run has been on the
/// street past its intro for <see cref="StreetSeconds"/>, however fast the window draws. It then
/// prints where the runner stands in that picture, so that a check of the picture knows where
/// to look for her.
/// </summary>
public sealed class RunShot : Behaviour
{
    public const float StreetSeconds = 1.5f;

    readonly List<MeshRenderer> renderers = new();
    float onStreet;

    protected override void Update()
    {
        if (GameData.gameState != GameState.Playing || GameData.isCameraInCutscene) return;
        onStreet += Time.DeltaTime;
        if (onStreet < StreetSeconds) return;
        if (RunnerBox() is { } box)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"runner on screen: left={box.X:F3} top={box.Y:F3} right={box.Z:F3} bottom={box.W:F3}"));
        Application.Quit();
    }

    /// <summary>Her drawn parts' extent as shares of the screen (left, top, right, bottom), y from the top; null when she or the camera is missing.</summary>
    Vector4? RunnerBox()
    {
        if (GamePlayer.Instance is not { } player || Camera.Main is not { } camera) return null;
        if (player.playerObject is not { } model) return null;
        model.GetComponentsInChildren(renderers);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var renderer in renderers)
        {
            if (!renderer.IsActiveAndEnabled || renderer.Mesh is not { } mesh) continue;
            var world = renderer.Transform.LocalToWorld;
            var b = mesh.Bounds;
            for (int corner = 0; corner < 8; corner++)
            {
                var local = b.Center + b.Extents * new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
                var screen = camera.WorldToScreenPoint(Vector3.Transform(local, world));
                var point = new Vector2(screen.X / Screen.Width, 1f - screen.Y / Screen.Height);
                min = Vector2.Min(min, point);
                max = Vector2.Max(max, point);
            }
        }
        return min.X > max.X ? null : new Vector4(min.X, min.Y, max.X, max.Y);
    }
}
