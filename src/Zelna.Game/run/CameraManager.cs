using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Run;

/// <summary>Holds the game scene's main camera for everything that moves or reads it.</summary>
public sealed class CameraManager : Behaviour
{
    public static CameraManager? Instance { get; private set; }

    public Camera? mainCamera;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void ResetStatics() => Instance = null;
}
