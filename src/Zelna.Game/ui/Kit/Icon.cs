namespace Zelna.Game.UI.Kit;

/// <summary>The interface's icons, each drawn once into a picture by <see cref="IconArt"/>.</summary>
public enum Icon
{
    Coin,
    Gem,
    Token,
    SlowTime,
    CoinMultiplier,
    Sprint,
    Invincibility,
    Magnet,
    TimeFreeze,
    Collectable,
    Lock,
    Tick,
    Cross,
    ArrowLeft,
    ArrowRight,
    ArrowUp,
    ArrowDown,
    Play,
    Gear,
    Pause,
    Home,
    Trophy,
    Star,
    Calendar,
    DoubleJump,
    Wings,
    SuperWings,
    Boost,

    /// <summary>Drawn in greys, so that a tint gives it its metal.</summary>
    Medal,
}
