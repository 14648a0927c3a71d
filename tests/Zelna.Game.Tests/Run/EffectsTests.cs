using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.UI;
using Zelna.Game.Run;
using Zelna.Game.Run.Scenery;
using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run;

public class EffectsTests
{
    [Fact]
    public void A_fade_is_opaque_a_second_after_activation_then_gone_and_off_half_a_second_later()
    {
        using var engine = new TestGame();
        var go = GameObject.Create<RectTransform>("Flash");
        var image = go.AddComponent<Image>();
        image.Color = new Color(1f, 0.5f, 0f, 1f);
        var fade = go.AddComponent<FadeInOut>();
        engine.StepFrame(0.1f);

        go.SetActive(true);
        image.Color = new Color(1f, 0.5f, 0f, 1f);
        fade.Activate();
        Assert.Equal(0f, image.Color.A);
        engine.StepSeconds(0.5f, 0.05f);
        Assert.InRange(image.Color.A, 0.4f, 0.6f);
        engine.StepSeconds(0.55f, 0.05f);
        Assert.Equal(1f, image.Color.A);
        Assert.Equal(0.5f, image.Color.G);

        engine.StepSeconds(0.55f, 0.05f);
        Assert.Equal(0f, image.Color.A);
        Assert.False(go.ActiveSelf);
    }

    [Fact]
    public void A_bob_swings_about_where_it_started()
    {
        using var engine = new TestGame();
        var go = new GameObject("Token");
        go.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        var bob = go.AddComponent<FloatUpDown>();
        bob.positionAmount = 0.1f;
        bob.speed = MathF.PI;
        float low = float.MaxValue, high = float.MinValue;
        for (int i = 0; i < 120; i++)
        {
            GameData.deltaTime = 1f / 60f;
            engine.StepFrame();
            low = MathF.Min(low, go.Transform.LocalPosition.Y);
            high = MathF.Max(high, go.Transform.LocalPosition.Y);
            Assert.Equal(1f, go.Transform.LocalPosition.X);
        }
        Assert.Equal(1.9f, low, 2);
        Assert.Equal(2.1f, high, 2);
    }

    [Fact]
    public void A_full_turn_happens_once_when_asked_and_not_at_start()
    {
        using var engine = new TestGame();
        var go = new GameObject("Prize");
        var turn = go.AddComponent<FullRotate>();
        turn.timeToRotate = 1f;
        engine.StepSeconds(0.5f);
        Assert.Equal(0f, go.Transform.LocalEulerAngles.Y);

        turn.StartRotation();
        engine.StepSeconds(0.5f);
        Assert.InRange(go.Transform.LocalEulerAngles.Y, 170f, 190f);
        engine.StepSeconds(1f);
        float rest = go.Transform.LocalEulerAngles.Y;
        engine.StepSeconds(0.5f);
        Assert.Equal(rest, go.Transform.LocalEulerAngles.Y);
    }

    [Fact]
    public void A_full_turn_sets_the_world_angles_whatever_its_holder_is_turned_by()
    {
        using var engine = new TestGame();
        var holder = new GameObject("Holder");
        holder.Transform.EulerAngles = new Vector3(0f, 40f, 20f);
        var go = new GameObject("Prize", holder.Transform);
        var turn = go.AddComponent<FullRotate>();
        turn.timeToRotate = 1f;
        engine.StepFrame();

        turn.StartRotation();
        engine.StepSeconds(0.25f);

        var euler = go.Transform.EulerAngles;
        Assert.Equal(0f, euler.X, 3);
        Assert.Equal(0f, euler.Z, 3);
        Assert.InRange(euler.Y, 80f, 100f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_billboard_keeps_its_face_to_the_camera_as_the_camera_moves(bool rotated)
    {
        using var engine = new TestGame();
        var camera = new GameObject("Main Camera").AddComponent<Zelna.Engine.Rendering.Camera>();
        new GameObject("CameraManager").AddComponent<CameraManager>().mainCamera = camera;
        var board = new GameObject("Magnet");
        board.Transform.Position = new Vector3(0f, 0.3f, 5f);
        board.AddComponent<BillboardPlane>().rotated = rotated;

        foreach (var at in new[] { new Vector3(0f, 0.6f, 4f), new Vector3(1f, 2f, 6f), new Vector3(-0.5f, 0.4f, 3f) })
        {
            camera.Transform.Position = at;
            engine.StepFrame();
            var toCamera = Vector3.Normalize(at - board.Transform.Position);
            // A plane shows its face along its up axis; a quad along its forward axis.
            var face = rotated ? board.Transform.Up : board.Transform.Forward;
            Assert.True(MathF.Abs(Vector3.Dot(face, toCamera)) > 0.99f, $"not facing the camera at {at}");
        }
    }
}
