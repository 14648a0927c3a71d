using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Content.Effects;
using Zelna.Game.Run.Scenery;
using Color = Zelna.Engine.Color;

namespace Zelna.Game.Run.Runner;

/// <summary>
/// Builds the runner's scene object with its four one-shot effects and her shadow, and the touch input object,
/// as the game scene holds them. The effects only ever burst when the runner asks.
/// </summary>
public static class GamePlayerFactory
{
    public static GamePlayer Create(Transform? parent = null)
    {
        var root = new GameObject("GamePlayer", parent);
        var player = root.AddComponent<GamePlayer>();
        var effects = player.Effects;
        var outfit = player.Outfit;
        effects.smokeParticles = Effect(root, "SmokeParticles", new Color(0.85f, 0.85f, 0.82f, 0.8f), size: 0.09f, speed: 0.35f, life: 1.2f, gravity: -0.05f, spread: 70f);
        effects.slideDustParticles = Effect(root, "SlideDustParticles", new Color(0.62f, 0.52f, 0.40f, 0.7f), size: 0.03f, speed: 0.15f, life: 0.4f, gravity: 0.1f, spread: 40f);
        // Left in the world, each puff fell back under the chase camera and swelled into a blur at
        // the foot of the screen; kept at her heels, it rises and fades where she kicked it up.
        effects.slideDustParticles.WorldSpace = false;
        effects.coinParticles = Effect(root, "CoinParticles", new Color(1f, 0.82f, 0.2f), size: 0.025f, speed: 0.6f, life: 0.6f, gravity: 1f, spread: 35f);
        outfit.wingPrefab = WingsArt.Build(orange: false, root.Transform);
        outfit.wingOrangePrefab = WingsArt.Build(orange: true, root.Transform);
        outfit.shieldPrefab = ShieldArt.Build(root.Transform);
        effects.shadow = SoftShadow.Build("Runner Shadow", root.Transform, 0.06f, 0.05f, 0.5f).GetComponent<GroundShadow>();
        effects.powerupStarsParticles = Effect(root, "PowerupStarsParticles", new Color(1f, 1f, 0.75f), size: 0.02f, speed: 0.5f, life: 0.7f, gravity: 0f, spread: 180f);
        return player;
    }

    public static InputManager CreateInput(Transform? parent = null) => new GameObject("InputManager", parent).AddComponent<InputManager>();

    static ParticleSystem Effect(GameObject root, string name, Color color, float size, float speed, float life, float gravity, float spread)
    {
        var effect = new GameObject(name, root.Transform).AddComponent<ParticleSystem>();
        effect.PlayOnAwake = false;
        effect.Loop = false;
        effect.EmissionRate = 0f;
        effect.MaxParticles = 64;
        effect.StartColor = new ColorRange(color);
        effect.ColorOverLifeEnd = new Color(1f, 1f, 1f, 0f);
        effect.StartSize = new FloatRange(size * 0.7f, size * 1.3f);
        effect.SizeOverLifeEnd = 1.6f;
        effect.StartSpeed = new FloatRange(speed * 0.6f, speed);
        effect.StartLifetime = new FloatRange(life * 0.7f, life);
        effect.GravityModifier = gravity;
        effect.ShapeAngle = spread;
        effect.Transform.LocalRotation = Transform.FromEuler(new Vector3(-90f, 0, 0));
        return effect;
    }
}
