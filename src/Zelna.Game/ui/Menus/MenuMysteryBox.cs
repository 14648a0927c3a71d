namespace Zelna.Game.UI.Menus;

/// <summary>The mystery box; a stand-in holding only how many boxes the next opening plays.</summary>
public sealed class MenuMysteryBox { public static int boughtAmount = 1; internal static void ResetStatics() => boughtAmount = 1; }
