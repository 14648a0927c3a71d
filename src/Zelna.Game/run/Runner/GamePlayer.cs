using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Routines;
using Zelna.Game.Events;

namespace Zelna.Game.Run.Runner;

/// <summary>
/// The runner. One per game scene. Each run, <see cref="CreatePlayer"/> loads the selected
/// character and dresses it; the frame driver then calls <see cref="OnUpdate"/> every Playing
/// frame, which holds her during the intro cut-scene and afterwards splits the frame into
/// sub-steps of at most 1/60 s that move her along the current cell, up and down, and between
/// lanes. Swipes arrive from <see cref="InputManager"/>, keys are read once per frame. The run
/// ends through the death path, which hands her objects back to the pool.
/// </summary>
/// <remarks>
/// The runner keeps her movement state (the fields below) and the step that drives it; the rest
/// is handed to the small owners she holds (controls, jumps and slides, steering, power-ups,
/// pick-ups, wings, what she wears, the effects that follow her, collisions, obstacles, death
/// and the run end). Her public operations forward to them.
/// </remarks>
public partial class GamePlayer : Behaviour
{
    /// <summary>Longest slice of game time one movement and collision step may cover.</summary>
    public const float SubStepLength = 1f / 60f;

    public static GamePlayer? Instance;

    /// <summary>True from class start until a run's model has loaded, and again from a death.</summary>
    public static bool isDead = true;

    public float playerSlide;
    public float playerJumpHeight;
    public float playerJumpVelocity;
    public float tilt;
    public float tiltSpeed;
    public float inGameMulti = 1f;
    public float newDT;
    public float fakeSixtyOffset;
    public float playerUpdateTimeMultiplier = 1f;
    public bool allowDoubleJump = true;
    public bool playing;

    public bool isAllowedToSwipeUp = true;
    public bool isAllowedToSwipeDown = true;
    public bool isAllowedToSwipeLeft = true;
    public bool isAllowedToSwipeRight = true;
    public bool isAllowedToLeanLeft = true;
    public bool isAllowedToLeanRight = true;
    public bool isArrowShowing;
    /// <summary>The revival offer is open: her steps wait for its answer.</summary>
    public bool isInResurrectionMenu;

    public Vector3 position;
    public CurrentLane currentLane = CurrentLane.Middle;
    public Coroutine? laneChangeCoroutine;
    public int leftTutorialSwipes;
    public int rightTutorialSwipes;
    public BzEventTypeEnum eventType = BzEventTypeEnum.None;

    public GamePlayer()
    {
        Controls = new RunnerControls(this);
        Vertical = new JumpAndSlide(this);
        Lanes = new LaneSteering(this);
        Tilting = new TiltSteering(this);
        PowerUps = new RunnerPowerUps(this);
        Pickups = new RunnerPickups(this);
        Wings = new RunnerWings(this);
        Outfit = new RunnerOutfit(this);
        Effects = new RunnerEffects(this);
        Collisions = new RunnerCollisions(this);
        Obstacles = new RunnerObstacles(this);
        Death = new RunnerDeath(this);
        RunEnd = new RunEnd(this);
    }

    public RunnerControls Controls { get; }
    public JumpAndSlide Vertical { get; }
    public LaneSteering Lanes { get; }
    public TiltSteering Tilting { get; }
    public RunnerPowerUps PowerUps { get; }
    public RunnerPickups Pickups { get; }
    public RunnerWings Wings { get; }
    public RunnerOutfit Outfit { get; }
    public RunnerEffects Effects { get; }
    public RunnerCollisions Collisions { get; }
    public RunnerObstacles Obstacles { get; }
    public RunnerDeath Death { get; }
    public RunEnd RunEnd { get; }

    internal bool IsOnGround => playerJumpHeight <= 0;

    internal bool IsSliding => playerSlide > 0;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        UnsubscribeInput();
        if (Instance == this) Instance = null;
    }

    internal static void ResetStatics()
    {
        Instance = null;
        isDead = true;
    }
}
