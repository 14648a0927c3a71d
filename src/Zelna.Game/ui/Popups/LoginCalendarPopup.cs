using System.Collections;
using System.Globalization;
using System.Numerics;
using Zelna.Engine.Animation;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;

namespace Zelna.Game.UI.Popups;

/// <summary>
/// A seasonal login calendar's popup: twelve days, one ticked for each date the player opens
/// it while the calendar runs, the days still to tick and the days left in the window; the
/// twelfth tick wins the calendar's character with a flourish and a message. A calendar that
/// can no longer be completed shows its expiry panel instead. The rules are
/// <see cref="LoginCalendar"/>'s; the two calendars differ in their texts and decoration.
/// </summary>
public abstract class LoginCalendarPopup : IPopup, IScreenPreview
{
    public const string ExpiredTitle = "CALENDAR EXPIRED";
    public const string ExpiredText = "Too few days are left to finish this calendar. Come back next time and start again!";
    public const string CongratulationsTitle = "Congratulations!";

    /// <summary>Seconds the win's flourish lasts at speed 1.</summary>
    public const float WinSeconds = 1.2f;

    public readonly Image[] dayTicks = new Image[LoginCalendar.DaysToComplete];
    public GameObject? mainPanel, expirePanel;
    public Text? eventExpireText, daysLeftText;
    public Animator? winAnimator;
    public ModelView? characterHolder;
    public Button? closeButton;

    /// <summary>The decoration that goes once the calendar is won (a banner, a tag).</summary>
    protected GameObject? decoration;

    RectTransform? winStar;
    GameObject? characterObject;

    static Skin S => Skin.Current;

    /// <summary>The calendar's rules and saved progress.</summary>
    protected abstract LoginCalendar Calendar { get; }

    protected abstract string Title { get; }

    /// <summary>What the decoration says: the character the calendar wins.</summary>
    protected abstract string Prize { get; }

    /// <summary>The main menu's button that opens this calendar; it goes once the calendar is won.</summary>
    protected abstract Button? MainMenuButton { get; }

    protected override void Build()
    {
        var dialog = UiKit.Dialog(Content, "Dialog", Title, closable: true);
        closeButton = dialog.Close;
        var main = UiKit.Column(dialog, "Main");
        mainPanel = main.GameObject;
        decoration = UiKit.Label(main, "Decoration", Prize, TextRole.Heading).GameObject;
        for (int row = 0; row < 3; row++)
        {
            var line = UiKit.Row(main, "Days" + row, S.TouchTarget);
            for (int col = 0; col < 4; col++) dayTicks[row * 4 + col] = Day(line, row * 4 + col);
        }
        var left = UiKit.Row(main, "Left", S.TitleSize * 1.3f);
        daysLeftText = UiKit.Label(left, "DaysLeft", "", TextRole.Title);
        daysLeftText.Wrap = false;
        daysLeftText.GameObject.AddComponent<ContentSizeFitter>().FitWidth = true;
        UiKit.Label(left, "Caption", "DAYS TO GO", TextRole.Heading).GameObject.AddComponent<ContentSizeFitter>().FitWidth = true;
        eventExpireText = UiKit.Label(main, "Expires", "", TextRole.Small);
        characterHolder = UiKit.ModelView(main, "Character", 160f, 200f);
        characterHolder.Transform.Parent!.GameObject.SetActive(false);

        var expired = UiKit.Column(dialog, "Expired");
        expirePanel = expired.GameObject;
        UiKit.Label(expired, "Title", ExpiredTitle, TextRole.Heading);
        UiKit.BodyText(expired, "Text", ExpiredText);
        expirePanel.SetActive(false);

        winStar = UiKit.Icon(dialog, "Win", Kit.Icon.Star, 240f).RectTransform;
        winStar.GameObject.AddComponent<LayoutIgnorer>();
        winAnimator = winStar.GameObject.AddComponent<Animator>();
        var controller = new AnimatorController("Win") { DefaultState = Calendar.winState };
        controller.AddState(Calendar.winState, WinSeconds);
        winAnimator.Controller = controller;
        winAnimator.Enabled = false;
        winStar.GameObject.SetActive(false);
    }

    /// <summary>One day of the twelve: its number, and the tick that lies over it once it is ticked.</summary>
    static Image Day(Transform row, int index)
    {
        var card = UiKit.Element(row, "Day" + index, S.TouchTarget, S.TouchTarget);
        UiKit.Picture(card, S.Rounded(S.CardRadius), S.CardFill);
        UiKit.Write(UiKit.Fill(card, "Number"), (index + 1).ToString(CultureInfo.InvariantCulture), S.Text(TextRole.Heading));
        var tick = UiKit.Icon(card, "Tick", Kit.Icon.Tick, S.TouchTarget * 0.8f);
        tick.GameObject.SetActive(false);
        return tick;
    }

    public override void Prepare()
    {
        base.Prepare();
        closeButton?.OnClick.AddListener(Dismiss);
    }

    public override void Present(bool forceShow)
    {
        var shown = Calendar.Present();
        if (shown.View == LoginCalendar.View.None) return;
        // Opened again while it shows (the button pressed as the main menu opens it): it is not queued twice.
        if (NMenuManager.Instance?.currentPopup != this || !panel.ActiveSelf) base.Present(forceShow);
        if (shown.View == LoginCalendar.View.Expired)
        {
            mainPanel?.SetActive(false);
            expirePanel?.SetActive(true);
            return;
        }
        ShowCalendar(shown.NewTick);
        if (shown.Completed) StartCoroutine(CompleteEvent());
        AfterDayCheck();
    }

    /// <summary>After each day's check: the Christmas calendar sends its progress to the cloud.</summary>
    protected virtual void AfterDayCheck() { }

    void ShowCalendar(int newTick)
    {
        mainPanel?.SetActive(true);
        expirePanel?.SetActive(false);
        if (eventExpireText is not null) eventExpireText.Value = Calendar.ExpireText;
        int days = Calendar.daysCompleted.Value;
        for (int i = 0; i < dayTicks.Length; i++) dayTicks[i].GameObject.SetActive(i < days);
        if (daysLeftText is not null) daysLeftText.Value = Calendar.DaysLeft.ToString(CultureInfo.InvariantCulture);
        if (newTick >= 0 && newTick < dayTicks.Length) StartCoroutine(UnlockNewDay(newTick));
    }

    /// <summary>The day just ticked lands from three and a half times its size.</summary>
    IEnumerator UnlockNewDay(int dayIndex)
    {
        var tick = dayTicks[dayIndex];
        tick.GameObject.SetActive(true);
        float elapsed = 0f;
        while (elapsed < LoginCalendar.TickSettleSeconds)
        {
            tick.RectTransform.LocalScale = Vector3.One * LoginCalendar.TickScale(elapsed);
            elapsed += GameData.deltaTime;
            yield return null;
        }
        tick.RectTransform.LocalScale = Vector3.One;
    }

    /// <summary>The twelfth tick (the character is already won and selected): the flourish, then the message.</summary>
    IEnumerator CompleteEvent()
    {
        decoration?.SetActive(false);
        if (winAnimator is { } animator && winStar is { } star)
        {
            star.GameObject.SetActive(true);
            animator.Enabled = true;
            animator.Play(Calendar.winState);
            while (!animator.IsInState(Calendar.winState)) yield return null;
            while (animator.NormalizedTime < 0.99f)
            {
                star.LocalScale = Vector3.One * (0.4f + MathF.Sin(MathF.PI * Math.Clamp(animator.NormalizedTime, 0f, 1f)));
                yield return null;
            }
            animator.Enabled = false;
            star.GameObject.SetActive(false);
        }
        yield return GameData.waitForSecondsOne;
        QMMsgBox.Show(CongratulationsTitle, Calendar.finalMessage, QMMsgBoxType.Ok, _ =>
        {
            MainMenuButton?.Transform.Parent?.GameObject.SetActive(false);
            ShowCharacter();
        });
    }

    /// <summary>The character won, for a moment after the message.</summary>
    void ShowCharacter()
    {
        if (characterHolder is not { } holder) return;
        holder.Transform.Parent!.GameObject.SetActive(true);
        if (Calendar.Character?.characterPrefab is { } model && holder.Stage is { } stage && !characterObject.IsAlive())
            BZCharacterData.CreateCharacter(model, stage, loaded =>
            {
                if (characterObject.IsAlive() || !panel.ActiveSelf) Destroy(loaded);
                else characterObject = holder.Show(loaded);
            });
        StartCoroutine(HideCharacter(holder));
    }

    IEnumerator HideCharacter(ModelView holder)
    {
        yield return GameData.waitForSecondsPointTwoFive;
        holder.Transform.Parent!.GameObject.SetActive(false);
    }

    /// <summary>Alone, it is the calendar five days in, as it shows on a day of its window.</summary>
    public IEnumerator Preview()
    {
        Calendar.daysCompleted.Value = 5;
        base.Present(true);
        ShowCalendar(-1);
        if (eventExpireText is not null) eventExpireText.Value = string.Format(CultureInfo.InvariantCulture, "EVENT EXPIRES IN {0} DAYS", 14);
        yield break;
    }
}
