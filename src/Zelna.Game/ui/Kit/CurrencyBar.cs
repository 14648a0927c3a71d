namespace Zelna.Game.UI.Kit;

/// <summary>The three balances across the top of a screen: coins, gems and mystery-box tokens, each a pill with its icon.</summary>
public sealed class CurrencyBar : Behaviour
{
    public IconNumber? coins;
    public IconNumber? gems;
    public IconNumber? tokens;
}
