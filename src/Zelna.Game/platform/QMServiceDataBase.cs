namespace Zelna.Game.Platform;

/// <summary>One game-service record: an achievement, an event counter or a leaderboard.</summary>
public abstract class QMServiceDataBase
{
    public string name = "";
    public string androidId = "";
    public string iosId = "";
    public int type;
}
