namespace Zelna.Game.State.Save;

/// <summary>The cloud snapshot's operations. Until the cloud save is built there is no cloud: a push does nothing.</summary>
public static class QMSavingManagement
{
    public static void Push() { }
}
