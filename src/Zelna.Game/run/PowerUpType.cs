namespace Zelna.Game.Run;

/// <summary>What a pick-up on the track gives.</summary>
public enum PowerUpType
{
    SlowTime = 0,
    CoinMultiplier = 1,
    Sprint = 2,
    Invincibility = 3,
    Magnet = 4,
    TripleValue = 5,
    DailyTaskLetter = 6,
    MysteryBoxToken = 7,
    CollectablesCharacter = 8,
    TimeFreeze = 9,
}
