using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Animation;
using Zelna.Engine.Rendering;
using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Run.Punks;

/// <summary>
/// One punk. Free (drawn nowhere, on the manager's free list), then placed on a bash cell facing
/// the runner and taunting her; once she smashes it, it flies up and ahead of her faster than she
/// runs until the manager takes it out of play again.
/// </summary>
public sealed class Chav : Behaviour
{
    public const float SmashSpeed = 15f;
    public const float InitialSmashYSpeed = 5f;
    public const float Speed = 1f;
    public const float Scale = 0.1f;
    public const float PlaceSpacing = 1.18f;
    public const float ShadowHeight = 0.001f;

    public const string TauntGestureClip = "PunkTauntGesture";
    public const string TauntClip = "PunkTaunt";
    public const string LookOverShoulderClip = "PunkLookOverShoulder";
    public const string DeathClip = "PunkDeath";

    static readonly string[] IdleClips = [TauntGestureClip, TauntClip, LookOverShoulderClip];
    static readonly Quaternion FacingRunner = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    public bool chavActive;
    public bool smashed;
    public bool attackAnimationApplied;
    public float randomSmashDirection;
    public Vector3 position;
    public Transform? chavTransform;
    public GameObject? shadowObject;
    public Transform? shadowTransform;
    /// <summary>Every renderer of the model; the model is built of parts, so there is no single one.</summary>
    public Renderer[] renderers = [];
    public LegacyAnimation? animation;
    public ChavManager? manager;

    public Vector3 Position
    {
        get => position;
        set
        {
            chavTransform!.Position = value;
            position = value;
        }
    }

    protected override void Awake()
    {
        chavTransform = Transform;
        renderers = [.. GameObject.GetComponentsInChildren<Renderer>(true)];
        animation = GetComponentInChildren<LegacyAnimation>(true);
    }

    public void SetRenderersEnabled(bool on)
    {
        for (int i = 0; i < renderers.Length; i++) renderers[i].Enabled = on;
    }

    public void SetShadow(GameObject? shadow)
    {
        shadowObject = shadow;
        shadowTransform = shadow?.Transform;
    }

    /// <summary>Stands the punk at place <paramref name="index"/> (0..4) of the cell centred on <paramref name="p"/>.</summary>
    public void OnStart(Vector3 p, int index)
    {
        float offset = SidewaysOffset();
        chavTransform!.Rotation = FacingRunner;
        chavTransform.LocalScale = new Vector3(Scale);
        randomSmashDirection = Rng.Range(-0.001f, 0.001f);
        smashed = false;
        attackAnimationApplied = false;
        Position = p + new Vector3(offset, 0f, index * PlaceSpacing - stCell.HalfLength);
        animation?.Play(IdleClips[Rng.Range(0, IdleClips.Length)]);
        if (shadowObject is not null)
        {
            shadowObject.SetActive(true);
            PlaceShadow();
        }
        chavActive = true;
    }

    float SidewaysOffset()
    {
        if (GameData.isTiltControls) return Rng.Range(-0.2f, 0.2f);
        // One lane at most from the last punk, so a run wanders across the street and never jumps it.
        var owner = manager;
        if (owner is null) return 0f;
        owner.lastSpawnX = Math.Clamp(owner.lastSpawnX + Rng.Range(-1, 2), -1, 1);
        return owner.lastSpawnX * 0.2f;
    }

    public void OnUpdate(float dt)
    {
        if (!smashed) return;
        // The sideways drift is per frame, the climb and the flight per second.
        Position = position + new Vector3(randomSmashDirection, InitialSmashYSpeed * dt, (GameData.playerRunSpeed + SmashSpeed) * dt);
        PlaceShadow();
    }

    /// <summary>She hit it: it plays its death and flies off from the next frame.</summary>
    public void Smash()
    {
        smashed = true;
        animation?.Play(DeathClip);
    }

    void PlaceShadow()
    {
        if (shadowTransform is { } shadow && shadow.IsAlive())
            shadow.Position = new Vector3(position.X, ShadowHeight, position.Z);
    }
}
