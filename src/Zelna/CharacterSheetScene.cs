using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Animation;
using Zelna.Engine.Rendering;
using Zelna.Engine.UI;
using Zelna.Game.Content.Characters;
using Zelna.Game.Meta;

namespace Zelna;

/// <summary>
/// Contact sheets of the characters for the gallery: each figure stands on a patch of road,
/// held still at one point of a move, seen by a camera of its own in a cell of the window and
/// named beneath. From behind, the camera sits where the run's follow camera sits, and its
/// narrow view gives the figure the height it has on a phone's screen in the run (about a
/// tenth of it). The sheets: the 38 from behind mid-stride, the 38 from the front, and the moves
/// of three of them from behind and from the side.
/// </summary>
public static class CharacterSheetScene
{
    public const string BehindName = "characters";
    public const string FrontName = "characters-front";
    public const string MovesName = "moves";

    enum View { Behind, Front, Side }

    readonly record struct Sitter(CharacterNames Kind, string Move, float Phase, View View, string Caption);

    const float Spacing = 3f;

    /// <summary>Where in a stride the sheets stop them: the legs at their widest, where cloth shows its faults.</summary>
    const float StridePhase = 0.25f;

    static readonly Color Road = Color.FromHex(0x4B4C55);
    static readonly Color Sky = Color.FromHex(0x9CC8EE);

    public static void BuildBehind() => Build(Everyone(View.Behind), columns: 6, rows: 7);

    public static void BuildFront() => Build(Everyone(View.Front), columns: 6, rows: 7);

    public static void BuildMoves()
    {
        (string Move, float Phase)[] moves = [("Run", StridePhase), ("Jump", 0.5f), ("Slide", 0.5f), ("DeathTrip", 1f), ("DeathSplat", 1f)];
        var sitters = new List<Sitter>();
        foreach (var kind in (ReadOnlySpan<CharacterNames>)[CharacterNames.ZelnaOriginal, CharacterNames.Superhero, CharacterNames.ArabPrince])
            foreach (var view in (ReadOnlySpan<View>)[View.Behind, View.Side])
                foreach (var (move, phase) in moves)
                    sitters.Add(new Sitter(kind, move, phase, view, move));
        Build(sitters, columns: moves.Length, rows: 6);
    }

    static List<Sitter> Everyone(View view)
    {
        var table = new GameObject("Characters").AddComponent<BZCharacterData>();
        var sitters = new List<Sitter>();
        foreach (var record in table.FixedCharacters)
            sitters.Add(new Sitter(record.characterEnum, "Run", StridePhase, view, record.name));
        return sitters;
    }

    static void Build(List<Sitter> sitters, int columns, int rows)
    {
        Light();
        Backdrop();
        var canvas = GameObject.Create<RectTransform>("Canvas");
        canvas.AddComponent<Canvas>();
        for (int i = 0; i < sitters.Count; i++)
        {
            var sitter = sitters[i];
            // On a diagonal, so no camera sees a neighbour behind its own figure.
            var feet = new Vector3(i * Spacing, 0f, i * Spacing);
            var model = EngineObject.Instantiate(CharacterModels.Build(sitter.Kind));
            model.Transform.Position = feet;
            model.SetActive(true);
            var animator = model.GetComponent<Animator>()!;
            animator.Play(sitter.Move, sitter.Phase);
            animator.Speed = 0f;

            var cell = new ViewRect(i % columns / (float)columns, 1f - (i / columns + 1) / (float)rows, 1f / columns, 1f / rows);
            Eye(feet, cell, sitter.View);
            Label(canvas.Transform, sitter.Caption, cell);
        }
        Ground(sitters.Count);
    }

    static void Eye(Vector3 feet, ViewRect cell, View view)
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Viewport = cell;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Sky;
        camera.NearClip = 0.05f;
        camera.FarClip = 60f;
        // The follow camera stands 0.6 behind and 0.59 above her feet; her middle is 0.77 away.
        camera.FieldOfView = view == View.Front ? 28f : 24f;
        camera.Transform.Position = feet + view switch
        {
            View.Front => new Vector3(0f, 0.2f, 0.75f),
            View.Side => new Vector3(-0.77f, 0.14f, 0f),
            _ => new Vector3(0f, 0.59f, -0.6f),
        };
        camera.Transform.LookAt(feet + new Vector3(0f, 0.13f, 0f));
    }

    static void Label(Transform canvas, string text, ViewRect cell)
    {
        var rect = (RectTransform)GameObject.Create<RectTransform>("Label " + text, canvas).Transform;
        rect.AnchorMin = new Vector2(cell.X, cell.Y);
        rect.AnchorMax = new Vector2(cell.X + cell.Width, cell.Y);
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.AnchoredPosition = new Vector2(0f, 2f);
        rect.SizeDelta = new Vector2(0f, 20f);
        var label = rect.GameObject.AddComponent<Text>();
        label.Value = text;
        label.FontSize = 15;
        label.Bold = true;
        label.Alignment = TextAnchor.MiddleCenter;
        label.Color = Color.White;
    }

    /// <summary>The road under them all, wide enough for every camera to see only road behind its figure.</summary>
    static void Ground(int count)
    {
        var ground = new GameObject("Road");
        ground.Transform.Position = new Vector3(count * Spacing / 2f, 0f, count * Spacing / 2f);
        ground.Transform.LocalScale = new Vector3(count * Spacing / 10f + 4f, 1f, count * Spacing / 10f + 4f);
        var renderer = ground.AddComponent<MeshRenderer>();
        renderer.Mesh = PrimitiveMeshes.Plane;
        renderer.Material = new Material("Road", Road);
    }

    /// <summary>Fills the cells no figure takes.</summary>
    static void Backdrop()
    {
        var camera = new GameObject("Backdrop").AddComponent<Camera>();
        camera.Depth = -1f;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Road;
        camera.CullingMask = 0;
    }

    // The run's daylight: a warm sun high on the left, a cool sky all round.
    internal static void Light()
    {
        var settings = EngineRuntime.Current.Module<RenderModule>().Settings;
        settings.AmbientColor = new Color(0.55f, 0.58f, 0.66f);
        var sun = new GameObject("Sun");
        sun.Transform.EulerAngles = new Vector3(50f, -30f, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = new Color(1f, 0.96f, 0.88f);
        light.Intensity = 1.1f;
    }
}
