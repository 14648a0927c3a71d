using System.Numerics;
using Zelna.Engine.Rendering;

namespace Zelna.Engine.Raylib;

/// <summary>A see-through thing waiting to be drawn, with its distance key for the back-to-front sort.</summary>
internal struct DrawItem
{
    public Renderer Renderer;
    public Matrix4x4 World;
    public float Key;
}

/// <summary>Farthest first.</summary>
internal static class DrawOrder
{
    // A cached delegate: sorting through an IComparer makes a new delegate on every sort.
    public static readonly Comparison<DrawItem> FarthestFirst = static (a, b) => b.Key.CompareTo(a.Key);
}
