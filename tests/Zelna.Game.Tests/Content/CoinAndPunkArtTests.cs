using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Animation;
using Zelna.Engine.Rendering;
using Zelna.Game.Content.Coins;
using Zelna.Game.Content.Punks;
using Zelna.Game.Run;
using Zelna.Game.Run.Coins;
using Zelna.Game.Run.Punks;
using Zelna.Game.Run.Track;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Content;

public sealed class CoinAndPunkArtTests : IDisposable
{
    readonly TestGame engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Each_coin_value_has_its_own_shape_and_the_higher_values_their_own_metal()
    {
        var coins = CoinContent.Fill(new GameObject("Coins").AddComponent<GameCoinManager>());
        var skins = coins.coinSkins;
        var meshes = new[] { skins.coinLevel1!, skins.coinLevel2!, skins.coinLevel3! };

        Assert.Equal(3, meshes.Select(m => m.VertexCount).Distinct().Count());
        // Worth more, bigger: a glance tells the values apart.
        Assert.True(meshes[0].Bounds.Size.X < meshes[1].Bounds.Size.X && meshes[1].Bounds.Size.X < meshes[2].Bounds.Size.X);
        Assert.All(meshes, m => Assert.True(m.Bounds.Size.Z < m.Bounds.Size.X / 2f, $"{m} should stand flat across the street"));
        Assert.NotEqual(coins.baseLevelCoinsMat!.Color, coins.higherLevelCoinsMat!.Color);
        Assert.False(coins.coinPrefab!.ActiveInHierarchy);
    }

    [Fact]
    public void Every_punk_look_is_its_own_model_with_the_four_clips()
    {
        var punks = PunkContent.Fill(new GameObject("Punks").AddComponent<ChavManager>());

        Assert.Equal(PunkLook.All.Length, punks.chavPrefabs.Length);
        var palettes = new List<string>();
        foreach (var template in punks.chavPrefabs)
        {
            Assert.False(template.ActiveInHierarchy);
            var clips = template.GetComponent<LegacyAnimation>()!;
            foreach (var idle in new[] { Chav.TauntClip, Chav.TauntGestureClip, Chav.LookOverShoulderClip })
                Assert.True(clips.Clips.Single(c => c.Name == idle).Loop);
            Assert.False(clips.Clips.Single(c => c.Name == Chav.DeathClip).Loop);
            palettes.Add(string.Join(",", template.GetComponentsInChildren<MeshRenderer>(true).Select(r => r.Material!.Color).Distinct().OrderBy(c => c.ToString())));
        }
        Assert.Equal(palettes.Count, palettes.Distinct().Count());
    }

    [Fact]
    public void A_punk_at_its_scale_stands_about_as_tall_as_the_runner()
    {
        var template = PunkContent.Fill(new GameObject("Punks").AddComponent<ChavManager>()).chavPrefabs[0];
        float top = float.MinValue, bottom = float.MaxValue;
        foreach (var renderer in template.GetComponentsInChildren<MeshRenderer>(true))
        {
            var b = renderer.Mesh!.Bounds;
            var world = renderer.Transform.LocalToWorld * template.Transform.WorldToLocal;
            foreach (var y in new[] { b.Min.Y, b.Max.Y })
            {
                float at = Vector3.Transform(new Vector3(b.Center.X, y, b.Center.Z), world).Y;
                top = MathF.Max(top, at);
                bottom = MathF.Min(bottom, at);
            }
        }
        float height = (top - bottom) * Chav.Scale;
        Assert.InRange(height, 0.19f, 0.27f);
    }

    [Fact]
    public void A_punk_takes_the_pose_of_the_clip_it_plays_and_tumbles_when_smashed()
    {
        new GameObject("Pool").AddComponent<PoolingManager>();
        var punks = PunkContent.Fill(new GameObject("Punks").AddComponent<ChavManager>());
        punks.AddChav(new stCell(Vector3.Zero, enCellType.ChavBash), 0);
        var chav = punks.chavs[0];
        var arm = chav.Transform.FindDeep("RightShoulder")!;
        var hips = chav.Transform.FindDeep("Hips")!;

        var seen = new List<Quaternion>();
        foreach (var clip in new[] { Chav.TauntClip, Chav.TauntGestureClip, Chav.LookOverShoulderClip })
        {
            chav.animation!.Play(clip);
            engine.StepFrames(10);
            seen.Add(arm.LocalRotation);
        }
        Assert.True(MathF.Abs(Quaternion.Dot(seen[0], seen[1])) < 0.99f && MathF.Abs(Quaternion.Dot(seen[1], seen[2])) < 0.99f);

        chav.Smash();
        engine.StepFrames(20);
        Assert.True(MathF.Abs(Quaternion.Dot(Quaternion.Identity, hips.LocalRotation)) < 0.9f);
    }
}
