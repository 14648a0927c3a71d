using System.Globalization;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.State.RemoteConfig;
using static Zelna.Game.UI.NMenuManager;

namespace Zelna.Game.UI;

/// <summary>
/// Spending the three currencies for the menu manager's spend operations: a shortage changes
/// nothing (gems and tokens say so), a spend that succeeds has lowered the balance when it
/// answers, and a negative price, which only a bad remote price can make, is refused and reported.
/// </summary>
public static class CurrencySpending
{
    /// <summary>Coins; they count toward the spending award and, when asked, the spending mission.</summary>
    public static PurchaseResult Coins(int moneyVal, bool spendInMoneyMission)
    {
        if (Refused(moneyVal, "coins")) return PurchaseResult.NoCurrency;
        int balance = PlayerData.Coins;
        if (balance < moneyVal) return PurchaseResult.NoCurrency;
        if (QMRemoteConfigData.AwardsOnOff) AwardManager.AddProgressToAwards(AwardType.SpendCoins, moneyVal);
        if (spendInMoneyMission)
        {
            Mission.AddProgressToMissions(MissionType.SpendCoins, moneyVal);
            Mission.SaveAll();
        }
        PlayerData.Coins = balance - moneyVal;
        Paid();
        if (Instance is { } menus && menus.popupQueue.Count == 0 && menus.currentMenu is { RequiresBanner: true } menu) menu.SetupBanner();
        return PurchaseResult.HasEnoughGold;
    }

    /// <summary>Gems; short, a message box says "Not enough Gems!".</summary>
    public static PurchaseResult Gems(int gemVal)
    {
        if (Refused(gemVal, "gems")) return PurchaseResult.NoCurrency;
        if (PlayerData.gems.Value < gemVal)
        {
            QMMsgBox.Show("Not enough Gems!", "Get more gems", QMMsgBoxType.Ok);
            return PurchaseResult.NoCurrency;
        }
        PlayerData.gems.Value -= gemVal;
        Paid();
        return PurchaseResult.HasEnoughGems;
    }

    /// <summary>Mystery-box tokens; short, the popup offering the missing tokens comes up over everything.</summary>
    public static PurchaseResult Tokens(int gachaVal)
    {
        if (Refused(gachaVal, "tokens")) return PurchaseResult.NoCurrency;
        if (PlayerData.gacha.Value < gachaVal)
        {
            DisplayNotEnoughGachaPopup(gachaVal);
            return PurchaseResult.NoCurrency;
        }
        PlayerData.gacha.Value -= gachaVal;
        Paid();
        return PurchaseResult.HasEnoughGacha;
    }

    static void Paid()
    {
        UpdateMenuCoinDisplay();
        AudioManager.PlayShopUpgrade();
    }

    static bool Refused(int price, string currency)
    {
        if (price >= 0) return false;
        QMDebug.LogError(string.Create(CultureInfo.InvariantCulture, $"Menus: refused a spend of {price} {currency}"));
        return true;
    }
}
