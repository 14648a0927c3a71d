using System.Collections;
using System.Globalization;
using Zelna.Game.State;
using Zelna.Game.UI;

namespace Zelna.Game.Meta;

/// <summary>
/// Grants of the currencies with the box that tells the player, kept at once and shown in the bar;
/// and the routine that keeps the character-collection award in step with the characters unlocked.
/// </summary>
public static class BZRewards
{
    public const string Title = "Congratulations";

    public static void AwardCoins(int amount)
    {
        PlayerData.Coins = Saturating.Add(PlayerData.Coins, amount);
        Tell(amount == 1 ? "You earned 1 Coin!" : string.Format(CultureInfo.CurrentCulture, "You earned {0} Coins!", amount));
    }

    public static void AwardGems(int amount)
    {
        PlayerData.gems.Add(amount);
        Tell(amount == 1 ? "You earned 1 Gem!" : string.Format(CultureInfo.CurrentCulture, "You earned {0} Gems!", amount));
    }

    static void Tell(string text)
    {
        QMMsgBox.Show(Title, text);
        PlayerData.SaveAll();
        NMenuManager.UpdateMenuCoinDisplay();
    }

    /// <summary>One frame on, the character award counts the characters of the character screen's list unlocked now, even below its earlier progress.</summary>
    public static IEnumerator CheckCharactersForAwards()
    {
        yield return null;
        var characters = BZCharacterData.Instance?.UpdateCharacterList() ?? [];
        int unlocked = 0;
        foreach (var c in characters)
            if (c.IsUnlocked) unlocked++;
        AwardManager.SetProgressForAwards(AwardType.CharacterCollection, unlocked);
    }
}
