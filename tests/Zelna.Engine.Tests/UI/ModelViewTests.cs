using System.Numerics;
using Zelna.Engine.Rendering;
using Zelna.Engine.UI;

namespace Zelna.Engine.Tests.UI;

/// <summary>3D models inside an interface element: a stage and camera of the view's own, drawn into its picture.</summary>
public class ModelViewTests
{
    [Fact]
    public void A_view_makes_once_a_picture_of_its_size_and_a_camera_that_draws_only_its_stage_layer()
    {
        using var scene = new UiScene();
        var rt = UiScene.Element("Model", scene.Canvas.Transform, Vector2.Zero, new Vector2(200, 300));
        var view = rt.GameObject.AddComponent<ModelView>();
        var picture = view.Picture;

        Assert.Equal((400, 600), (picture!.Width, picture.Height));
        Assert.Same(picture, view.Camera!.TargetTexture);
        Assert.Same(picture, rt.GameObject.GetComponent<RawImage>()!.Texture);
        Assert.Equal(Layers.MaskOf(Layers.UI), view.Camera.CullingMask);
        Assert.False(view.Camera.AllowFog);
        Assert.True(view.Stage!.Position.Y <= ModelView.StageDepth);

        rt.GameObject.SetActive(false);
        rt.GameObject.SetActive(true);
        Assert.Same(picture, view.Picture);
    }

    [Fact]
    public void A_model_shown_stands_on_the_stage_on_the_UI_layer_in_front_of_the_camera()
    {
        using var scene = new UiScene();
        var view = UiScene.Element("Model", scene.Canvas.Transform, Vector2.Zero, new Vector2(200, 300)).GameObject.AddComponent<ModelView>();
        var model = new GameObject("Figure");
        new GameObject("Head", model.Transform);

        view.Show(model);
        Assert.Same(view.Stage, model.Transform.Parent);
        Assert.All(new[] { model, model.Transform.GetChild(0).GameObject }, go => Assert.Equal(Layers.UI, go.Layer));
        var seen = view.Camera!.WorldToViewportPoint(model.Transform.Position + new Vector3(0, view.LookHeight, 0), 200f / 300f);
        Assert.Equal(0.5f, seen.X, 3);
        Assert.Equal(0.5f, seen.Y, 3);
        Assert.InRange(seen.Z, view.CameraDistance - 0.01f, view.CameraDistance + 0.01f);
    }

    [Fact]
    public void Two_views_stand_apart_and_a_hidden_view_switches_its_stage_off_until_shown_again()
    {
        using var scene = new UiScene();
        var a = UiScene.Element("A", scene.Canvas.Transform, Vector2.Zero, new Vector2(100, 100)).GameObject.AddComponent<ModelView>();
        var b = UiScene.Element("B", scene.Canvas.Transform, Vector2.Zero, new Vector2(100, 100)).GameObject.AddComponent<ModelView>();
        Assert.True(Vector3.Distance(a.Stage!.Position, b.Stage!.Position) >= ModelView.StageSpacing);

        a.GameObject.SetActive(false);
        Assert.False(a.Stage.GameObject.ActiveSelf);
        Assert.False(a.Camera!.IsActiveAndEnabled);
        a.GameObject.SetActive(true);
        Assert.True(a.Camera.IsActiveAndEnabled);
    }
}
