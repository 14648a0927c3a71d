using Zelna.Engine;

namespace Zelna.Game.Run.Scenery;

/// <summary>One car crossing a cell: its pooled scene object, its speed and how far across it is (0 to 1).</summary>
public sealed class CarSceneryObject
{
    public GameObject? mesh;
    public float speed = 1f;
    public float timer;
}
