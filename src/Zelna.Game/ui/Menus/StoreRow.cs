namespace Zelna.Game.UI.Menus;

/// <summary>What a row of the shop sells: a power-up's next level, one more of a consumable, a permanent item, or mystery-box tokens.</summary>
public enum StoreRow
{
    Upgrade,
    Consumable,
    Permanent,
    Token,
}
