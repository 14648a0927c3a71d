using System.Collections;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;

namespace Zelna.Game.UI.Popups;

/// <summary>
/// Asks how Zelna is steered: by swiping (the arrow keys, or a drag) or by tilting (Q and E). The
/// choice is kept and asked only once; from the first play a brand-new player goes straight into
/// the onboarding run, a player with runs behind her is asked whether to play it, and from the
/// settings the popup only closes.
/// </summary>
public sealed class ControlSelectPopup : IPopup, IScreenPreview
{
    public const string Question = "How would you like to steer Zelna?";
    public const string TutorialQuestion = "Would you like to play the tutorial run first?";

    /// <summary>Opened from the settings rather than by the first play.</summary>
    public static bool fromSettings;

    public Button? selectTiltButton;
    public Button? selectSwipeButton;
    public GameObject? existingUserPopup;
    public GameObject? choices;
    public Button? testRunButton;
    public Button? noTestRunButton;
    public Button? closeButton;

    protected override void Build()
    {
        var dialog = UiKit.Dialog(Content, "Dialog", "CONTROLS", closable: true);
        closeButton = dialog.Close;
        var ask = UiKit.Column(dialog, "Choices");
        choices = ask.GameObject;
        UiKit.BodyText(ask, "Question", Question);
        var row = UiKit.Row(ask, "Schemes", 250f, shareWidth: true);
        selectSwipeButton = Scheme(row, "Swipe", Kit.Icon.Swipe, "SWIPE", "Drag, or the arrow keys", ButtonRole.Primary);
        selectTiltButton = Scheme(row, "Tilt", Kit.Icon.Tilt, "TILT", "Hold Q or E", ButtonRole.Secondary);

        var tutorial = UiKit.Column(dialog, "ExistingUser");
        existingUserPopup = tutorial.GameObject;
        UiKit.BodyText(tutorial, "Question", TutorialQuestion);
        var answers = UiKit.Row(tutorial, "Answers", Skin.Current.ButtonHeight, shareWidth: true);
        testRunButton = UiKit.Button(answers, "TestRun", "TUTORIAL", ButtonRole.Secondary);
        noTestRunButton = UiKit.Button(answers, "NoTestRun", "JUST PLAY", ButtonRole.Primary);
        existingUserPopup.SetActive(false);
    }

    /// <summary>One steering to choose: its picture on a big button, its name and how it is done here.</summary>
    static Button Scheme(Transform row, string name, Kit.Icon icon, string title, string how, ButtonRole role)
    {
        var column = UiKit.Column(row, name + "Scheme", 6f);
        var holder = UiKit.Row(column, name + "Holder", 140f);
        var button = UiKit.IconButton(holder, name, icon, role, 140f);
        UiKit.Label(column, name + "Title", title, TextRole.Heading);
        UiKit.BodyText(column, name + "How", how, TextRole.Small);
        return button;
    }

    public override void Prepare()
    {
        base.Prepare();
        selectTiltButton?.OnClick.AddListener(TiltSelected);
        selectSwipeButton?.OnClick.AddListener(SwipeSelected);
        testRunButton?.OnClick.AddListener(TestRunSelected);
        noTestRunButton?.OnClick.AddListener(NoTestRunSelected);
        closeButton?.OnClick.AddListener(Dismiss);
    }

    public override void Present(bool forceShow)
    {
        existingUserPopup?.SetActive(false);
        choices?.SetActive(true);
        base.Present(forceShow);
    }

    public void TiltSelected() => Choose(tilt: true);

    public void SwipeSelected() => Choose(tilt: false);

    void Choose(bool tilt)
    {
        QMFirebaseManager.Analytics.LogEvent(fromSettings ? "ControlsAfterStart" : "ControlsOnStart", "value", tilt ? "Tilt" : "Swipe");
        GameData.IsTiltControls = tilt;
        TryClose();
    }

    public void TryClose()
    {
        PlayerData.hasSetControls.Value = true;
        if (fromSettings)
        {
            Dismiss();
            return;
        }
        if (PlayerData.totalNumberOfRuns.Value <= 0)
        {
            TestRunSelected();
            return;
        }
        choices?.SetActive(false);
        existingUserPopup?.SetActive(true);
    }

    /// <summary>The onboarding run, on the tutorial's own street.</summary>
    public void TestRunSelected()
    {
        Rebuild(tutorial: true);
        Dismiss();
        NMenuManager.PlayGame(BzEventTypeEnum.DailyHighScore);
    }

    /// <summary>A normal run; the onboarding is marked as done.</summary>
    public void NoTestRunSelected()
    {
        GameData.isInTutorial = false;
        if (GameData.Instance is { } data) data.finishedTutorial.Value = true;
        Rebuild(tutorial: false);
        Dismiss();
        NMenuManager.PlayGame(BzEventTypeEnum.DailyHighScore);
    }

    static void Rebuild(bool tutorial)
    {
        if (CellManager.Instance is not { } cells) return;
        cells.DestroyAllCells();
        cells.CreateCells(tutorial);
    }

    public override string ToString() => "Control Select";

    /// <summary>Alone, it is the question of a new player's first play.</summary>
    public IEnumerator Preview()
    {
        NMenuManager.DisplayControlsPopup(false);
        yield break;
    }
}
