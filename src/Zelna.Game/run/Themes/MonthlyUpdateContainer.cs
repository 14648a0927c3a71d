using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Run.Themes;

/// <summary>The root record of a destination's content: its sky, start tile, art sets, pick-ups and obstacles.</summary>
public sealed class MonthlyUpdateContainer : Component
{
    public BZTheme.ThemeEnum theme;
    public Material? SkyboxMaterial;
    public GameObject? StartTile;
    public GameManager.BZArtSet[] ArtSets = [];
    public GameManager.ZelnaRunPickups PickupPrefabs = new();
    public GameManager.ZelnaRunObstacles Obstacles = new();

    protected override void OnCloned(Component original, CloneMap map)
    {
        // The records are plain data: a copied container must point at its own copied templates.
        ArtSets = Array.ConvertAll(ArtSets, set => set.CopyInto(map));
        PickupPrefabs = PickupPrefabs.CopyInto(map);
        Obstacles = Obstacles.CopyInto(map);
    }
}
