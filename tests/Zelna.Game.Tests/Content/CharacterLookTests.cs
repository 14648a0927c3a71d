using System.Numerics;
using Zelna.Engine.Animation;
using Zelna.Engine.Rendering;
using Zelna.Game.Content.Characters;
using Zelna.Game.Meta;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Content;

/// <summary>
/// The characters as the run's camera sees them, from behind and small: each one its own, cloth
/// that follows the legs, the cues that name them showing, and a slide that reads as a slide.
/// </summary>
public sealed class CharacterLookTests : IDisposable
{
    static readonly float[] Stride = [0f, 0.25f, 0.5f, 0.75f];

    readonly TestGame game = new();
    int spots;

    public void Dispose() => game.Dispose();

    static IEnumerable<CharacterNames> AllKinds =>
        Enum.GetValues<CharacterNames>().Where(k => k is not (CharacterNames.ZelnaXmas or CharacterNames.India));

    public static TheoryData<CharacterNames> ClothWearers() =>
        new(AllKinds.Where(k => CharacterLooks.For(k).Lower is LowerKind.Skirt or LowerKind.Robe or LowerKind.Tunic));

    /// <summary>A copy of a model on a spot of its own, held still at one point of a move once a frame has run.</summary>
    GameObject Hold(CharacterLook look, string move, float phase)
    {
        var model = EngineObject.Instantiate(CharacterModels.Build("Model", look));
        model.Transform.Position = new Vector3(spots++ * 2f, 0f, 0f);
        model.SetActive(true);
        var animator = model.GetComponent<Animator>()!;
        animator.Play(move, phase);
        animator.Speed = 0f;
        return model;
    }

    [Fact]
    public void No_two_characters_share_a_rear_silhouette_and_palette_mid_stride()
    {
        var kinds = AllKinds.ToArray();
        var models = kinds.Select(k => Hold(CharacterLooks.For(k), CharacterAnimation.Run, 0.25f)).ToArray();
        game.StepFrame();

        var views = models.Select(m => FlatView.Of(m, FlatView.FromBehind)).ToArray();
        var closest = (Distance: float.MaxValue, Pair: "");
        for (int a = 0; a < kinds.Length; a++)
            for (int b = a + 1; b < kinds.Length; b++)
            {
                float d = views[a].DistanceTo(views[b]);
                if (d < closest.Distance) closest = (d, $"{kinds[a]} and {kinds[b]}");
            }

        Assert.True(closest.Distance >= 0.62f, $"{closest.Pair} look alike from behind ({closest.Distance:F3})");
    }

    [Theory]
    [MemberData(nameof(ClothWearers))]
    public void Skirts_robes_and_tunics_keep_the_legs_inside_through_a_stride(CharacterNames kind)
    {
        var look = CharacterLooks.For(kind);
        var f = look.Figure;
        // How far down each leg bone the garment covers, from the hip: a skirt the thigh, a tunic
        // most of it, a robe the thigh and most of the shin.
        float thighCovered = look.Lower == LowerKind.Tunic ? 0.8f : 1f;
        float shinCovered = look.Lower == LowerKind.Robe ? 0.8f : 0f;

        for (int step = 0; step < 12; step++)
        {
            var model = Hold(look, CharacterAnimation.Run, step / 12f);
            game.StepFrame();
            var cloth = model.GetComponentsInChildren<MeshRenderer>().Where(r => r.GameObject.Name == Cloth.PieceName).Select(r => r.Transform).ToArray();
            Assert.NotEmpty(cloth);
            foreach (var side in (ReadOnlySpan<string>)["Left", "Right"])
            {
                var thigh = model.Transform.FindDeep(side + "UpperLeg")!;
                var shin = model.Transform.FindDeep(side + "LowerLeg")!;
                var hip = thigh.Position;
                var knee = shin.Position;
                var ankle = shin.TransformPoint(new Vector3(0, -f.Leg / 2f, 0));
                for (float t = 0.3f; t <= thighCovered + 1e-3f; t += 0.1f)
                    AssertCovered(Vector3.Lerp(hip, knee, t), f.Limb * 0.58f, $"{side} thigh at {t:F1}, step {step}");
                for (float t = 0f; shinCovered > 0f && t <= shinCovered + 1e-3f; t += 0.1f)
                    AssertCovered(Vector3.Lerp(knee, ankle, t), f.Limb * 0.5f, $"{side} shin at {t:F1}, step {step}");
            }

            void AssertCovered(Vector3 point, float radius, string where) =>
                Assert.True(cloth.Any(piece => InsideCone(piece, point, radius)), $"{kind}: the {where} shows through the cloth");
        }
    }

    /// <summary>Whether a ball lies inside a piece built on the unit cone (base radius 0.5 at y = -0.5, tip at 0.5).</summary>
    static bool InsideCone(Transform piece, Vector3 world, float radius)
    {
        var local = piece.InverseTransformPoint(world);
        var scale = piece.LossyScale;
        float margin = radius / MathF.Min(scale.X, scale.Z);
        float across = MathF.Sqrt(local.X * local.X + local.Z * local.Z);
        return local.Y > -0.5f && local.Y < 0.5f && across + margin <= 0.5f * (0.5f - local.Y);
    }

    [Theory]
    [InlineData(CharacterNames.ZelnaOriginal)]
    [InlineData(CharacterNames.Footballer)]
    [InlineData(CharacterNames.JudoGirl)]
    [InlineData(CharacterNames.HuxtorBear)]
    [InlineData(CharacterNames.ZelnaPanda)]
    [InlineData(CharacterNames.Heart)]
    public void The_slide_is_a_low_moving_tuck_with_an_outline_neither_fall_has(CharacterNames kind)
    {
        var look = CharacterLooks.For(kind);
        var run = Hold(look, CharacterAnimation.Run, 0.25f);
        var slide = Hold(look, CharacterAnimation.Slide, 0.5f);
        var slideLater = Hold(look, CharacterAnimation.Slide, 0.62f);
        var trip = Hold(look, CharacterAnimation.DeathTrip, 1f);
        var splat = Hold(look, CharacterAnimation.DeathSplat, 1f);
        game.StepFrame();

        var side = FlatView.Of(slide, FlatView.FromSide);
        Assert.True(side.Top <= 0.62f * FlatView.Of(run, FlatView.FromSide).Top, $"the slide stands {side.Top:F3} high");
        Assert.True(side.CellsChangedFrom(FlatView.Of(slideLater, FlatView.FromSide)) >= 4, "the slide holds still");
        foreach (var (fall, name) in (ReadOnlySpan<(GameObject, string)>)[(trip, "trip"), (splat, "splat")])
        {
            Assert.True(FlatView.Of(slide, FlatView.FromBehind).OutlineDistanceTo(FlatView.Of(fall, FlatView.FromBehind)) >= 0.38f, $"from behind the slide looks like the {name}");
            Assert.True(side.OutlineDistanceTo(FlatView.Of(fall, FlatView.FromSide)) >= 0.55f, $"from the side the slide looks like the {name}");
        }
    }

    [Theory]
    [InlineData(CharacterNames.ZelnaBarbarian, nameof(Feature.Axe))]
    [InlineData(CharacterNames.GoKarter, nameof(Feature.ChequeredFlag))]
    [InlineData(CharacterNames.GoKarter, nameof(Feature.Kart))]
    [InlineData(CharacterNames.RollerSkater, nameof(Feature.RollerSkates))]
    [InlineData(CharacterNames.CarpetMan, nameof(Feature.RolledCarpet))]
    [InlineData(CharacterNames.CarpetMan, nameof(Feature.Lamp))]
    [InlineData(CharacterNames.Skeleton, nameof(Feature.Ribs))]
    [InlineData(CharacterNames.ZelnaPenguin, nameof(Feature.Flippers))]
    [InlineData(CharacterNames.ZelnaPenguin, nameof(Feature.WebbedFeet))]
    [InlineData(CharacterNames.Gingerbreadman, nameof(Feature.IcingLines))]
    [InlineData(CharacterNames.HotDogGuy, nameof(Feature.BunSides))]
    [InlineData(CharacterNames.ZelnaHippy, nameof(Feature.LongHair))]
    [InlineData(CharacterNames.ZelnaBanana, nameof(Feature.BananaHood))]
    [InlineData(CharacterNames.CaptainCuddles, nameof(Feature.RoundEars))]
    [InlineData(CharacterNames.Cupid, nameof(Feature.Wings))]
    [InlineData(CharacterNames.ArabPrince, nameof(Feature.Bisht))]
    [InlineData(CharacterNames.ZelnaGirl, nameof(Feature.Skateboard))]
    public void The_cue_that_names_a_character_shows_from_behind_at_run_scale(CharacterNames kind, string feature)
    {
        var cue = Enum.Parse<Feature>(feature);
        var look = CharacterLooks.For(kind);
        var without = look with { Features = look.Features.Where(f => f != cue).ToArray() };
        var pairs = Stride.Select(p => (With: Hold(look, CharacterAnimation.Run, p), Without: Hold(without, CharacterAnimation.Run, p))).ToArray();
        game.StepFrame();

        // A cell is about 4 pixels across when she is a tenth of a phone's screen high.
        double cells = pairs.Average(p => FlatView.Of(p.With, FlatView.FromBehind).CellsChangedFrom(FlatView.Of(p.Without, FlatView.FromBehind)));
        Assert.True(cells >= 12, $"{kind}'s {cue} shows in {cells:F1} cells from behind");
    }

    [Fact]
    public void Super_Zelnas_cape_streams_and_ripples_through_the_stride_and_leaves_her_in_sight()
    {
        var look = CharacterLooks.For(CharacterNames.Superhero);
        var models = Stride.Select(p => Hold(look, CharacterAnimation.Run, p)).ToArray();
        var bare = Hold(look with { Features = look.Features.Where(f => f != Feature.Cape).ToArray() }, CharacterAnimation.Run, 0.25f);
        game.StepFrame();

        var swings = models.Select(m => Transform.EulerOf(m.Transform.FindDeep("CapeHem")!.LocalRotation).X).Select(a => a > 180f ? a - 360f : a).ToArray();
        Assert.True(swings.Max() - swings.Min() >= 8f, $"the cape's hem only moves {swings.Min():F0}..{swings.Max():F0} degrees");
        var behind = FlatView.Of(models[1], FlatView.FromBehind);
        var her = FlatView.Of(bare, FlatView.FromBehind);
        Assert.True(her.CellsHiddenIn(behind) <= her.Covered * 0.3f, $"the cape hides {her.CellsHiddenIn(behind)} of her {her.Covered} cells");
    }
}
