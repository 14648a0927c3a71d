namespace Zelna.Game.Platform;

/// <summary>The game-service event counters, found by name. Ids are the game's listing on the service.</summary>
public static class GameServicesEventsData
{
    public static readonly IReadOnlyList<QMEventData> events =
    [
        Event("Runs", "zelna.event.runs"),
        Event("Distance", "zelna.event.distance"),
        Event("Coins", "zelna.event.coins"),
        Event("Enemies", "zelna.event.enemies"),
        Event("Power-Ups", "zelna.event.power-ups"),
    ];

    static QMEventData Event(string name, string id) => new() { name = name, androidId = id, iosId = id };
}
