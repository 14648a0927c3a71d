using Zelna.Game.State.Save;

namespace Zelna.Game.UI.Menus;

/// <summary>Stands in for the prize wheel until it is built; the loader and the main menu already read its two saved values.</summary>
[StandInScreen]
public sealed class MenuPrizeWheel : IMenu
{
    /// <summary>Spins left today: four a day, the first free.</summary>
    public static QMSaveInt SpinsRemaining => QMSaveInt.Get("SpinsRemaining", 4, true);

    /// <summary>When the spins fill up again: today at midnight until the wheel first sets it.</summary>
    public static QMSaveDateTime spinResetTime => QMSaveDateTime.Get("SpinResetTime", Clock.Today, true);
}
