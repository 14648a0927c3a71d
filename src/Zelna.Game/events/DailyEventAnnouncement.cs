using Zelna.Game.Meta;
using Zelna.Game.UI;

namespace Zelna.Game.Events;

/// <summary>
/// What the weekday announcement shows for one event and what its proceed button does. The
/// popup fills itself from this and forwards its button here; the weekday's icon panel is the
/// event's <see cref="BZEvent.Type"/>, and Monday and Thursday show <see cref="Character"/>.
/// </summary>
public sealed class DailyEventAnnouncement
{
    public DailyEventAnnouncement(BZEvent currentEvent)
    {
        ArgumentNullException.ThrowIfNull(currentEvent);
        Event = currentEvent;
        Character = currentEvent.Type is BZEventType.CharacterMultiplierOffset or BZEventType.PastCharacterPurchase
            ? BZCharacterData.Instance?.GetDataForID(currentEvent.ID)
            : null;
        ButtonText = currentEvent.Type switch
        {
            BZEventType.DoubleGachaCharacterTokens => "Get Tokens!",
            BZEventType.JackpotChanceIncrease => "Get It Now!",
            BZEventType.IncreaseGachaTokenChance => "Get Running!",
            BZEventType.CharacterMultiplierOffset when Character is { IsUnlocked: true } => "Equip & Run!",
            BZEventType.PastCharacterPurchase when Character is { IsUnlocked: true } => "Equip!",
            _ when Character is { hasGender: true } c => c.isMale ? "Get Him Now!" : "Get Her Now!",
            _ => "Get Them Now!",
        };
    }

    public BZEvent Event { get; }

    /// <summary>The character whose model the Monday or Thursday holder shows; null on the other days.</summary>
    public CharacterData? Character { get; }

    public string Title => Event.Name.ToUpper(EventDateText.Culture);

    public string Subtitle => Event.Subtitle.ToUpper(EventDateText.Culture);

    public string Description => Event.Desc;

    public string ButtonText { get; }

    /// <summary>
    /// The proceed button: the character days select their character and run when she can be
    /// played, else open the character screen where she is bought or earned; the mystery-box
    /// days open the prize popup; Friday runs. Every road closes the popup first.
    /// </summary>
    public void Proceed(Action dismiss)
    {
        ArgumentNullException.ThrowIfNull(dismiss);
        dismiss();
        switch (Event.Type)
        {
            case BZEventType.CharacterMultiplierOffset:
            case BZEventType.PastCharacterPurchase:
                if (Character is { } c && (c.isFree || c.IsUnlocked))
                {
                    c.SetAsSelected();
                    NMenuManager.PlayGame(BzEventTypeEnum.DailyHighScore);
                }
                else
                {
                    NMenuManager.DisplayCharacterSelectMenu();
                }
                break;
            case BZEventType.DoubleGachaCharacterTokens:
            case BZEventType.JackpotChanceIncrease:
                NMenuManager.DisplayMysteryPrizePopup();
                break;
            case BZEventType.IncreaseGachaTokenChance:
                NMenuManager.PlayGame(BzEventTypeEnum.DailyHighScore);
                break;
        }
    }
}
