using Zelna.Engine;
using Zelna.Engine.Content;
using Zelna.Engine.Rendering;
using Zelna.Game.Content.Obstacles;
using Zelna.Game.Content.Pickups;
using Zelna.Game.Content.Street;
using Zelna.Game.Run.Themes;

namespace Zelna.Game.Content.Themes;

/// <summary>
/// The twelve destinations' content, drawn in code. Each is registered with the content module
/// under its own key and built only when a load asks for it: a root (inactive, so its templates
/// never show or run) carrying the <see cref="MonthlyUpdateContainer"/> and the
/// <see cref="ThemeAtmosphere"/>, with the start tile, the tiles of two art sets, the pick-ups
/// and the obstacles as children.
/// </summary>
public static class DestinationContent
{
    public static string Key(BZTheme.ThemeEnum theme) => $"Themes/{theme}";

    public static void Register(ContentModule content)
    {
        ArgumentNullException.ThrowIfNull(content);
        for (int i = 0; i < ThemeLoader.DestinationCount; i++)
        {
            var theme = (BZTheme.ThemeEnum)i;
            content.Register(Key(theme), () => Build(theme));
        }
    }

    public static GameObject Build(BZTheme.ThemeEnum theme)
    {
        var style = Destinations.For(theme);
        var root = new GameObject($"Theme {theme}");
        root.SetActive(false);
        var container = root.AddComponent<MonthlyUpdateContainer>();
        container.theme = theme;
        var kit = new StreetKit(theme);
        container.SkyboxMaterial = new Material($"{theme} sky", Color.White) { Unlit = true, Texture = ThemeSky.Paint(style) };
        container.StartTile = DestinationStartTile.Build(kit, style, root.Transform);
        uint seed = (uint)theme * 7919u + 101u;
        container.ArtSets =
        [
            ThemeTiles.Build(kit, style, style.First, root.Transform, seed),
            ThemeTiles.Build(kit, style, style.Second, root.Transform, seed + 5000u),
        ];
        container.PickupPrefabs = PickupArt.Build(root.Transform);
        container.Obstacles = ObstacleArt.Build(root.Transform);
        var air = root.AddComponent<ThemeAtmosphere>();
        air.haze = style.Haze;
        air.ambient = style.Ambient;
        air.sun = style.Sun;
        air.sunIntensity = style.SunIntensity;
        air.fogStart = style.FogStart;
        air.fogEnd = style.FogEnd;
        return root;
    }

    /// <summary>Sets the scene's air from a content root's atmosphere, when it carries one.</summary>
    public static void ApplyAtmosphere(GameObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        root.GetComponent<ThemeAtmosphere>()?.Apply(EngineRuntime.Current.Module<RenderModule>());
    }
}
