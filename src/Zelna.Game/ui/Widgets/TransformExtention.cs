using Zelna.Engine.Rendering;

namespace Zelna.Game.UI.Widgets;

/// <summary>Moves an object and everything below it to a render layer: how a model joins the "UI" layer a menu's camera draws.</summary>
public static class TransformExtention
{
    public static void SetLayerRecursively(this Transform transform, string layerName)
    {
        ArgumentNullException.ThrowIfNull(transform);
        int layer = Layers.NameToLayer(layerName);
        if (layer < 0) return;
        Set(transform, layer);
    }

    static void Set(Transform t, int layer)
    {
        t.GameObject.Layer = layer;
        for (int i = 0; i < t.ChildCount; i++) Set(t.GetChild(i), layer);
    }
}
