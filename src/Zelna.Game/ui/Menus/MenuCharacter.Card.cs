using System.Collections;
using System.Globalization;
using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Popups;

namespace Zelna.Game.UI.Menus;

// The shown character: its model and texts, the buy button's face, buying and equipping, and the video offer on its card.
public sealed partial class MenuCharacter
{
    public const string EquippedText = "EQUIPPED";
    public const string EquipText = "EQUIP";

    public Button? watchAdsForCharacterButton;
    public GameObject? watchAdsForCharacterPanel;
    public ProgressBar? watchAdsForCharSlider;

    CharacterData? shownCharacter;
    bool watchingAd;

    /// <summary>The video offer on the panel's foot, between the arrows: its progress and the button that plays a video.</summary>
    void BuildWatchAd(RectTransform panel)
    {
        var skin = Skin.Current;
        var row = UiKit.Row(panel, "WatchAd", skin.IconButtonSize);
        row.GameObject.AddComponent<LayoutIgnorer>();
        row.AnchorMin = row.AnchorMax = row.Pivot = new Vector2(0.5f, 0f);
        row.SizeDelta = new Vector2(290f, skin.IconButtonSize);
        row.AnchoredPosition = new Vector2(0f, 6f);
        watchAdsForCharSlider = UiKit.ProgressBar(row, "Progress");
        watchAdsForCharSlider.RectTransform().SizeDelta = new Vector2(170f, skin.ProgressHeight);
        watchAdsForCharacterButton = UiKit.IconButton(row, "Watch", Kit.Icon.Video, ButtonRole.Confirm);
        watchAdsForCharacterPanel = row.GameObject;
        row.GameObject.SetActive(false);
    }

    /// <summary>The character in the middle: its model, texts, and the buy button's face for its state.</summary>
    void ShowCharacter(CharacterData c)
    {
        shownCharacter = c;
        CreateCharacterObject(c);
        if (nameText is not null) nameText.Value = c.name;
        if (descriptionText is not null) descriptionText.Value = c.description;
        dailyEventTimerText?.GameObject.SetActive(false);
        monthlyCharacterTimerText?.GameObject.SetActive(false);
        watchAdsForCharacterPanel?.SetActive(false);
        buyButton?.GameObject.SetActive(true);
        SetBanner("LIMITED TIME!", false);

        if (c.IsUnlocked) face.Word(c.IsEquipped ? EquippedText : EquipText);
        else if (c.isCurrentlyOnDailyEvent)
        {
            dailyEventTimerText?.GameObject.SetActive(true);
            SetBanner("LIMITED TIME!", true);
            if (c.isSpecial) face.LockAlone();
            else face.Price(c.price);
        }
        else if (c.isMonthlyCollectable)
        {
            monthlyCharacterTimerText?.GameObject.SetActive(true);
            SetBanner("LIMITED TIME!", true);
            face.LockAlone();
        }
        else if (c.characterEnum == CharacterNames.Astrozelna)
        {
            SetBanner("LIMITED TIME!", LoginCalendar.Astrozelna?.IsEventActive == true);
            face.LockAlone();
        }
        else if (c.needsTokensToUnlock) Tokens(c);
        else if (!c.isSpecial) face.Price(c.price);
        else face.LockAlone();

        if (PopupWatchAdsForCharacter.rewardChar is { } offer && offer.iD == c.iD && !c.IsUnlocked)
        {
            watchAdsForCharacterPanel?.SetActive(PlayerData.IsOnline);
            SetBanner("SPECIAL OFFER!", true);
        }
        OnUpdate();
    }

    void SetBanner(string text, bool on)
    {
        if (bannerText is not null) bannerText.Value = text;
        limitedTimeBanner?.SetActive(on);
    }

    /// <summary>Token progress of one of the four token characters: tokens owned " / " tokens needed.</summary>
    void Tokens(CharacterData c)
    {
        int slot = TokenSlotOf(c.characterEnum);
        if (slot < 1)
        {
            face.LockAlone();
            return;
        }
        var culture = CultureInfo.CurrentCulture;
        face.Cost(PlayerData.GetCharacterTokenUnlocked(slot).ToString(culture) + " / " + MenuMysteryBox.characterAmounts[slot - 1].ToString(culture), Kit.Icon.Person);
    }

    // The box's token slots count from 1; any other character has none (0).
    static int TokenSlotOf(CharacterNames kind) => Array.IndexOf(MenuMysteryBox.characterTypes, kind) + 1;

    public void OnBuyButtonPress()
    {
        if (shownCharacter is not { } c) return;
        string name = c.name.Replace(" ", "", StringComparison.Ordinal);
        if (c.IsUnlocked)
        {
            if (!c.IsEquipped)
            {
                QMFirebaseManager.Analytics.LogEvent("Costumes", "EquippedCostume", name);
                c.SetAsSelected();
                MoveCurrentSkin(CurrentSelectedOrderSkin, true, true);
            }
        }
        else if (c.needsTokensToUnlock) QMMsgBox.Show("Not Enough Objects", "Get More by Collecting or Buying Tokens", QMMsgBoxType.Ok);
        else if (!c.isSpecial && BZCharacterData.Instance is { } table
            && NMenuManager.CanSpendAmountAndPurchase(table.GetPriceForType(c.characterEnum), true) == NMenuManager.PurchaseResult.HasEnoughGold)
        {
            QMFirebaseManager.Analytics.LogEvent("Purchase", "Character", name);
            c.UnlockAndSelect();
            MoveCurrentSkin(CurrentSelectedOrderSkin, true, true);
        }
        SetUpMenuForBanner();
    }

    void RefreshWatchAdSlider()
    {
        PopupWatchAdsForCharacter.OfferedCharacter();
        if (watchAdsForCharSlider is null) return;
        watchAdsForCharSlider.Value = PopupWatchAdsForCharacter.Progress(PopupWatchAdsForCharacter.totalAdsWatched.Value);
        watchAdsForCharSlider.SetText(PopupWatchAdsForCharacter.ProgressText);
    }

    void OnWatchAdPress()
    {
        if (watchingAd) return;
        watchingAd = true;
        QMAdMobManager.Rewarded.Show("", () => StartCoroutine(AdWatched()), () => watchingAd = false);
    }

    IEnumerator AdWatched()
    {
        yield return PopupWatchAdsForCharacter.Watched(watchAdsForCharSlider, () => watchingAd = false);
        if (!PopupWatchAdsForCharacter.hasUnlocked.Value) yield break;
        face.Word(EquippedText);
        QMFirebaseManager.Analytics.LogEvent("Character", "NMenuManager.Instance.popupWatchAdsForChar.hasUnlocked", "True");
        yield return GameData.waitForSecondsOne;
        watchAdsForCharacterPanel?.SetActive(false);
        SetBanner("LIMITED TIME!", false);
    }
}
