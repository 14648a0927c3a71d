namespace Zelna.Game.Run;

// The death path's members that movement reads; the path itself arrives with its own work.
public partial class GamePlayer
{
    public bool isInResurrectionMenu;
    public bool rollingForward;
    public float deathYVel;

    public void KillPlayer(bool forceDeath) { }

    void UpdateDeadMotion(float dt) { }
}
