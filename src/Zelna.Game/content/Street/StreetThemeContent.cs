using Zelna.Engine;
using Zelna.Game.Content.Obstacles;
using Zelna.Game.Content.Pickups;
using Zelna.Game.Run.Themes;

namespace Zelna.Game.Content.Street;

/// <summary>
/// The default destination content, drawn in code: a root (inactive, so its templates never show
/// or run) carrying the <see cref="MonthlyUpdateContainer"/>, with the start tile, the tiles of
/// two art sets, the pick-ups and the obstacles as its children.
/// </summary>
public static class StreetThemeContent
{
    public static GameObject Build(BZTheme.ThemeEnum theme)
    {
        var root = new GameObject($"Theme {theme}");
        root.SetActive(false);
        var container = root.AddComponent<MonthlyUpdateContainer>();
        container.theme = theme;
        var kit = new StreetKit(theme);
        container.SkyboxMaterial = kit.Sky;
        container.StartTile = StartTileBuilder.Build(kit, root.Transform);
        container.ArtSets =
        [
            ArtSetBuilder.Build(kit, StreetStyle.BrickTerrace, root.Transform),
            ArtSetBuilder.Build(kit, StreetStyle.PaintedRow, root.Transform),
        ];
        container.PickupPrefabs = PickupArt.Build(root.Transform);
        container.Obstacles = ObstacleArt.Build(root.Transform);
        return root;
    }
}
