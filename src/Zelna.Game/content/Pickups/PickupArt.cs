using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Content.Effects;
using Zelna.Game.Content.Obstacles;
using Zelna.Game.Run;
using Zelna.Game.Run.Scenery;

namespace Zelna.Game.Content.Pickups;

/// <summary>
/// The pick-up templates, drawn in code: each an icon facing the runner inside a glowing ring of
/// its own colour, the icon bobbing gently. The ring is the root's own renderer, so the pick-up's
/// material is its colour.
/// </summary>
public static class PickupArt
{
    const float Bob = 0.015f, BobSpeed = 3f;

    public static GameManager.ZelnaRunPickups Build(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var kit = new PropKit();
        return new GameManager.ZelnaRunPickups
        {
            sandTimerPrefab = Make(kit, parent, "Slow time", new Color(0.35f, 0.75f, 1f), PickupIcons.SandTimer),
            coinMultiplierPrefab = Make(kit, parent, "Coin multiplier", new Color(0.3f, 0.95f, 0.4f), PickupIcons.CoinMultiplier),
            sprintPrefab = Make(kit, parent, "Sprint", new Color(1f, 0.42f, 0.1f), PickupIcons.Bolt),
            invincibilityPrefab = Make(kit, parent, "Invincibility", new Color(0.72f, 0.38f, 1f), PickupIcons.Shield),
            magnetPrefab = Make(kit, parent, "Magnet", new Color(1f, 0.2f, 0.25f), PickupIcons.Magnet),
            mysteryBoxTokenPrefab = Make(kit, parent, "Mystery box token", new Color(1f, 0.42f, 0.82f), PickupIcons.MysteryBox),
            collectablesTokenPrefab = Make(kit, parent, "Monthly token", new Color(0.2f, 0.92f, 0.86f), PickupIcons.Medal),
        };
    }

    /// <summary>The time-trial run's timer pick-up: a stopwatch in an icy ring.</summary>
    public static GameObject BuildTimer(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        return Make(new PropKit(), parent, "Time freeze", new Color(0.62f, 0.95f, 1f), PickupIcons.Stopwatch);
    }

    static GameObject Make(PropKit kit, Transform parent, string name, Color colour, Action<PropMesh, PropMesh> icon)
    {
        var root = new GameObject(name, parent);
        var ring = new PropMesh();
        ring.RingFacingRunner(new(0f, 0f, 0.02f), 0.07f, 0.085f, 20, Color.White);
        ring.RingFacingRunner(new(0f, 0f, 0.03f), 0f, 0.07f, 20, new Color(0.38f, 0.38f, 0.38f));
        var renderer = root.AddComponent<MeshRenderer>();
        renderer.Mesh = ring.Mesh.ToMesh(name + " ring");
        renderer.Material = new Material(name, colour) { Unlit = true };

        var solid = new PropMesh();
        var glow = new PropMesh();
        icon(solid, glow);
        var iconObject = new GameObject("Icon", root.Transform);
        kit.Attach(iconObject, solid, glow);

        SoftShadow.Build("Shadow", root.Transform, 0.07f, 0.05f, 0.35f);

        // The icon bobs inside its ring; the root stays where the track put it, where she takes it.
        var bob = iconObject.AddComponent<FloatUpDown>();
        bob.positionAmount = Bob;
        bob.speed = BobSpeed;
        return root;
    }
}
