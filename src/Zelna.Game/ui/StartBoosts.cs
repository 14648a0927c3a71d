using System.Collections;
using System.Globalization;
using Zelna.Game.Meta;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;
using Zelna.Game.State.RemoteConfig;

namespace Zelna.Game.UI;

/// <summary>
/// The in-run screen's three start boosts: offered by the coins she has in the run's first metres,
/// bought for coins through a question, used from her stock, or free every run once permanent.
/// </summary>
public sealed class StartBoosts(MenuPlay screen, BoostButton boostButton, BoostButton superBoostButton, BoostButton superResurrectionButton)
{
    /// <summary>Hides every start-boost button (the runner was hit).</summary>
    public void DisablePowerup()
    {
        boostButton.SetShown(false);
        superBoostButton.SetShown(false);
        superResurrectionButton.SetShown(false);
    }

    public void ShowPowerups() => screen.StartCoroutine(ShowPowerupsCoroutine());

    public IEnumerator ShowPowerupsCoroutine()
    {
        DisablePowerup();
        if (GameData.distanceThisRun >= MenuPlay.BoostOfferMetres) yield break;
        while (GameData.isCameraInCutscene || GameData.isCutscenePlaying) yield return null;
        if (GameData.isInTutorial) yield break;
        int coins = PlayerData.Coins;
        Offer(boostButton, coins > 2000, PlayerData.boost.Value, PlayerData.permaBoost.Value, PlayerData.boostPrice);
        Offer(superBoostButton, coins > 5000, PlayerData.superBoost.Value, PlayerData.permaSuperBoost.Value, PlayerData.superBoostPrice);
        Offer(superResurrectionButton, coins > 10000, PlayerData.superResurrection.Value, PlayerData.permaResurrection.Value, PlayerData.superResurrectionPrice);
    }

    static void Offer(BoostButton boost, bool shown, int stock, int perma, int price)
    {
        if (perma == 1)
        {
            boost.SetShown(true);
            boost.SetMode(BoostButton.ButtonMode.Perma, price, stock);
            return;
        }
        if (stock <= 0)
        {
            boost.SetMode(BoostButton.ButtonMode.Buy, price, stock);
            boost.SetShown(shown && !(PlayerData.Coins < price && !PlayerData.IsOnline));
            return;
        }
        boost.SetShown(true);
        boost.SetMode(BoostButton.ButtonMode.Use, price, stock);
    }

    public void BoostButtonOnClick() =>
        Press(boostButton, PlayerData.boost, PlayerData.permaBoost.Value, PlayerData.boostPrice, "Boost", UseBoost);

    public void SuperBoostButtonOnClick() =>
        Press(superBoostButton, PlayerData.superBoost, PlayerData.permaSuperBoost.Value, PlayerData.superBoostPrice, "Super Boost", UseSuperBoost);

    public void SuperResurrectionButtonOnClick() =>
        Press(superResurrectionButton, PlayerData.superResurrection, PlayerData.permaResurrection.Value, PlayerData.superResurrectionPrice,
            "Super Resurrection", UseSuperResurrection);

    void Press(BoostButton boost, Zelna.Game.State.Save.QMSaveInt stock, int perma, int price, string what, Action apply)
    {
        if (GameData.isInTutorial) return;
        switch (boost.buttonMode)
        {
            case BoostButton.ButtonMode.Use:
                if (perma != 1) stock.Value--;
                apply();
                break;
            case BoostButton.ButtonMode.Perma:
                apply();
                break;
            case BoostButton.ButtonMode.Buy:
                GameData.gameState = GameState.Pause;
                string text = string.Format(CultureInfo.CurrentCulture, "Do you want to buy 1 {0} for {1} Coins?", what, price);
                QMMsgBox.Show("Buy " + what, text, QMMsgBoxType.YesNo, answer =>
                {
                    bool bought = answer == QMMsgBoxResponse.Yes
                        && NMenuManager.CanSpendAmountAndPurchase(price, true) == NMenuManager.PurchaseResult.HasEnoughGold;
                    ResumeCountdown(bought ? apply : null);
                });
                break;
        }
    }

    /// <summary>The countdown after a boost question, on the manager so that a show of the screen cannot stop it.</summary>
    void ResumeCountdown(Action? then)
    {
        if (NMenuManager.Instance is { } menus) menus.StartCoroutine(screen.WaitForPauseResume(then));
    }

    public void UseBoost() => Launch(PlayerData.boostDistance, super: false);

    public void UseSuperBoost() => Launch(PlayerData.superBoostDistance, super: true);

    /// <summary>A start boost sets off: counted for the missions and awards, the shield on, and neither boost offered again.</summary>
    void Launch(int distance, bool super)
    {
        Mission.AddProgressToMissions(MissionType.Boost, 1);
        if (QMRemoteConfigData.AwardsOnOff) AwardManager.AddProgressToAwards(AwardType.BoostDistance, distance);
        if (super) GameData.isSuperBoosting = true;
        else GameData.isBoosting = true;
        GamePlayer.Instance?.TogglePlayerPowered(true);
        boostButton.SetShown(false);
        superBoostButton.SetShown(false);
    }

    public void UseSuperResurrection()
    {
        Mission.AddProgressToMissions(MissionType.ResurrectionsWithoutUse, 1);
        if (QMRemoteConfigData.AwardsOnOff) AwardManager.AddProgressToAwards(AwardType.SuperResurrection, 1);
        GamePlayer.Instance?.ActivateSuperResurrection(true);
        superResurrectionButton.SetShown(false);
    }
}
