using System.Numerics;
using Raylib_cs;
using Zelna.Engine.UI;
using static Raylib_cs.Raylib;
using Image = Zelna.Engine.UI.Image;

namespace Zelna.Engine.Raylib;

/// <summary>
/// Draws the interface over the scene. Set-up: <see cref="Load"/> after the window opens (fonts
/// and a white texture). Each frame, inside the host's drawing: <see cref="Draw"/> walks every
/// active canvas from the lowest sorting order up, each tree parents before children and earlier
/// siblings before later ones, with canvas-group alpha, masks as scissor rectangles, and the real
/// fonts' metrics installed in the engine so layout matches the drawing. Pictures that cameras
/// drew into render textures come from the scene renderer. Shut-down: <see cref="Unload"/>.
/// </summary>
public sealed class RaylibUiRenderer
{
    readonly RaylibSpriteTextures textures = new();
    RaylibFontSet? fonts;
    RaylibSceneRenderer? scene;
    RaylibTextDrawer? textDrawer;
    RaylibFontMetrics? metrics;
    UiModule? installedIn;
    int screenHeight;
    Matrix4x4 canvasToScreen;

    /// <summary>The font folder shipped beside the program.</summary>
    public static string DefaultFontFolder => Path.Combine(AppContext.BaseDirectory, "Fonts");

    public bool IsLoaded => fonts is not null;

    /// <summary>
    /// Loads the default face from <paramref name="fontFolder"/> (other faces load there on first
    /// use); <paramref name="scene"/> supplies the pictures of render textures.
    /// </summary>
    public void Load(string fontFolder, RaylibSceneRenderer? scene = null)
    {
        ArgumentNullException.ThrowIfNull(fontFolder);
        if (IsLoaded) Unload();
        fonts = new RaylibFontSet(fontFolder);
        this.scene = scene;
        textures.Load();
        textDrawer = new RaylibTextDrawer(fonts, textures);
        metrics = new RaylibFontMetrics(fonts);
    }

    /// <summary>The real font's metrics (null until loaded).</summary>
    public IFontMetrics? Metrics => metrics;

    /// <summary>Draws every canvas of the engine onto a window of <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public void Draw(EngineRuntime runtime, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        if (metrics is null) throw new InvalidOperationException("Load the interface renderer before drawing.");
        var ui = runtime.Module<UiModule>();
        if (ui.FontMetrics != metrics)
        {
            ui.FontMetrics = metrics;
            installedIn = ui;
        }
        screenHeight = height;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        var full = new Rect(0, 0, width, height);
        var canvases = ui.Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled || !canvas.IsRootCanvas) continue;
            float s = canvas.ScaleFactor;
            // Canvas units (y up from the bottom) to window pixels (y down from the top).
            canvasToScreen = Matrix4x4.CreateScale(s, -s, 1f) * Matrix4x4.CreateTranslation(0f, height, 0f);
            var root = canvas.Transform;
            var parent = root.Parent is { } p ? p.LocalToWorld : Matrix4x4.Identity;
            DrawNode(root, parent, 1f, full, false);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    void DrawNode(Transform t, in Matrix4x4 parentMatrix, float alpha, Rect clip, bool clipping)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed) return;
        var matrix = t.LocalMatrix * parentMatrix;
        var components = go.Components;
        Mask? mask = null;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { IsActiveAndEnabled: true } group:
                    alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                    break;
                case Mask { IsActiveAndEnabled: true } m:
                    mask = m;
                    break;
            }
        }
        if (alpha <= 0.001f) return;

        var rt = t as RectTransform;
        if (rt is not null) DrawGraphics(components, matrix, alpha, mask);

        var childClip = clip;
        bool childClipping = clipping;
        if (mask is not null && rt is not null)
        {
            childClip = clip.Intersect(ScreenBounds(rt.Rect, matrix));
            childClipping = true;
            if (childClip.Width <= 0 || childClip.Height <= 0) return;
            Scissor(childClip);
        }
        for (int i = 0; i < t.ChildCount; i++) DrawNode(t.GetChild(i), matrix, alpha, childClip, childClipping);
        if (mask is not null)
        {
            if (clipping) Scissor(clip);
            else EndScissorMode();
        }
    }

    unsafe void DrawGraphics(List<Component> components, in Matrix4x4 matrix, float alpha, Mask? mask)
    {
        // Local y up, turned to y down so raylib's text and quads draw upright.
        var draw = Matrix4x4.CreateScale(1f, -1f, 1f) * matrix * canvasToScreen;
        bool pushed = false;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { IsActiveAndEnabled: true } graphic) continue;
            if (mask is not null && !mask.ShowMaskGraphic) continue;
            var tint = graphic.Tint.WithAlpha(graphic.Tint.A * alpha);
            if (!pushed)
            {
                Rlgl.PushMatrix();
                Rlgl.MultMatrixf(&draw.M11);
                pushed = true;
            }
            switch (graphic)
            {
                case Image image:
                    var color = (image.Color * tint).ToRaylib();
                    if (color.A > 0) RaylibImageDrawer.Draw(image, textures, color);
                    break;
                case Text text:
                    textDrawer!.Draw(text, tint);
                    break;
                case RawImage raw:
                    DrawRaw(raw, tint);
                    break;
            }
        }
        if (pushed) Rlgl.PopMatrix();
    }

    void DrawRaw(RawImage raw, Engine.Color tint)
    {
        if (raw.Texture is not { } target || scene is null || !scene.TryGetTexture(target, out var texture)) return;
        var color = (raw.Color * tint).ToRaylib();
        if (color.A == 0) return;
        var r = raw.RectTransform.Rect;
        // GL keeps the picture bottom row first, so v runs up the rectangle.
        RaylibQuads.Quad(texture, r.XMin, -r.YMax, r.XMax, -r.YMin, 0, 1, 1, 0, color);
    }

    Rect ScreenBounds(Rect local, in Matrix4x4 matrix)
    {
        var m = matrix * canvasToScreen;
        var a = Vector2.Transform(new Vector2(local.XMin, local.YMin), m);
        var b = Vector2.Transform(new Vector2(local.XMin, local.YMax), m);
        var c = Vector2.Transform(new Vector2(local.XMax, local.YMax), m);
        var d = Vector2.Transform(new Vector2(local.XMax, local.YMin), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.FromMinMax(min, max);
    }

    static void Scissor(Rect r)
    {
        int x = (int)MathF.Floor(r.X), y = (int)MathF.Floor(r.Y);
        BeginScissorMode(x, y, (int)MathF.Ceiling(r.XMax) - x, (int)MathF.Ceiling(r.YMax) - y);
    }

    public void Unload()
    {
        if (installedIn is not null && !installedIn.Runtime.IsDisposed && installedIn.FontMetrics == metrics)
            installedIn.FontMetrics = ApproximateFontMetrics.Instance;
        installedIn = null;
        textures.Unload();
        fonts?.Unload();
        fonts = null;
        scene = null;
        textDrawer = null;
        metrics = null;
    }
}
