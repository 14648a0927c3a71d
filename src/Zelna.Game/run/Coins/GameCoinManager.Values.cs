using Zelna.Engine;
using Zelna.Game.Meta;
using Zelna.Game.State;

namespace Zelna.Game.Run.Coins;

// A coin's worth: the value upgrade and the distance run decide the most it may be worth, and
// two draws decide what it is; higher values wear their own mesh and the brighter material.
public sealed partial class GameCoinManager
{
    public const int OrdinaryHigherValueChance = 15;
    public const int BananaHigherValueChance = 25;

    /// <summary>The most a coin may be worth at an upgrade level and a distance in metres.</summary>
    public static int MaxCoinValue(int level, int distance) => level switch
    {
        <= 0 => 1,
        1 => distance > 2000 ? 2 : 1,
        2 => distance > 1500 ? 2 : 1,
        3 => distance > 2000 ? 3 : distance > 1500 ? 2 : 1,
        4 => distance > 1500 ? 3 : distance > 1000 ? 2 : 1,
        5 => distance > 750 ? 3 : 1,
        6 => distance > 500 ? 3 : 1,
        7 => distance > 250 ? 3 : 1,
        8 => distance > 150 ? 3 : 1,
        9 => distance > 100 ? 3 : 1,
        _ => distance > 0 ? 3 : 1,
    };

    /// <summary>Draws a coin's worth, below the most it may be worth; no draw is made when that is 1.</summary>
    public static int RollCoinValue(int max, bool banana)
    {
        if (max <= 1) return 1;
        int chance = banana ? BananaHigherValueChance : OrdinaryHigherValueChance;
        if (Rng.Range(0, 100) < chance) return 2;
        if (max == 2) return 1;
        return Rng.Range(0, 100) >= chance ? 1 : 3;
    }

    public void SetCoinValueAndMesh(Coin coin)
    {
        ArgumentNullException.ThrowIfNull(coin);
        int max = MaxCoinValue(PlayerData.tripleValue.Value, GameData.distanceThisRun);
        int value = RollCoinValue(max, IsBananaSelected());
        coin.monetaryValue = value;
        if (coin.meshRenderer is { } renderer)
        {
            renderer.Mesh = coinSkins.ForValue(value);
            renderer.Material = value == 1 ? baseLevelCoinsMat : higherLevelCoinsMat;
        }
    }

    static bool IsBananaSelected() =>
        BZCharacterData.Instance is { } characters && PlayerData.skinSelected.Value == characters.banana.iD;
}
