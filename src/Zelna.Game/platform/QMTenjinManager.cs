namespace Zelna.Game.Platform;

/// <summary>The attribution facade. Minimal until the plug-ins are built: events go nowhere.</summary>
public static class QMTenjinManager
{
    public static void SendEvent(string eventName) { }
}
