using Zelna.Engine;

namespace Zelna.Game.Run;

/// <summary>The punks. Minimal until they are built: none spawn.</summary>
public sealed class ChavManager : Behaviour
{
    public static ChavManager? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void ResetStatics() => Instance = null;

    public void OnUpdate() { }

    public void AddChav(stCell cell, int index) { }

    public void DestroyAll() { }
}
