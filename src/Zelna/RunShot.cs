using System.Globalization;
using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Input;
using Zelna.Engine.Platform;
using Zelna.Engine.Rendering;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna;

/// <summary>
/// For a picture of a run played from the main menu (<c>--run --screenshot</c> in the window):
/// quits, which makes the frame the last and the screenshot's, at the <see cref="Moment"/> asked
/// for: once the first run has been on the street past its intro for <see cref="StreetSeconds"/>
/// (however fast the window draws), at the top of a jump over an obstacle, in the middle of a
/// slide under one, or a second into a trip or a splat. It then prints where the runner stands in that
/// picture (and how she died), so that a check of the picture knows where to look for her.
/// </summary>
public sealed class RunShot : Behaviour
{
    public const float StreetSeconds = 1.5f;
    public const float DeathSeconds = 1f;

    public ShotMoment Moment { get; set; }

    readonly List<MeshRenderer> renderers = new();
    float waited;

    protected override void Update()
    {
        if (GameData.gameState != GameState.Playing || GameData.isCameraInCutscene || GamePlayer.Instance is not { } player) return;
        if (!Reached(player)) return;
        if (RunnerBox() is { } box)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"runner on screen: left={box.X:F3} top={box.Y:F3} right={box.Z:F3} bottom={box.W:F3}"));
        if (Moment is ShotMoment.Trip or ShotMoment.Splat) Console.WriteLine(player.Death.rollingForward ? "death: trip" : "death: splat");
        Application.Quit();
    }

    bool Reached(GamePlayer player)
    {
        var cell = GameData.playerCurrentCell?.cellType;
        float t = GameData.playerTimer;
        switch (Moment)
        {
            case ShotMoment.Jump:
                // Over the obstacle in the middle of its cell, near the top of the jump.
                return !GamePlayer.isDead && cell == enCellType.JumpObstacle && t is > 0.42f and < 0.5f && player.playerJumpHeight > 0f && player.playerJumpVelocity <= 0.3f;
            case ShotMoment.Slide:
                return !GamePlayer.isDead && cell is enCellType.DuckObstacle or enCellType.DuckJump && t is > 0.4f and < 0.5f && player.playerSlide > 0f;
            case ShotMoment.Trip or ShotMoment.Splat:
                if (!GamePlayer.isDead) return false;
                waited += Time.DeltaTime;
                return waited >= DeathSeconds;
            default:
                waited += Time.DeltaTime;
                return waited >= StreetSeconds;
        }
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
                var screen = camera.WorldToScreenPoint(Vector3.Transform(b.Corner(corner), world));
                var point = new Vector2(screen.X / Screen.Width, 1f - screen.Y / Screen.Height);
                min = Vector2.Min(min, point);
                max = Vector2.Max(max, point);
            }
        }
        return min.X > max.X ? null : new Vector4(min.X, min.Y, max.X, max.Y);
    }
}
