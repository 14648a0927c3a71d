// Stand-ins for members teammates own that the cell contents call before their work is merged.
// Each is deleted when the real member arrives.
#pragma warning disable CA1822, IDE0060
using System.Numerics;
using Zelna.Engine;

namespace Zelna.Game.Run
{
    /// <summary>The scenery behaviour of moving obstacles; the themes helper builds the real one.</summary>
    public sealed partial class GameSceneryObject : Behaviour
    {
        public stCell? currentCell;
        public bool isMoving;
        public bool isRotating;
        public bool isGlassCarrier;
        public float offsetMultiplier = 2f;
        public Vector3 positionOffset;
        public string animationToPlayOnStart = "";
        public string animationToPlayOnActivate = "";

        public void ResetRot() { }
    }
}
