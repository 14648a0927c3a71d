using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Animation;
using Zelna.Engine.Content;
using Zelna.Engine.Rendering;
using Zelna.Game.Content.Characters;
using Zelna.Game.Meta;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Meta;

public sealed class CharacterModelTests : IDisposable
{
    static readonly string[] Joints =
    [
        "Hips", "Spine", "Head", "ShieldPoint", "LeftUpperArm", "LeftLowerArm", "RightUpperArm", "RightLowerArm",
        "LeftUpperLeg", "LeftLowerLeg", "RightUpperLeg", "RightLowerLeg", "LeftHand", "RightHand",
    ];

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    static IEnumerable<CharacterNames> AllKinds =>
        Enum.GetValues<CharacterNames>().Where(k => k is not (CharacterNames.ZelnaXmas or CharacterNames.India));

    public static TheoryData<CharacterNames> Kinds() => new(AllKinds);

    BZCharacterData StartTable()
    {
        var table = new GameObject("Characters").AddComponent<BZCharacterData>();
        game.StepFrame();
        return table;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_model_has_its_shield_point_named_joints_and_an_animated_pose(CharacterNames kind)
    {
        var model = CharacterModels.Build(kind);

        foreach (var joint in Joints) Assert.NotNull(model.Transform.FindDeep(joint));
        Assert.NotNull(model.GetComponent<Animator>()?.Controller);
        Assert.NotNull(model.GetComponent<CharacterPose>());
        Assert.False(model.ActiveSelf);
        var top = model.GetComponentsInChildren<MeshRenderer>(true).Max(r => r.Transform.Position.Y);
        Assert.InRange(top, 0.15f, 0.4f);
    }

    [Fact]
    public void No_two_characters_share_a_look()
    {
        var looks = new Dictionary<string, CharacterNames>();
        foreach (var kind in AllKinds)
        {
            var renderers = CharacterModels.Build(kind).GetComponentsInChildren<MeshRenderer>(true);
            string colours = string.Join(",", renderers.Select(r => r.Material!.Color.ToString()).Distinct().Order());
            Assert.True(looks.TryAdd(colours + "|" + renderers.Count, kind), $"{kind} looks like {looks.GetValueOrDefault(colours + "|" + renderers.Count)}");
        }
    }

    [Fact]
    public void Two_loads_in_one_frame_keep_one_model_in_memory_and_answer_in_request_order()
    {
        var table = StartTable();
        var parent = new GameObject("Holder").Transform;
        var copies = new List<GameObject>();
        var seen = new List<GameObject>();

        void Loaded(GameObject copy)
        {
            copies.Add(copy);
            seen.Add(BZCharacterData.LoadedCharacterAsset!);
        }

        BZCharacterData.CreateCharacter(table.panda.characterPrefab!, parent, Loaded);
        BZCharacterData.CreateCharacter(table.santa.characterPrefab!, parent, Loaded);
        for (int frame = 0; frame < 6; frame++)
        {
            game.StepFrame();
            Assert.True(seen.Count(EngineObject.IsAlive) <= 1, $"frame {frame}: {seen.Count(EngineObject.IsAlive)} models in memory");
        }

        Assert.Equal(["ZelnaPanda", "Santa"], copies.Select(c => c.Name));
        Assert.All(copies, c => Assert.Same(parent, c.Transform.Parent));
        Assert.All(copies, c => Assert.True(c.ActiveInHierarchy));
        Assert.Equal(2, seen.Count);
        Assert.Same(table.santa.characterPrefab, BZCharacterData.currentLoadedCharacter);
        Assert.True(EngineObject.IsAlive(copies[0]));
    }

    [Fact]
    public void A_load_completes_no_sooner_than_the_next_frame()
    {
        var table = StartTable();
        GameObject? copy = null;

        BZCharacterData.CreateCharacter(table.zelna.characterPrefab!, null, m => copy = m);
        Assert.Null(copy);
        game.StepFrame();

        Assert.NotNull(copy);
        Assert.NotNull(copy!.Transform.FindDeep("ShieldPoint"));
    }

    [Fact]
    public void A_model_that_fails_to_load_holds_up_no_later_request()
    {
        var table = StartTable();
        var copies = new List<GameObject>();

        BZCharacterData.CreateCharacter(new AssetReference("Characters/Nobody"), null, copies.Add);
        BZCharacterData.CreateCharacter(table.bear.characterPrefab, null, copies.Add);
        game.StepFrames(4);

        Assert.Equal(["HuxtorBear"], copies.Select(c => c.Name));
        Assert.Contains(game.Errors, e => e.Text.Contains("Characters/Nobody", StringComparison.Ordinal));
    }

    static GameObject Posed(TestGame game, CharacterNames kind)
    {
        var model = EngineObject.Instantiate(CharacterModels.Build(kind));
        model.SetActive(true);
        game.StepFrame();
        return model;
    }

    /// <summary>How far a hanging limb swings back (positive) or forward, in degrees.</summary>
    static float Pitch(Transform t)
    {
        var down = Vector3.Transform(-Vector3.UnitY, t.LocalRotation);
        return MathF.Atan2(-down.Z, -down.Y) * 180f / MathF.PI;
    }

    [Fact]
    public void The_run_swings_the_legs_opposite_each_other()
    {
        var model = Posed(game, CharacterNames.ZelnaOriginal);
        var left = model.Transform.FindDeep("LeftUpperLeg")!;
        var right = model.Transform.FindDeep("RightUpperLeg")!;
        var swings = new List<float>();

        for (int i = 0; i < 42; i++)
        {
            game.StepFrame();
            swings.Add(Pitch(left));
            Assert.True(MathF.Sign(Pitch(left)) != MathF.Sign(Pitch(right)) || MathF.Abs(Pitch(left)) < 1f);
        }

        Assert.True(swings.Max() > 25f && swings.Min() < -25f, $"{swings.Min()}..{swings.Max()}");
    }

    [Theory]
    [InlineData("Slide", 0.5f)]
    [InlineData("DeathSplat", 2f)]
    [InlineData("DeathTrip", 2f)]
    public void Low_moves_bring_the_hips_down(string trigger, float after)
    {
        var model = Posed(game, CharacterNames.HuxtorBear);
        var hips = model.Transform.FindDeep("Hips")!;
        float standing = hips.Position.Y;

        model.GetComponent<Animator>()!.SetTrigger(trigger);
        game.StepSeconds(after);

        Assert.True(hips.Position.Y < standing * 0.6f, $"hips at {hips.Position.Y}, standing {standing}");
        Assert.Equal(trigger, model.GetComponent<Animator>()!.CurrentStateName);
    }

    [Theory]
    [InlineData("JumpFlip")]
    [InlineData("Backflip")]
    public void Flips_turn_the_body_over_and_land_upright(string trigger)
    {
        var model = Posed(game, CharacterNames.ZelnaNinja);
        var animator = model.GetComponent<Animator>()!;
        var hips = model.Transform.FindDeep("Hips")!;
        bool upsideDown = false;

        animator.SetTrigger(trigger);
        for (int i = 0; i < 30; i++)
        {
            game.StepFrame();
            upsideDown |= Vector3.Transform(Vector3.UnitY, hips.LocalRotation).Y < -0.5f;
        }
        game.StepSeconds(1f);

        Assert.True(upsideDown);
        Assert.Equal("Run", animator.CurrentStateName);
        Assert.True(Vector3.Transform(Vector3.UnitY, hips.LocalRotation).Y > 0.99f);
    }
}
