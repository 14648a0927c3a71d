using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Content.Coins;
using Zelna.Game.Run.Punks;
using Color = Zelna.Engine.Color;

namespace Zelna.Game.Content.Punks;

/// <summary>
/// Gives the punk manager what the scene would carry: the punk templates, one per look, and
/// their shadow, kept under a switched-off holder on the manager so that they are never drawn.
/// </summary>
public static class PunkContent
{
    static readonly Color ShadowTint = new(0f, 0f, 0f, 0.4f);

    public static ChavManager Fill(ChavManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        var holder = new GameObject("Punk Templates", manager.Transform);
        holder.SetActive(false);
        var looks = PunkLook.All;
        var templates = new GameObject[looks.Length];
        for (int i = 0; i < looks.Length; i++) templates[i] = PunkModels.Build(looks[i], holder.Transform);
        manager.chavPrefabs = templates;

        var shadow = new GameObject("Punk Shadow", holder.Transform);
        var renderer = shadow.AddComponent<MeshRenderer>();
        renderer.Mesh = CoinMeshes.Shadow(0.05f, 0.04f);
        renderer.Material = new Material("Punk Shadow", ShadowTint) { Transparent = true, Unlit = true };
        manager.shadowPrefab = shadow;
        return manager;
    }
}
