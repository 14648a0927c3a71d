using Zelna.Game.State;

namespace Zelna.Game.UI.Widgets;

/// <summary>The icon each kind of event reward is shown with.</summary>
public static class RewardIcons
{
    public static Kit.Icon Of(RewardType type) => type switch
    {
        RewardType.Gems => Kit.Icon.Gem,
        RewardType.Random => Kit.Icon.Token,
        RewardType.Collectable => Kit.Icon.Collectable,
        RewardType.Boost => Kit.Icon.Boost,
        _ => Kit.Icon.Coin,
    };
}
