using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Run.Track;

/// <summary>
/// A hit box on a tile model: a stretch of the cell (fractions 0..1 along it) by a stretch
/// across it (lean units within the tilt range), and whether a jump or a slide clears it.
/// </summary>
public sealed class CellCollisionArea
{
    public float lengthStart;
    public float lengthEnd;
    public float leanStart;
    public float leanEnd;
    /// <summary>Shown by editor previews only.</summary>
    public Color color;
    public bool jumpable;
    public bool duckable;
}
