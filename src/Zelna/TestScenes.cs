using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Engine.UI;
using Zelna.Game.Content.Characters;
using Zelna.Game.Meta;
using Zelna.Game.Platform.DevTools;
using Zelna.Game.UI.Kit;

namespace Zelna;

/// <summary>
/// The makers' test scenes, which nothing in the game leads to: a row of characters whose moves
/// the buttons below fire on all of them at once, and the content-bundle loader, which shows the
/// hero model of the bundle at the address its setting gives.
/// </summary>
public static class TestScenes
{
    public const string AnimationName = "animation-test";
    public const string BundleName = "bundle-test";

    const float Spacing = 0.2f;

    static readonly CharacterNames[] Sitters =
        [CharacterNames.ZelnaOriginal, CharacterNames.Superhero, CharacterNames.ArabPrince, CharacterNames.ZelnaPenguin, CharacterNames.HuxtorBear];

    static readonly Color Sky = Color.FromHex(0x9CC8EE);
    static readonly Color Road = Color.FromHex(0x4B4C55);

    public static void BuildAnimation()
    {
        Stage(new Vector3(0f, 0.55f, 2.7f), new Vector3(0f, 0.18f, 0f));
        var holder = new GameObject("Characters");
        for (int i = 0; i < Sitters.Length; i++)
        {
            var model = EngineObject.Instantiate(CharacterModels.Build(Sitters[i]));
            model.Transform.SetParent(holder.Transform);
            model.Transform.Position = new Vector3((i - (Sitters.Length - 1) / 2f) * Spacing, 0f, 0f);
            model.SetActive(true);
        }

        var canvas = UiKit.Canvas("Canvas", 0);
        var panel = UiKit.Column(canvas.Transform, "Buttons");
        panel.AnchorMin = panel.AnchorMax = panel.Pivot = new Vector2(0.5f, 0f);
        panel.SizeDelta = new Vector2(Skin.Current.DialogWidth, 0f);
        panel.AnchoredPosition = new Vector2(0f, Skin.Current.SafeMargin);
        var moves = UiKit.Row(panel, "Moves", Skin.Current.ButtonHeight, shareWidth: true);
        var more = UiKit.Row(panel, "More", Skin.Current.ButtonHeight, shareWidth: true);

        var suite = new GameObject("AnimationTestSuite").AddComponent<AnimationTestSuite>();
        suite.characterHolder = holder.Transform;
        suite.runButton = Move(moves, "Run", "RUN");
        suite.slideButton = Move(moves, "Slide", "SLIDE");
        suite.jumpButton = Move(moves, "Jump", "JUMP");
        suite.jumpFlipButton = Move(moves, "JumpFlip", "FLIP");
        suite.kickButton = Move(moves, "Kick", "KICK");
        suite.backflipButton = Move(more, "Backflip", "BACKFLIP");
        suite.punchButton = Move(more, "Punch", "PUNCH");
        suite.deathSplatButton = Move(more, "DeathSplat", "SPLAT");
        suite.deathTripButton = Move(more, "DeathTrip", "TRIP");
        suite.fartButton = Move(more, "Fart", "FART");
    }

    static Button Move(Transform row, string name, string label) => UiKit.Button(row, name, label, ButtonRole.Secondary);

    /// <summary>The loader of the bundle at <paramref name="address"/> (the settings' test bundle; none leaves the scene empty).</summary>
    public static void BuildBundle(string address)
    {
        Stage(new Vector3(0f, 1.4f, 5f), new Vector3(0f, 0.8f, 0f));
        new GameObject("AssetBundleLoader").AddComponent<AssetBundleLoader>().zelnaURL = address;
    }

    /// <summary>The daylight, a patch of road and a camera looking at <paramref name="target"/>.</summary>
    static void Stage(Vector3 eye, Vector3 target)
    {
        CharacterSheetScene.Light();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Sky;
        camera.NearClip = 0.05f;
        camera.FieldOfView = 40f;
        camera.Transform.Position = eye;
        camera.Transform.LookAt(target);
        var ground = new GameObject("Road");
        ground.Transform.LocalScale = new Vector3(2f, 1f, 2f);
        var renderer = ground.AddComponent<MeshRenderer>();
        renderer.Mesh = PrimitiveMeshes.Plane;
        renderer.Material = new Material("Road", Road);
    }
}
