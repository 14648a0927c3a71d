using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Content.Punks;
using Zelna.Game.Run;
using Zelna.Game.Run.Punks;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run.Punks;

public sealed class PunkTests : IDisposable
{
    // Scripted unit values for the integer draw over -1..1 and over the three idle clips.
    const double Minus = 0.0, Stay = 0.5, Plus = 0.9;

    readonly TestGame engine = new();
    readonly ChavManager punks;
    readonly stCell cell = new(new Vector3(0, 0, 59f), enCellType.ChavBash);

    public PunkTests()
    {
        new GameObject("Pool").AddComponent<PoolingManager>();
        punks = PunkContent.Fill(new GameObject("Punks").AddComponent<ChavManager>());
        GameData.isTiltControls = false;
    }

    public void Dispose() => engine.Dispose();

    EngineRandom Random => engine.Runtime.Random;

    /// <summary>Places a new punk: the template draw, the lane step, the smash drift and the idle clip.</summary>
    Chav AddNew(int index, double lane = Stay, double drift = 0.5, double idle = 0.0)
    {
        Random.Script(0.0, lane, drift, idle);
        punks.AddChav(cell, index);
        return punks.chavs[^1];
    }

    Chav AddReused(int index, double lane = Stay)
    {
        Random.Script(lane, 0.5, 0.0);
        punks.AddChav(cell, index);
        return punks.chavs[^1];
    }

    [Theory]
    [InlineData(0, -2.95f)]
    [InlineData(1, -1.77f)]
    [InlineData(2, -0.59f)]
    [InlineData(3, 0.59f)]
    [InlineData(4, 1.77f)]
    public void The_five_places_lie_along_the_cell(int index, float alongCell)
    {
        var chav = AddNew(index);

        Assert.Equal(59f + alongCell, chav.position.Z, 4);
        Assert.Equal(chav.position, chav.Transform.Position);
        Assert.True(chav.chavActive);
        Assert.Equal(1, GameData.chavsSpawned);
    }

    [Fact]
    public void A_punk_stands_small_facing_the_runner_taunting_with_its_drift_drawn()
    {
        var chav = AddNew(2, drift: 1.0, idle: 0.5);

        Assert.Equal(new Vector3(Chav.Scale), chav.Transform.LocalScale);
        Assert.True(Vector3.Dot(chav.Transform.Forward, -Vector3.UnitZ) > 0.999f);
        Assert.Equal(0.001f, chav.randomSmashDirection, 6);
        Assert.True(chav.animation!.IsPlayingClip(Chav.TauntClip));
        Assert.False(chav.smashed || chav.attackAnimationApplied);
        Assert.True(chav.shadowObject!.ActiveSelf);
        Assert.Equal(new Vector3(chav.position.X, Chav.ShadowHeight, chav.position.Z), chav.shadowTransform!.Position);
    }

    [Theory]
    [InlineData(new[] { Plus, Plus, Plus, Minus, Minus, Minus, Minus, Stay, Plus }, new[] { 1, 1, 1, 0, -1, -1, -1, -1, 0 })]
    [InlineData(new[] { Minus, Plus, Plus, Minus }, new[] { -1, 0, 1, 0 })]
    public void In_swipe_steering_each_punk_is_at_most_one_lane_from_the_last(double[] steps, int[] lanes)
    {
        for (int i = 0; i < steps.Length; i++)
        {
            var chav = AddNew(i % 5, lane: steps[i]);
            Assert.Equal(lanes[i] * 0.2f, chav.position.X, 5);
        }
    }

    [Fact]
    public void A_long_seeded_run_of_punks_never_jumps_a_lane()
    {
        float last = 0f;
        for (int i = 0; i < 400; i++)
        {
            punks.AddChav(cell, i % 5);
            float x = punks.chavs[^1].position.X;
            Assert.True(MathF.Abs(x - last) < 0.2001f, $"punk {i} jumped from {last} to {x}");
            Assert.Contains(MathF.Round(x, 3), new[] { -0.2f, 0f, 0.2f });
            last = x;
            if (i % 5 == 4) punks.DestroyAll();
        }
    }

    [Theory]
    [InlineData(0.0, -0.2f)]
    [InlineData(0.5, 0f)]
    [InlineData(1.0, 0.2f)]
    public void In_tilt_steering_a_punk_stands_anywhere_across_the_street(double draw, float x)
    {
        GameData.isTiltControls = true;
        Assert.Equal(x, AddNew(0, lane: draw).position.X, 5);
        Assert.Equal(0, punks.lastSpawnX);
    }

    [Fact]
    public void Freed_punks_come_back_first_freed_first_and_only_then_are_new_ones_made()
    {
        var a = AddNew(0);
        var b = AddNew(1);
        var c = AddNew(2);
        punks.DestroyAll();

        Assert.Empty(punks.chavs);
        Assert.Equal(new[] { c, b, a }, punks.inactiveChavs);
        Assert.All(punks.inactiveChavs, p => Assert.False(p.chavActive));
        Assert.NotEmpty(c.renderers);
        Assert.All(c.renderers, r => Assert.False(r.Enabled));

        Assert.Same(c, AddReused(0));
        Assert.Same(b, AddReused(1));
        Assert.All(c.renderers, r => Assert.True(r.Enabled));
        Assert.Equal(new[] { a }, punks.inactiveChavs);
        Assert.Same(a, AddReused(2));
        var d = AddNew(3);

        Assert.Equal(new[] { c, b, a, d }, punks.chavs);
        Assert.Equal(7, GameData.chavsSpawned);
        Assert.Equal(4, punks.GameObject.GetComponentsInChildren<Chav>().Count);
    }

    [Fact]
    public void Every_punk_in_play_has_a_shadow_of_its_own_after_reuse()
    {
        AddNew(0);
        AddNew(1);
        punks.DestroyAll();
        AddReused(0);
        AddReused(1);
        AddNew(2);

        var shadows = punks.chavs.ConvertAll(p => p.shadowObject);
        Assert.Equal(3, shadows.Distinct().Count());
        Assert.All(shadows, s => Assert.True(s!.ActiveSelf && s.GetComponent<PooledObject>()!.active));
    }

    [Fact]
    public void Taking_punks_out_of_play_hands_their_shadows_back_to_the_pool()
    {
        var chav = AddNew(0);
        var shadow = chav.shadowObject!;
        punks.DestroyAll();

        Assert.False(shadow.ActiveSelf);
        Assert.False(shadow.GetComponent<PooledObject>()!.active);
        Assert.Null(chav.shadowObject);
    }

    [Fact]
    public void A_smashed_punk_flies_up_and_ahead_faster_than_she_runs()
    {
        GameData.playerRunSpeed = 1f;
        var standing = AddNew(0);
        var smashed = AddNew(1, drift: 1.0);
        var start = smashed.position;
        var stand = standing.position;
        smashed.Smash();

        GameData.deltaTime = 0.5f;
        punks.OnUpdate();
        punks.OnUpdate();

        Assert.Equal(start.Z + 16f, smashed.position.Z, 4);
        Assert.Equal(start.Y + 5f, smashed.position.Y, 4);
        // The drift is per frame: two frames, two steps, whatever their length.
        Assert.Equal(start.X + 0.002f, smashed.position.X, 5);
        Assert.True(smashed.animation!.IsPlayingClip(Chav.DeathClip));
        Assert.Equal(new Vector3(smashed.position.X, Chav.ShadowHeight, smashed.position.Z), smashed.shadowTransform!.Position);
        Assert.Equal(stand, standing.position);
        Assert.Equal(0.5f, punks.deltaTime);
    }

    [Fact]
    public void Stepping_a_full_cell_of_flying_punks_allocates_nothing()
    {
        for (int i = 0; i < 5; i++) AddNew(i).Smash();
        GameData.deltaTime = 1f / 60f;
        punks.OnUpdate();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++) punks.OnUpdate();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Placing_and_freeing_punks_again_and_again_allocates_nothing_once_they_exist()
    {
        for (int i = 0; i < 5; i++) punks.AddChav(cell, i);
        punks.DestroyAll();
        for (int i = 0; i < 5; i++) punks.AddChav(cell, i);
        punks.DestroyAll();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < 50; round++)
        {
            for (int i = 0; i < 5; i++) punks.AddChav(cell, i);
            punks.DestroyAll();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(5, punks.inactiveChavs.Count);
    }

    [Fact]
    public void Without_punk_models_nothing_is_placed_and_the_fault_is_logged()
    {
        var bare = new GameObject("Bare").AddComponent<ChavManager>();
        bare.AddChav(cell, 0);
        Assert.Empty(bare.chavs);
        Assert.Equal(0, GameData.chavsSpawned);
        Assert.NotEmpty(engine.Errors);
    }
}
