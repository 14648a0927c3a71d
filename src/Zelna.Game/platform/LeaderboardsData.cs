namespace Zelna.Game.Platform;

/// <summary>
/// The fourteen leaderboards: a distance board per destination, the score board and an overall
/// distance board that only another platform lists (it has no id here). The destinations and
/// the runner find their board by id.
/// </summary>
public static class LeaderboardsData
{
    public const string ScoreBoardId = "zelna.leaderboard.score";

    public static readonly IReadOnlyList<QMLeaderboardData> leaderboards =
    [
        Board("Christmas - Brustle Zelna Run Distance", DistanceBoardId("christmas")),
        Board("India - Brustle Zelna Run Distance", DistanceBoardId("india")),
        Board("Brustle Zelna Run Score", ScoreBoardId),
        Board("Mexico - Brustle Zelna Run Distance", DistanceBoardId("mexico")),
        Board("London - Brustle Zelna Run Distance", DistanceBoardId("london")),
        Board("Turkey - Brustle Zelna Run Distance", DistanceBoardId("turkey")),
        Board("Russia - Brustle Zelna Run Distance", DistanceBoardId("russia")),
        Board("Halloween - Brustle Zelna Run Distance", DistanceBoardId("halloween")),
        Board("Paris - Brustle Zelna Run Distance", DistanceBoardId("paris")),
        Board("Brazil - Brustle Zelna Run Distance", DistanceBoardId("brazil")),
        Board("Miami - Brustle Zelna Run Distance", DistanceBoardId("miami")),
        Board("Australia - Brustle Zelna Run Distance", DistanceBoardId("australia")),
        Board("Japan - Brustle Zelna Run Distance", DistanceBoardId("japan")),
        new QMLeaderboardData { name = "Brustle Zelna Run Distance", iosId = "zelna.leaderboard.distance" },
    ];

    /// <summary>The id of a destination's distance board, by its lower-case name.</summary>
    public static string DistanceBoardId(string destination) => "zelna.leaderboard." + destination + "-distance";

    /// <summary>The first board with that id; null when none has it.</summary>
    public static QMLeaderboardData? Find(string id)
    {
        foreach (var board in leaderboards)
        {
            if (board.HasId(id)) return board;
        }
        return null;
    }

    static QMLeaderboardData Board(string name, string id) => new() { name = name, androidId = id, iosId = id };
}
