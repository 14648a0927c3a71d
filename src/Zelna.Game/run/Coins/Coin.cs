using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Run.Coins;

/// <summary>
/// One coin on the street. Free coins wait parked far below the street on the manager's stack;
/// a coin in play spins, and while the magnet runs it is drawn to the runner when it lies in her
/// cell. Woken once when made, then activated and deactivated for ever: never destroyed.
/// </summary>
public sealed partial class Coin : Behaviour
{
    public const float RotationSpeedConst = 180f;
    /// <summary>How far the magnet draws a coin each frame; a step per frame, not per second.</summary>
    public const float MagnetStep = 0.15f;
    public const float ShadowHeight = 0.01f;

    static readonly Vector3 ParkedPosition = new(0f, -10000f, 0f);

    public bool isActive;
    public Vector3 position;
    public stCell? currentCell;
    public int monetaryValue = 1;
    public float rot;
    public float rotationSpeed = RotationSpeedConst;
    public Quaternion rotation = Quaternion.Identity;
    public MeshRenderer? meshRenderer;
    public Transform? objectTransform;
    public GameObject? coinShadow;
    public Transform? coinShadowTransform;

    protected override void Awake()
    {
        objectTransform = Transform;
        meshRenderer = GetComponent<MeshRenderer>();
        rotation = Quaternion.Identity;
        objectTransform.LocalRotation = rotation;
        if (coinShadow is not null) coinShadowTransform = coinShadow.Transform;
        Reset();
    }

    public void Reset()
    {
        isActive = false;
        position = ParkedPosition;
        objectTransform!.Position = position;
        currentCell = null;
    }

    public void Deactivate(CoinDestroyReason reason)
    {
        _ = reason;
        Reset();
    }

    public void Deactivate() => Reset();

    public void Activate(Vector3 p)
    {
        isActive = true;
        position = p;
        objectTransform!.Position = p;
        if (coinShadowTransform is { } shadow)
        {
            var at = shadow.Position;
            shadow.Position = new Vector3(at.X, ShadowHeight, at.Z);
        }
    }

    public void OnUpdate()
    {
        if (!isActive) return;
        rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, rot * (MathF.PI / 180f));
        objectTransform!.LocalRotation = rotation;
        rot += rotationSpeed * GameData.deltaTime;

        if (PlayerData.magnetActive && currentCell is not null && currentCell == GameData.playerCurrentCell
            && GamePlayer.Instance?.playerTransform is { } runner && runner.IsAlive())
            PullTowards(runner.Position);
    }

    /// <summary>One magnet step: a fixed distance towards the runner, which may carry it past her.</summary>
    internal void PullTowards(Vector3 target)
    {
        var towards = target - position;
        float distance = towards.Length();
        if (distance < 0.00001f) return;
        position += towards * (MagnetStep / distance);
        objectTransform!.Position = position;
    }
}
