using System.Collections;
using System.Globalization;
using Zelna.Engine.UI;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.State.Save;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;

namespace Zelna.Game.UI.Popups;

/// <summary>
/// Trades videos for a character: the remotely chosen one, its model turning, how many videos of
/// the remote target are watched, and the watch button until the count is reached, when the
/// character is unlocked. The count is kept on the device, across days, for one character: a
/// change of the offered character starts it again. An offer naming no known character is not made.
/// </summary>
public sealed class PopupWatchAdsForCharacter : IPopup, IScreenPreview
{
    public const string ProgressFormat = "{0}/{1}";

    /// <summary>The offered character is won: the offer is not made again.</summary>
    public static QMSaveBool hasUnlocked => QMSaveBool.Get("HasUnlockedAdRewardChar", false, false);

    public static QMSaveInt totalAdsWatched => QMSaveInt.Get("TotalRewardAdsForCharWatched", 0, false);

    /// <summary>The character number the count belongs to.</summary>
    public static QMSaveInt savedCharID => QMSaveInt.Get("SavedCharID", -1, false);

    /// <summary>The character on offer; null until first looked up, and when the remote number names none.</summary>
    public static CharacterData? rewardChar;

    /// <summary>Closing it shows the end-of-run screen (it was opened after a run).</summary>
    public bool showDeathMenuOnHide;

    public GameObject? rewardCharModel;
    public ProgressBar? progressSlider;
    public Text? characterName;
    public Text? description;
    public ModelView? characterHolder;
    public Button? watchAdButton;
    public GameObject? completedButton;
    public Button? closeButton;

    bool watching;

    protected override void Build()
    {
        var dialog = UiKit.Dialog(Content, "Dialog", "FREE CHARACTER", closable: true);
        closeButton = dialog.Close;
        var skin = Skin.Current;
        // As wide as the dialog's column, so the picture is drawn at the shape it is shown in.
        characterHolder = UiKit.ModelView(dialog, "Character", skin.DialogWidth - 2f * skin.DialogPadding, 280f);
        characterName = UiKit.Label(dialog, "Name", "", TextRole.Heading);
        description = UiKit.BodyText(dialog, "Description", "");
        progressSlider = UiKit.ProgressBar(dialog, "Progress");
        watchAdButton = PrizeKit.VideoButton(dialog, "Watch", "WATCH");
        var done = UiKit.IconNumber(dialog, "Completed", Kit.Icon.Tick, 0, TextRole.Heading);
        done.number!.Value = "UNLOCKED!";
        completedButton = done.GameObject;
    }

    public override void Prepare()
    {
        base.Prepare();
        watchAdButton?.OnClick.AddListener(OnWatchButtonPress);
        closeButton?.OnClick.AddListener(Dismiss);
    }

    public override void Present(bool forceShow)
    {
        if (GetRewardChar() is not { } character)
        {
            // No known character on offer: nothing to show, and the road goes on as a close would take it.
            if (showDeathMenuOnHide) NMenuManager.ShowDeathMenu();
            showDeathMenuOnHide = false;
            return;
        }
        base.Present(forceShow);
        hasUnlocked.Value = character.IsUnlocked;
        UpdateProgressSlider();
        if (!rewardCharModel.IsAlive()) SpawnCharacter(character);
    }

    public override void Dismiss()
    {
        if (!CheckIfCanDismiss()) return;
        base.Dismiss();
        if (!showDeathMenuOnHide) return;
        showDeathMenuOnHide = false;
        NMenuManager.ShowDeathMenu();
    }

    /// <summary>The remote offer's character; its count starts again when the offer has changed.</summary>
    public CharacterData? GetRewardChar() => FindOffer(this);

    static CharacterData? FindOffer(PopupWatchAdsForCharacter? popup)
    {
        int iD = QMRemoteConfigData.AdRewardCharacter;
        rewardChar = BZCharacterData.Instance?.allCharacters.FirstOrDefault(c => c.iD == iD);
        if (rewardChar is null) return null;
        if (savedCharID.Value != iD) ResetValues();
        savedCharID.Value = iD;
        hasUnlocked.Value = rewardChar.IsUnlocked;
        if (popup is null) return rewardChar;
        if (popup.characterName is not null) popup.characterName.Value = rewardChar.name;
        if (popup.description is not null)
            popup.description.Value = string.Format(CultureInfo.CurrentCulture, "Watch {0} ads to unlock {1}!", QMRemoteConfigData.TotalAdForRewardCharacter, rewardChar.name);
        return rewardChar;
    }

    /// <summary>The character on offer, looked up without a popup (the character screen, the run's end).</summary>
    public static CharacterData? OfferedCharacter() => FindOffer(null);

    public static void ResetValues()
    {
        totalAdsWatched.Value = 0;
        hasUnlocked.Value = false;
    }

    public static string ProgressText => string.Format(CultureInfo.CurrentCulture, ProgressFormat, totalAdsWatched.Value, QMRemoteConfigData.TotalAdForRewardCharacter);

    public static float Progress(float count)
    {
        int target = QMRemoteConfigData.TotalAdForRewardCharacter;
        return target > 0 ? count / target : 1f;
    }

    public void UpdateProgressSlider()
    {
        progressSlider?.SetText(ProgressText);
        if (progressSlider is not null) progressSlider.Value = Progress(totalAdsWatched.Value);
        if (hasUnlocked.Value)
        {
            ShowCompleted();
            return;
        }
        if (totalAdsWatched.Value < QMRemoteConfigData.TotalAdForRewardCharacter)
        {
            watchAdButton?.GameObject.SetActive(true);
            completedButton?.SetActive(false);
            return;
        }
        UnlockCharacter();
        ShowCompleted();
    }

    void ShowCompleted()
    {
        completedButton?.SetActive(true);
        watchAdButton?.GameObject.SetActive(false);
    }

    public void OnWatchButtonPress()
    {
        if (watching) return;
        if (!QMAdMobManager.Rewarded.IsReady())
        {
            QMMsgBox.Show("No Ad Loaded", "Please check connection and try again", QMMsgBoxType.Ok);
            return;
        }
        watching = true;
        QMAdMobManager.Rewarded.Show("", () => StartCoroutine(Watched(progressSlider, () => watching = false)), () => watching = false);
    }

    /// <summary>
    /// After a watched video, on the popup or the character screen's card: a second's pause, the
    /// count, the bar easing up to it, then the sound and the sparkle.
    /// </summary>
    public static IEnumerator Watched(ProgressBar? bar, Action done)
    {
        ArgumentNullException.ThrowIfNull(done);
        yield return GameData.waitForSecondsOne;
        RewardWatched();
        float value = bar is null ? 0f : bar.Value * QMRemoteConfigData.TotalAdForRewardCharacter;
        int count = totalAdsWatched.Value;
        while (bar is not null && value != count)
        {
            value += (count - value) * Math.Clamp(GameData.deltaTime * 16f, 0f, 1f);
            if (MathF.Abs(count - value) < 0.05f) value = count;
            bar.Value = Progress(value);
            yield return null;
        }
        yield return GameData.waitForSecondsPointTwo;
        AudioManager.PlaySound(AudioManager.Instance?.powerup, 5f);
        bar?.SetText(ProgressText);
        if (bar is not null) bar.Value = Progress(count);
        done();
    }

    /// <summary>One more video watched; the one that reaches the target wins the character, a moment later.</summary>
    public static void RewardWatched()
    {
        if (hasUnlocked.Value) return;
        totalAdsWatched.Value = totalAdsWatched.Value + 1;
        if (totalAdsWatched.Value < QMRemoteConfigData.TotalAdForRewardCharacter) return;
        var popup = NMenuManager.Instance?.popupWatchAdsForChar;
        if (popup is { IsActiveAndEnabled: true }) popup.StartCoroutine(popup.CompleteSoon());
        else Complete(popup);
    }

    IEnumerator CompleteSoon()
    {
        yield return GameData.waitForSecondsPointTwo;
        Complete(this);
    }

    static void Complete(PopupWatchAdsForCharacter? popup)
    {
        UnlockCharacter();
        hasUnlocked.Value = true;
        popup?.ShowCompleted();
        popup?.UpdateProgressSlider();
    }

    public static void UnlockCharacter()
    {
        if (rewardChar is { IsUnlocked: false } character) character.UnlockAndSelect();
        hasUnlocked.Value = true;
    }

    void SpawnCharacter(CharacterData character)
    {
        if (characterHolder?.Stage is not { } stage || character.characterPrefab is not { } model) return;
        BZCharacterData.CreateCharacter(model, stage, loaded =>
        {
            rewardCharModel = characterHolder.Show(loaded);
            Menus.MenuCharacter.TurnSlowly(loaded, 155f);
        });
    }

    public override string ToString() => "Watch Ads For Character";

    /// <summary>Alone, it is a player four videos into the ten the offer asks.</summary>
    public IEnumerator Preview()
    {
        yield return CharacterPreviews.TableReady();
        OfferedCharacter();
        totalAdsWatched.Value = 4;
        Present(true);
    }
}
