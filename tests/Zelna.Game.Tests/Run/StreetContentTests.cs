using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Content.Street;
using Zelna.Game.Run;
using Zelna.Game.Run.Scenery;
using Zelna.Game.Run.Themes;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run;

public sealed class StreetContentTests
{
    [Theory]
    [InlineData(BZTheme.ThemeEnum.London)]
    [InlineData(BZTheme.ThemeEnum.Paris)]
    public void EveryDestinationHasAStartTileWithDoorsAndCameraAndTwoFullArtSets(BZTheme.ThemeEnum theme)
    {
        using var engine = new TestGame();
        var root = StreetThemeContent.Build(theme);
        var content = root.GetComponent<MonthlyUpdateContainer>()!;

        Assert.Equal(theme, content.theme);
        Assert.False(root.ActiveSelf);
        Assert.NotNull(content.SkyboxMaterial);
        var doors = content.StartTile!.GetComponent<OpenDoor>()!;
        Assert.NotNull(doors.leftDoor);
        Assert.NotNull(doors.rightDoor);
        Assert.NotNull(content.StartTile.GetComponentInChildren<CameraAttachment>(true));

        Assert.True(content.ArtSets.Length >= 2);
        foreach (var set in content.ArtSets)
        {
            Assert.NotEmpty(set.straightTiles);
            Assert.All(new[] { set.crossroad, set.brokenHalfTile, set.brokenHalfTileLeft, set.transitionTile }, Assert.NotNull);
        }
    }

    [Fact]
    public void EveryMeshStaysWithinSixteenBitIndices()
    {
        using var engine = new TestGame();
        var root = StreetThemeContent.Build(BZTheme.ThemeEnum.London);
        var renderers = root.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        Assert.NotEmpty(renderers);
        Assert.All(renderers, r => Assert.InRange(r.Mesh!.VertexCount, 3, ushort.MaxValue));
        Assert.All(renderers, r => Assert.NotNull(r.Material));
    }
}
