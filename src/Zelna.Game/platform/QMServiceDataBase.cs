namespace Zelna.Game.Platform;

/// <summary>One game-service record: an achievement, an event counter or a leaderboard.</summary>
public abstract class QMServiceDataBase
{
    public string name = "";
    public string androidId = "";
    public string iosId = "";
    public int type;

    /// <summary>The id the service knows the record by on this platform.</summary>
    public string Id => androidId;

    public bool HasId(string id) => !string.IsNullOrEmpty(id) && (androidId == id || iosId == id);
}
