using System.Numerics;
using Zelna.Engine.Animation;
using Zelna.Engine.Rendering;
using Zelna.Game.Meta;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Run;

/// <summary>
/// The start yard as the menus' backdrop. While no run is under way the selected character stands
/// in the yard, turned towards the gates, and the frame driver holds the camera in front of her by
/// the gates (<see cref="PlaceCamera"/>), looking back at her with the destination's hall behind;
/// the menus' buttons frame her. A run's start takes her away: the run
/// makes its own runner there and its intro takes the camera. A change of character is shown the
/// next time the menus are.
/// </summary>
public sealed class MenuYard : Behaviour
{
    /// <summary>The camera's place and aim in the start tile, in front of her by the gateway.</summary>
    public static readonly Vector3 CameraPosition = new(0.1f, 0.22f, -0.52f);
    public static readonly Vector3 LookAt = new(0f, 0.13f, -1.62f);
    public const float FieldOfView = 42f;

    /// <summary>Where she stands in the start tile: back towards the hall, so the camera takes her whole.</summary>
    public static readonly Vector3 FigureSpot = new(0f, 0f, -1.62f);

    /// <summary>Her turn from the gates towards the camera, so she shows three quarters of her face.</summary>
    public const float FigureYaw = 18f;

    /// <summary>She jogs on the spot, eager to be off, at this share of her running pace.</summary>
    public const float JogPace = 0.45f;

    GameObject? figure;
    int figureSkin = -1;
    int request;

    public static MenuYard? Instance { get; private set; }

    /// <summary>The character standing in the yard, once loaded.</summary>
    public GameObject? Figure => figure.IsAlive() ? figure : null;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        Destroy(figure);
    }

    protected override void Update()
    {
        var tile = CellManager.Instance?.cutsceneTile;
        bool menus = GameData.gameState == GameState.MainMenu && GameManager.GameInitialised && tile.IsAlive();
        if (!menus)
        {
            Clear();
            return;
        }
        int skin = PlayerData.skinSelected.Value;
        if (figureSkin != skin) Load(skin);
        if (Figure is { } standing) Stand(standing, tile!.Transform);
    }

    void Clear()
    {
        if (figure.IsAlive()) Destroy(figure);
        figure = null;
        figureSkin = -1;
        request++;
    }

    void Load(int skin)
    {
        Clear();
        figureSkin = skin;
        if (BZCharacterData.Instance?.GetDataForID(skin).characterPrefab is not { } model) return;
        int mine = request;
        BZCharacterData.CreateCharacter(model, Transform, loaded =>
        {
            if (mine != request)
            {
                Destroy(loaded);
                return;
            }
            figure = loaded;
            loaded.GetComponentInChildren<Animator>(true)?.SetFloat(CharacterAnimator.RunMultiplier, JogPace);
        });
    }

    static void Stand(GameObject figure, Transform tile)
    {
        figure.Transform.Position = tile.Position + FigureSpot;
        figure.Transform.Rotation = Transform.FromEuler(new Vector3(0f, FigureYaw, 0f));
    }

    /// <summary>Holds the rig at the menus' pose in the start tile, swayed a little by the device's tilt.</summary>
    public static void PlaceCamera(Transform rig, Camera camera, Transform tile, float sway)
    {
        ArgumentNullException.ThrowIfNull(rig);
        ArgumentNullException.ThrowIfNull(camera);
        ArgumentNullException.ThrowIfNull(tile);
        var at = tile.Position + CameraPosition + new Vector3(sway * 0.04f, 0f, 0f);
        rig.Position = at;
        rig.Rotation = Transform.LookRotation(tile.Position + LookAt - at, Vector3.UnitY);
        camera.FieldOfView = FieldOfView;
    }

    internal static void ResetStatics() => Instance = null;
}
