using Zelna.Engine;
using Zelna.Game.Meta;

namespace Zelna.Game.Events;

// Building today's event from the local weekday.
public sealed partial class BZDailyEvents
{
    /// <summary>Today's event: Monday to Friday each have their own, the weekend has none.</summary>
    public void InitFromLocal()
    {
        // The offers first: they are fixed for the week from the first time they are asked for.
        var monday = GetMondayCharacterOffer();
        var thursday = GetThursdayCharacterOffer();
        currentEvent = null;
        pendingDialog = false;
        builtFor = Clock.Today;

        switch (GetCurrentDay())
        {
            case DayOfWeek.Monday:
                SetEvent("Manic Monday!", "Multiplier Madness!", " +5 Multiplier to...\n" + DisplayName(monday) + "!",
                    BZEventType.CharacterMultiplierOffset, 1f, monday?.iD ?? 0, 5);
                break;
            case DayOfWeek.Tuesday:
                SetEvent("Top-Notch Tuesday!", "2 For Tuesday!", "Double character tokens from\nthe Gacha Machine!",
                    BZEventType.DoubleGachaCharacterTokens, 1f, -1, 0);
                break;
            case DayOfWeek.Wednesday:
                SetEvent("Wacky Wednesday!", "Jackpot Joy!", "Increased JACKPOT chance\nfrom the Gacha Machine!",
                    BZEventType.JackpotChanceIncrease, 1.1f, 0, 0);
                break;
            case DayOfWeek.Thursday:
                string name = DisplayName(thursday);
                SetEvent("Throwback Thursday!", name + " HAS RETURNED!", "Grab " + name + " today.\n" + Pronoun(thursday) + " won't be around for long!",
                    BZEventType.PastCharacterPurchase, 1f, thursday?.iD ?? 0, 0);
                break;
            case DayOfWeek.Friday:
                SetEvent("Funky Friday!", "Mega Mystery!", "Increased chance of\nGacha Tokens while running!",
                    BZEventType.IncreaseGachaTokenChance, 1f, 0, 0);
                break;
        }
        SetCharacterForDailyEvent();
    }

    static string DisplayName(CharacterData? character) => character?.name.ToUpper(EventDateText.Culture) ?? "";

    static string Pronoun(CharacterData? character) => character is { hasGender: true } c ? (c.isMale ? "He" : "She") : "They";
}
