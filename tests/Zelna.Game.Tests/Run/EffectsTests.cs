using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Run;
using Zelna.Game.Run.Scenery;
using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run;

public class EffectsTests
{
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
