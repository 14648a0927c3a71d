using System.Collections;
using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;
using Zelna.Game.UI.Widgets;

namespace Zelna.Game.UI.Popups;

/// <summary>
/// Announces the weekday's bonus: its name and subtitle, the day's picture (the character it is
/// about on Monday and Thursday, turning in a view; an icon on the other days), what it gives,
/// the time left until midnight, and the button that takes the player to it.
/// </summary>
public sealed class PopupDailyEvent : IPopup, IScreenPreview
{
    /// <summary>How the day's character stands in its view: turned a little from facing it.</summary>
    public const float CharacterYaw = 155f;

    /// <summary>The weekday panels, Monday to Friday.</summary>
    public readonly GameObject[] dayPanels = new GameObject[5];
    public ModelView? mondayHolder, thursdayHolder;
    public GameObject? characterObject => character.Model;
    public Text? eventNameText, subTitleText, eventDescriptionText, proceedButtonText, timeRemainingText, timeRemainingTextMainMenu;
    public Button? proceedButton, closeButton;
    public DailyEventAnnouncement? currentEvent;

    readonly HeldModel character;
    CountdownLabel? countdown, mainMenuCountdown;

    static Skin S => Skin.Current;

    public PopupDailyEvent() => character = new HeldModel(() => panel.ActiveSelf);

    protected override void Build()
    {
        var dialog = UiKit.Dialog(Content, "Dialog", "WEEKDAY EVENT", closable: true);
        eventNameText = dialog.Title;
        closeButton = dialog.Close;
        subTitleText = UiKit.Label(dialog, "Subtitle", "", TextRole.Heading);
        var picture = UiKit.Row(dialog, "Picture", 260f);
        mondayHolder = UiKit.ModelView(picture, "Monday", 200f, 260f);
        dayPanels[0] = mondayHolder.Transform.Parent!.GameObject;
        dayPanels[1] = DayIcon(picture, "Tuesday", Kit.Icon.Token);
        dayPanels[2] = DayIcon(picture, "Wednesday", Kit.Icon.Trophy);
        thursdayHolder = UiKit.ModelView(picture, "Thursday", 200f, 260f);
        dayPanels[3] = thursdayHolder.Transform.Parent!.GameObject;
        dayPanels[4] = DayIcon(picture, "Friday", Kit.Icon.Sprint);
        foreach (var day in dayPanels) day.SetActive(false);
        eventDescriptionText = UiKit.BodyText(dialog, "Description", "");
        var ends = UiKit.Row(dialog, "Ends", S.SmallSize * 1.3f);
        UiKit.Label(ends, "Caption", "ENDS IN", TextRole.Small).GameObject.AddComponent<ContentSizeFitter>().FitWidth = true;
        timeRemainingText = UiKit.Label(ends, "TimeRemaining", "", TextRole.Small);
        timeRemainingText.GameObject.AddComponent<ContentSizeFitter>().FitWidth = true;
        proceedButton = UiKit.Button(dialog, "Proceed", "", ButtonRole.Primary);
        proceedButtonText = proceedButton.GetComponentInChildren<Text>();
    }

    static GameObject DayIcon(Transform parent, string name, Kit.Icon icon)
    {
        var card = UiKit.Element(parent, name, 260f, 260f);
        UiKit.Picture(card, S.Rounded(S.CardRadius), S.CardFill);
        var image = UiKit.Icon(card, "Icon", icon, 200f);
        image.RectTransform.AnchoredPosition = Vector2.Zero;
        return card.GameObject;
    }

    public override void Prepare()
    {
        base.Prepare();
        proceedButton?.OnClick.AddListener(ProceedButtonOnClick);
        closeButton?.OnClick.AddListener(CancelButtonOnClick);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        var left = BZDailyEvents.GetTimeRemaining();
        (countdown ??= new(timeRemainingText)).Show(left);
        (mainMenuCountdown ??= new(timeRemainingTextMainMenu)).Show(left);
    }

    public override void Present(bool forceShow)
    {
        base.Present(forceShow);
        if (BZDailyEvents.Instance?.CurrentEvent is { } today)
        {
            SetFromEventData(today);
            OnUpdate();
        }
        else Log.Info("No current event to display");
    }

    public override void Dismiss()
    {
        if (!CheckIfCanDismiss()) return;
        base.Dismiss();
        character.Park();
    }

    public void SetFromEventData(BZEvent shown)
    {
        var announcement = new DailyEventAnnouncement(shown);
        currentEvent = announcement;
        foreach (var dayPanel in dayPanels) dayPanel.SetActive(false);
        eventNameText?.Value = announcement.Title;
        subTitleText?.Value = announcement.Subtitle;
        eventDescriptionText?.Value = announcement.Description;
        proceedButtonText?.Value = announcement.ButtonText;
        int day = (int)shown.Type;
        if ((uint)day < dayPanels.Length) dayPanels[day].SetActive(true);
        var holder = shown.Type switch
        {
            BZEventType.CharacterMultiplierOffset => mondayHolder,
            BZEventType.PastCharacterPurchase => thursdayHolder,
            _ => null,
        };
        if (holder is not null && announcement.Character is { } character) SpawnCharacter(character, holder);
    }

    /// <summary>The day's character into its view: the copy held from the last showing while it is the same character in the same view.</summary>
    void SpawnCharacter(CharacterData shown, ModelView holder)
    {
        if (shown.characterPrefab is not { } model) return;
        character.Show(holder, model, loaded => loaded.Transform.LocalRotation = Transform.FromEuler(new Vector3(0f, CharacterYaw, 0f)));
    }

    public void ProceedButtonOnClick() => currentEvent?.Proceed(Dismiss);

    public void CancelButtonOnClick() => Dismiss();


    public override string ToString() => "Daily Event";

    /// <summary>Alone, it is today's announcement as the main menu opens it.</summary>
    public IEnumerator Preview()
    {
        NMenuManager.DisplayDailyEventPopup();
        yield break;
    }
}
