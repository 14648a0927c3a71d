namespace Zelna.Game.Platform.Notifications;

public sealed partial class ShowNotification
{
    static readonly (string Title, string Body, string Emoji)[] Destinations =
    [
        ("Privet! Russia is here!", "New Destination: Russia!", "🇷🇺"),
        ("Bonjour! Paris is here!", "New Destination: Paris!", "🇫🇷"),
        ("Mexico is here! Play now!", "New Destination available: Mexico!", "🇲🇽"),
        ("London is here! Play now!", "New Destination available: London!", "🇬🇧"),
        ("Brazil is here! Play now!", "New Destination available: Brazil!", "🇧🇷"),
        ("Miami is here! Play now!", "New Destination available: Miami!", "🇺🇸"),
        ("Turkey is here! Play now!", "New Destination available: Turkey!", "🇹🇷"),
        ("Australia is here! Play now!", "New Destination available: Australia!", "🇦🇺"),
        ("Kon'nichiwa! Tokyo is here!", "New Destination: Tokyo!", "🇯🇵"),
        ("BOO! Halloween is here!", "New Destination: Halloween!", "🎃"),
        ("Namaste! India is here!", "New Destination: India!", "🇮🇳"),
        ("Seasons Greetings! Christmas is here!", "New Destination: Christmas!", "🎄"),
    ];

    /// <summary>The new-destination texts of a month (any month outside 1 to 12 reads as January's), with the destination's emoji where it shows.</summary>
    public static (string Title, string Body) GetNotificationText(int month, bool emoji)
    {
        var (title, body, e) = Destinations[month is >= 1 and <= 12 ? month - 1 : 0];
        return emoji ? (e + " " + title + " " + e, body + " " + e) : (title, body);
    }
}
