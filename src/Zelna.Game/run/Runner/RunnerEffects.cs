using System.Collections;
using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Meta;
using Zelna.Game.Run.Scenery;
using Zelna.Game.State;

namespace Zelna.Game.Run.Runner;

/// <summary>
/// The one-shot effects that follow the runner: the smoke as she bursts out of the start door,
/// the dust of a slide, the coin burst and the power-up stars. The scene sets the four particle
/// systems; they burst only when the runner asks, and follow her model every frame.
/// </summary>
public sealed class RunnerEffects(GamePlayer player)
{
    const int PickupStars = 20;
    static readonly Vector3 EffectLift = new(0, 0.05f, 0);
    static readonly Vector3 CoinBurstTurn = new(320, 290, 180);

    public ParticleSystem? smokeParticles;
    public ParticleSystem? slideDustParticles;
    public ParticleSystem? coinParticles;
    public ParticleSystem? powerupStarsParticles;

    /// <summary>Her shadow on the street, which follows whichever model she runs in.</summary>
    public GroundShadow? shadow;

    public Transform? smokeParticlesTransform;
    public Transform? dustParticlesTransform;
    public Transform? coinParticlesTransform;

    /// <summary>Looked up once per game scene, when the runner starts.</summary>
    public void FindTransforms()
    {
        smokeParticlesTransform = smokeParticles.IsAlive() ? smokeParticles.Transform : null;
        dustParticlesTransform = slideDustParticles.IsAlive() ? slideDustParticles.Transform : null;
        coinParticlesTransform = coinParticles.IsAlive() ? coinParticles.Transform : null;
    }

    /// <summary>While the intro plays the smoke waits at her feet.</summary>
    public void HoldSmokeAt(Vector3 at)
    {
        if (smokeParticlesTransform.IsAlive()) smokeParticlesTransform.Position = at + EffectLift;
    }

    /// <summary>The dust, the coin burst, the stars and her shadow follow her model; the coin burst also turns with it.</summary>
    public void Follow(Transform model)
    {
        ArgumentNullException.ThrowIfNull(model);
        if (shadow.IsAlive()) shadow.caster = model;
        var at = model.Position + EffectLift;
        if (dustParticlesTransform.IsAlive()) dustParticlesTransform.Position = at;
        if (coinParticlesTransform.IsAlive())
        {
            coinParticlesTransform.Position = at;
            coinParticlesTransform.EulerAngles = model.EulerAngles + CoinBurstTurn;
        }
        if (powerupStarsParticles.IsAlive()) powerupStarsParticles.Transform.Position = at;
    }

    public void EmitCoins(int count)
    {
        if (coinParticles.IsAlive()) coinParticles.Emit(count);
    }

    public void EmitStars()
    {
        if (powerupStarsParticles.IsAlive()) powerupStarsParticles.Emit(PickupStars);
    }

    // A puff of dust at her heels every so often while she runs; quicker as she goes faster.
    const float DustEvery = 0.16f;
    float dustWait;

    /// <summary>A little dust at her feet as she runs on the ground, so the pace shows.</summary>
    public void KickUpDust(float dt, bool running, float pace)
    {
        if (!running || pace <= 0f) return;
        dustWait -= dt * pace;
        if (dustWait > 0f) return;
        dustWait = DustEvery;
        EmitSlideDust();
    }

    public void EmitSlideDust()
    {
        if (slideDustParticles.IsAlive()) slideDustParticles.Emit(1);
    }

    /// <summary>The puff of smoke as she bursts out of the start door; the run counts as played from here.</summary>
    public IEnumerator FireStartingSmokeParticles()
    {
        while (GameData.isCutscenePlaying && !player.playing) yield return GameData.waitForEndOfFrame;
        if (smokeParticles.IsAlive())
        {
            smokeParticles.Transform.Position = new Vector3(0, 0.05f, -0.5f);
            smokeParticles.GameObject.SetActive(false);
            smokeParticles.GameObject.SetActive(true);
            smokeParticles.Emit(20);
        }
        Mission.AddProgressToMissions(MissionType.PlayGame, 1);
        PlayerData.SaveAll();
    }
}
