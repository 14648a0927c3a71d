using System.Collections;
using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Animation;
using Zelna.Game.Run.Themes;
using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Run.Scenery;

/// <summary>
/// The behaviour of the moving obstacles the track places: the dinosaur running down its cell
/// at the runner, the glass carrier crossing (or, in Tokyo, swinging over) the street, and the
/// standing duck obstacles. The track sets its fields when it places the pooled instance; when
/// the instance goes back to the pool the behaviour forgets its cell and stops, so a reused
/// instance acts only on what its new placement sets.
/// </summary>
public sealed partial class GameSceneryObject : Behaviour
{
    /// <summary>The carrier's swing starts once the runner is this far through the cell before it.</summary>
    public const float SwingStartTimer = 0.2f;

    const float SwingFrom = 270f;
    const float SwingArc = 230f;
    const float TiltedAngle = 270f;
    static readonly Vector3 TiltedChildPosition = new(0.6f, 0f, 0f);

    public stCell? currentCell;
    public bool isMoving;
    public bool isRotating;
    public bool isGlassCarrier;
    public bool isCoroutining;
    public float offsetMultiplier = 2f;
    public float glassCarrierTimer;
    public Vector3 positionOffset;
    public Vector3 position;
    public string animationToPlayOnStart = "";
    public string animationToPlayOnActivate = "";
    public LegacyAnimation? currentAnimation;
    public DuckJumpObstacle? djObstacle;

    // Whether this placement has had its start; a pooled instance is placed again without a new Start.
    bool begun;

    protected override void Start() => Begin();

    void Begin()
    {
        begun = true;
        currentAnimation = GetComponent<LegacyAnimation>() ?? GetComponentInChildren<LegacyAnimation>(true);
        Play(animationToPlayOnStart);
        ResetRot();
        if (isMoving) UpdatePositionForTime(0f);
        // Found only now, so the first ResetRot above turns the object itself.
        djObstacle = GetComponent<DuckJumpObstacle>() ?? GetComponentInChildren<DuckJumpObstacle>(true);
    }

    /// <summary>Puts a Tokyo carrier on its side, ready to swing, and stops it crossing; elsewhere only clears the swing.</summary>
    public void ResetRot()
    {
        isCoroutining = false;
        if (!isRotating || GameManager.Instance?.currentMonthlyArt?.theme != BZTheme.ThemeEnum.Tokyo) return;
        isMoving = false;
        if (Transform.ChildCount > 0)
        {
            var first = Transform.GetChild(0);
            first.LocalRotation = Quaternion.Identity;
            first.LocalPosition = TiltedChildPosition;
        }
        var part = djObstacle.IsAlive() ? djObstacle.Transform : Transform;
        part.LocalRotation = AboutZ(TiltedAngle);
        if (part != Transform) part.LocalPosition = Vector3.Zero;
    }

    /// <summary>Places the object along its cell: t = 0 puts it ahead of the cell's centre, t = 1 as far behind.</summary>
    public void UpdatePositionForTime(float t)
    {
        if (currentCell is null) return;
        var cell = currentCell.cellPosition;
        position = cell with { Z = cell.Z + ((1f - t) * stCell.Length - stCell.HalfLength) * offsetMultiplier };
        Transform.Position = position + positionOffset;
    }

    /// <summary>Moves the carrier sideways by the runner's progress this frame; it never turns back.</summary>
    public void UpdateCarrierForTime()
    {
        if (currentCell is null) return;
        glassCarrierTimer += GameData.playerTimerStepPerFrame;
        var cell = currentCell.cellPosition;
        position = cell with { X = cell.X + ((1f - glassCarrierTimer) * stCell.Length - stCell.HalfLength) * offsetMultiplier };
        Transform.Position = position;
    }

    protected override void Update()
    {
        if (currentCell is null) return;
        if (!begun) Begin();
        var here = GameData.playerCurrentCell;
        var next = here?.GetNextCell();
        if (isMoving)
        {
            if (isGlassCarrier)
            {
                // The runner's progress stands still while the game is paused, and so does the carrier.
                if ((currentCell == here || currentCell == next) && GameData.gameState == GameState.Playing)
                {
                    Play(animationToPlayOnActivate);
                    UpdateCarrierForTime();
                    if (isRotating)
                    {
                        Play(animationToPlayOnActivate);
                        UpdatePositionForTime(GameData.playerTimer);
                    }
                }
            }
            else if (currentCell == here || isRotating)
            {
                Play(animationToPlayOnActivate);
                UpdatePositionForTime(GameData.playerTimer);
            }
        }
        if (isRotating && isGlassCarrier && !isCoroutining && currentCell == next && GameData.playerTimer > SwingStartTimer)
        {
            BeginSwing();
        }
        if (swingLength > 0f) StepSwing();
    }

    // The Tokyo carrier's swing over the street, stepped here each frame rather than as a routine,
    // which would be built anew for every carrier that swings.
    float swingLength;
    float swingLeft;
    Transform? swingPart;

    void BeginSwing()
    {
        if (Transform.ChildCount > 0 && Transform.GetChild(0).ChildCount > 0)
            Transform.GetChild(0).GetChild(0).LocalPosition = Vector3.Zero;
        isCoroutining = true;
        swingPart = djObstacle.IsAlive() ? djObstacle.Transform : Transform;
        swingLength = swingLeft = 1.5f / GameData.playerRunSpeed;
    }

    void StepSwing()
    {
        if (swingLeft > 0f)
        {
            swingPart!.LocalRotation = AboutZ(SwingFrom + SwingArc * Math.Clamp(1f - swingLeft / swingLength, 0f, 1f));
            swingLeft -= GameData.deltaTime;
            return;
        }
        swingLength = 0f;
        swingPart = null;
        isCoroutining = false;
    }

    protected override void OnDisable()
    {
        // Back in the pool: whatever placed this instance before must not move it any more.
        StopAllCoroutines();
        swingLength = 0f;
        swingPart = null;
        begun = false;
        currentCell = null;
        isMoving = isRotating = isGlassCarrier = isCoroutining = false;
        glassCarrierTimer = 0f;
    }

    void Play(string clip)
    {
        if (clip.Length == 0 || !currentAnimation.IsAlive() || currentAnimation.IsPlayingClip(clip)) return;
        currentAnimation.Play(clip);
    }

    static Quaternion AboutZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * (MathF.PI / 180f));
}
