using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Content.Effects;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Content;

public class EffectsArtTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pair_of_wings_is_two_drawn_wings_that_beat_once_switched_on(bool orange)
    {
        using var engine = new TestEngine();
        var template = WingsArt.Build(orange);
        Assert.False(template.ActiveSelf);

        var wings = EngineObject.Instantiate(template);
        wings.SetActive(true);
        var renderers = wings.GetComponentsInChildren<MeshRenderer>(true);
        var left = wings.Transform.GetChild(0);
        var before = left.LocalRotation;
        engine.StepSeconds(0.1f);

        Assert.Equal(2, renderers.Count);
        Assert.All(renderers, r => Assert.True(r.Mesh!.TriangleCount > 10));
        Assert.NotEqual(before, left.LocalRotation);
    }

    [Fact]
    public void The_shield_is_a_see_through_bubble_round_her()
    {
        using var engine = new TestEngine();
        var shield = ShieldArt.Build();

        var bubble = shield.GetComponentInChildren<MeshRenderer>(true)!;

        Assert.False(shield.ActiveSelf);
        Assert.True(bubble.Material!.Transparent);
        Assert.Equal(ShieldArt.Radius * 2f, bubble.Transform.LocalScale.X, 4);
    }
}
