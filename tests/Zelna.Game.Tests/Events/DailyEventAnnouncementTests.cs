using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Events;

public sealed class DailyEventAnnouncementTests : IDisposable
{
    readonly EventWorld world = new(new DateTime(2026, 3, 9, 12, 0, 0));
    readonly BZDailyEvents daily;

    public DailyEventAnnouncementTests() => daily = world.AddDailyEvents();

    public void Dispose() => world.Dispose();

    DailyEventAnnouncement Announce(BZEventType type, CharacterNames? kind = null)
    {
        daily.SetEvent("Name", "Sub", "Desc", type, 1f, kind is { } k ? world.Character(k).iD : 0, 0);
        return new DailyEventAnnouncement(daily.CurrentEvent!);
    }

    [Theory]
    [InlineData(BZEventType.CharacterMultiplierOffset, CharacterNames.ZelnaPenguin, "Equip & Run!")]
    [InlineData(BZEventType.CharacterMultiplierOffset, CharacterNames.HotDogGuy, "Get Him Now!")]
    [InlineData(BZEventType.PastCharacterPurchase, CharacterNames.Heart, "Equip!")]
    [InlineData(BZEventType.PastCharacterPurchase, CharacterNames.BrazilianGirl, "Get Her Now!")]
    [InlineData(BZEventType.DoubleGachaCharacterTokens, null, "Get Tokens!")]
    [InlineData(BZEventType.JackpotChanceIncrease, null, "Get It Now!")]
    [InlineData(BZEventType.IncreaseGachaTokenChance, null, "Get Running!")]
    public void The_button_says_what_proceeding_does(BZEventType type, CharacterNames? kind, string text)
    {
        var announcement = Announce(type, kind);
        Assert.Equal(text, announcement.ButtonText);
        Assert.Equal(kind, announcement.Character?.characterEnum);
        Assert.Equal("NAME", announcement.Title);
    }

    [Theory]
    [InlineData(BZEventType.CharacterMultiplierOffset, CharacterNames.ZelnaPenguin, true)]
    [InlineData(BZEventType.CharacterMultiplierOffset, CharacterNames.ZelnaNinja, false)]
    [InlineData(BZEventType.PastCharacterPurchase, CharacterNames.Heart, true)]
    [InlineData(BZEventType.PastCharacterPurchase, CharacterNames.Snowman, false)]
    public void Proceeding_closes_the_popup_and_selects_the_character_only_when_she_can_be_played(BZEventType type, CharacterNames kind, bool selected)
    {
        int dismissed = 0;
        Announce(type, kind).Proceed(() => dismissed++);

        Assert.Equal(1, dismissed);
        Assert.Equal(selected ? world.Character(kind).iD : 0, PlayerData.skinSelected.Value);
    }
}
