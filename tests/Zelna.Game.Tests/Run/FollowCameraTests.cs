using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run;

public class FollowCameraTests
{
    [Theory]
    [InlineData(10f, 350f, -20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(90f, 90f, 0f)]
    [InlineData(-30f, 300f, -30f)]
    public void Yaw_eases_along_the_shorter_way(float from, float to, float turn) =>
        Assert.Equal(turn, csSmoothFollow.ShortestTurn(from, to), 3);

    [Fact]
    public void A_rig_at_ten_degrees_reaches_a_target_at_350_through_zero()
    {
        using var engine = new TestGame();
        var (follow, _) = Rig(rigYaw: 10f, targetYaw: 350f);
        GameData.deltaTime = 0.1f;
        float lastYaw = 10f;
        for (int i = 0; i < 30; i++)
        {
            engine.StepFrame(0.1f);
            GameData.deltaTime = 0.1f;
            float yaw = Signed(follow.Transform.EulerAngles.Y);
            Assert.InRange(yaw, -10.01f, lastYaw + 0.01f);
            lastYaw = yaw;
        }
        Assert.Equal(-10f, lastYaw, 1);
    }

    [Fact]
    public void After_a_death_the_distance_eases_to_one_and_stays_there()
    {
        using var engine = new TestGame();
        var (follow, _) = Rig(0f, 0f);
        engine.StepFrame();
        Assert.Equal(0.6f, follow.distance, 3);

        follow.targetDistance = 1f;
        float last = follow.distance;
        for (int i = 0; i < 120; i++)
        {
            GameData.deltaTime = 1f / 60f;
            engine.StepFrame();
            Assert.True(follow.distance >= last && follow.distance <= 1f);
            last = follow.distance;
        }
        Assert.Equal(1f, follow.distance, 2);
    }

    [Fact]
    public void The_rig_sits_behind_and_above_the_target_looking_at_it()
    {
        using var engine = new TestGame();
        var (follow, target) = Rig(0f, 0f);
        follow.height = 0.3f;
        target.Position = new Vector3(0.2f, 0.25f, 10f);
        GameData.deltaTime = 1f / 60f;
        engine.StepFrame();

        var rig = follow.Transform;
        Assert.Equal(0.2f, rig.Position.X, 3);
        Assert.Equal(0.55f, rig.Position.Y, 3);
        Assert.Equal(9.4f, rig.Position.Z, 3);
        var toTarget = Vector3.Normalize(target.Position - rig.Position);
        Assert.True(Vector3.Dot(rig.Forward, toTarget) > 0.999f);
    }

    static (csSmoothFollow Follow, Transform Target) Rig(float rigYaw, float targetYaw)
    {
        var target = new GameObject("Target").Transform;
        target.EulerAngles = new Vector3(0f, targetYaw, 0f);
        var rig = new GameObject("Rig");
        rig.Transform.EulerAngles = new Vector3(0f, rigYaw, 0f);
        var follow = rig.AddComponent<csSmoothFollow>();
        follow.target = target;
        return (follow, target);
    }

    static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
