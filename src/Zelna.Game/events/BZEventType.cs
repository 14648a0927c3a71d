namespace Zelna.Game.Events;

/// <summary>The kind of a weekday event, Monday to Friday.</summary>
public enum BZEventType
{
    CharacterMultiplierOffset = 0,
    DoubleGachaCharacterTokens = 1,
    JackpotChanceIncrease = 2,
    PastCharacterPurchase = 3,
    IncreaseGachaTokenChance = 4,
}
