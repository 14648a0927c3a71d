using System.Numerics;

namespace Zelna.Engine.UI;

/// <summary>
/// Finds the topmost element under a point: canvases from the highest sorting order down, and
/// inside a canvas later siblings before earlier ones and children before their parent (the
/// reverse of drawing order). Inactive objects, disabled graphics, graphics that are not raycast
/// targets, branches under a canvas group that does not block, and points outside a mask are passed over.
/// </summary>
internal static class UiHitTester
{
    public static UiHit Test(List<Canvas> canvasesInDrawOrder, Vector2 pixels)
    {
        for (int c = canvasesInDrawOrder.Count - 1; c >= 0; c--)
        {
            var canvas = canvasesInDrawOrder[c];
            if (!canvas.IsLiveRoot || !canvas.TakesPointer) continue;
            var point = canvas.ScreenToCanvas(pixels);
            var root = canvas.RectTransform;
            var parentMatrix = root.Parent is { } p ? p.LocalToWorld : Matrix4x4.Identity;
            if (TestNode(root, parentMatrix, point, false, out var element, out var target)) return new UiHit(element, target, canvas);
        }
        return default;
    }

    static bool TestNode(Transform t, in Matrix4x4 parentMatrix, Vector2 point, bool passedThrough, out RectTransform? element, out Behaviour? target)
    {
        element = null;
        target = null;
        var go = t.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed) return false;
        var matrix = t.LocalMatrix * parentMatrix;
        var rt = t as RectTransform;
        bool? inside = null;
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { IsActiveAndEnabled: true } group:
                    passedThrough = group.IgnoreParentGroups ? !group.BlocksRaycasts : passedThrough || !group.BlocksRaycasts;
                    break;
                case Mask { IsActiveAndEnabled: true } when rt is not null:
                    inside ??= Contains(rt, matrix, point);
                    if (inside == false) return false;
                    break;
            }
        }
        for (int i = t.ChildCount - 1; i >= 0; i--)
            if (TestNode(t.GetChild(i), matrix, point, passedThrough, out element, out target)) return true;
        if (rt is null || passedThrough) return false;
        for (int i = 0; i < components.Count; i++)
        {
            var candidate = components[i] switch
            {
                Graphic { IsActiveAndEnabled: true, RaycastTarget: true } g => g,
                InputBlocker { IsActiveAndEnabled: true } b => b,
                _ => (Behaviour?)null,
            };
            if (candidate is null) continue;
            inside ??= Contains(rt, matrix, point);
            if (inside == true)
            {
                element = rt;
                target = candidate;
                return true;
            }
            return false;
        }
        return false;
    }

    static bool Contains(RectTransform rt, in Matrix4x4 matrix, Vector2 point)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse)) return false;
        var local = Vector3.Transform(new Vector3(point, 0), inverse);
        return rt.Rect.Contains(new Vector2(local.X, local.Y));
    }
}
