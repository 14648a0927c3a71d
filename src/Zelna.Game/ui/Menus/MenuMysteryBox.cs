namespace Zelna.Game.UI.Menus;

/// <summary>Stands in for the mystery box until it is built.</summary>
[StandInScreen]
public sealed class MenuMysteryBox : IMenu
{
    /// <summary>How many balls the next opening plays.</summary>
    public static int boughtAmount = 1;

    internal static void ResetStatics() => boughtAmount = 1;
}
