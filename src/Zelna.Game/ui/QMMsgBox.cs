using System.Globalization;
using Zelna.Engine.Input;
using Zelna.Engine.UI;
using Zelna.Game.Run;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI;

/// <summary>
/// The modal message box. Any code queues a message (<see cref="Show(string, string, QMMsgBoxType, QMMsgBoxHandler?)"/>),
/// whose title is upper-cased as it is queued; the box shows the oldest at its next frame update,
/// one at a time, over a scrim. An answer calls the message's callback (the box still counts as
/// showing inside it) and brings the next message up at once; the close button hides the box
/// without an answer. The back key answers No to a yes/no box and Ok to the others, unless the
/// menu manager has already acted on that press this frame: it updates first, so a press acts once.
/// </summary>
[ExecutionOrder(NMenuManager.MenuManagerOrder + 1)]
public sealed class QMMsgBox : Behaviour
{
    /// <summary>One queued message.</summary>
    public sealed class QMMsgBoxMessage(string title, string message, QMMsgBoxType msgType, QMMsgBoxHandler? callBack)
    {
        public string title = title;
        public string message = message;
        public QMMsgBoxType msgType = msgType;
        public QMMsgBoxHandler? callBack = callBack;
    }

    public static QMMsgBox? Instance { get; private set; }

    public readonly Queue<QMMsgBoxMessage> messageBoxQueue = new();
    public QMMsgBoxMessage? currentMessage;

    public GameObject? panelParent;
    public Text? titleLabel;
    public Text? mainTextLabel;
    public Text? okButtonText;
    public Button? buttonYes;
    public Button? buttonNo;
    public Button? buttonOk;
    public Button? closeButton;
    public GameObject? yesButtonAdIcon;

    /// <summary>Makes the scene's message box beside <paramref name="owner"/>, its panel a canvas above the popups.</summary>
    public static QMMsgBox Create(Transform owner)
    {
        var box = new GameObject("QMMsgBox", owner).AddComponent<QMMsgBox>();
        box.Build();
        return box;
    }

    void Build()
    {
        var screen = ScreenPanel.Create(Transform, "MessageBox", dimmed: true, pops: true, MenuScene.MessageOrder);
        screen.Animator.Speed = 2f;
        panelParent = screen.Panel;
        var dialog = UiKit.Dialog(screen.Content, "Dialog", " ", closable: true);
        titleLabel = dialog.Title;
        closeButton = dialog.Close;
        mainTextLabel = UiKit.BodyText(dialog, "Text", "");
        var buttons = UiKit.Row(dialog, "Buttons", Skin.Current.ButtonHeight, shareWidth: true);
        buttonYes = UiKit.Button(buttons, "Yes", "YES", ButtonRole.Confirm);
        buttonNo = UiKit.Button(buttons, "No", "NO", ButtonRole.Close);
        buttonOk = UiKit.Button(buttons, "Ok", "OK", ButtonRole.Primary);
        okButtonText = buttonOk.GetComponentInChildren<Text>(true);
        yesButtonAdIcon = UiKit.Badge(buttonYes.Transform, "", "AdIcon").GameObject.Transform.Parent!.GameObject;
        UiKit.Icon(yesButtonAdIcon.Transform, "Video", Kit.Icon.Play, Skin.Current.BadgeSize * 0.6f);
        panelParent.SetActive(false);
    }

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        buttonYes?.OnClick.AddListener(() => FinishMsgDialog(QMMsgBoxResponse.Yes));
        buttonNo?.OnClick.AddListener(() => FinishMsgDialog(QMMsgBoxResponse.No));
        buttonOk?.OnClick.AddListener(() => FinishMsgDialog(QMMsgBoxResponse.Ok));
        closeButton?.OnClick.AddListener(Close);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void ResetStatics() => Instance = null;

    /// <summary>An Ok box without an answer to hear.</summary>
    public static void Show(string title, string message) => Show(title, message, QMMsgBoxType.Ok, null);

    public static void Show(string title, string message, QMMsgBoxType type) => Show(title, message, type, null);

    /// <summary>Queues a message; nothing shows before the box's next frame update.</summary>
    public static void Show(string title, string message, QMMsgBoxType type, QMMsgBoxHandler? callback)
    {
        ArgumentNullException.ThrowIfNull(title);
        ArgumentNullException.ThrowIfNull(message);
        var box = Instance ?? FindInScene();
        if (box is null)
        {
            Log.Warning("QMMsgBox: no message box in the scene for \"" + title + "\"");
            return;
        }
        box.messageBoxQueue.Enqueue(new QMMsgBoxMessage(title.ToUpper(CultureInfo.CurrentCulture), message, type, callback));
    }

    static QMMsgBox? FindInScene()
    {
        foreach (var go in EngineRuntime.Current.AllObjects())
            if (go.GetComponent<QMMsgBox>() is { } box) return Instance = box;
        return null;
    }

    /// <summary>A message is on screen: the back key and popup dismissal wait for its answer.</summary>
    public static bool IsShowingDialog() => Instance is { currentMessage: not null };

    /// <summary>
    /// A box asked for from outside the game's code, as "title#text": it is reachable from the
    /// game's own code only, and a text without a title part queues nothing.
    /// </summary>
    internal void ShowOkDialogFromExternalRequest(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var parts = text.Split('#');
        if (parts.Length >= 2) Show(parts[0], parts[1], QMMsgBoxType.Ok, null);
    }

    protected override void Update()
    {
        if (currentMessage is null)
        {
            if (messageBoxQueue.TryDequeue(out var next)) Present(next);
            else if (panelParent is { ActiveSelf: true }) panelParent.SetActive(false);
            return;
        }
        if (!BackKey.WentDown || NMenuManager.Instance is { BackKeyTakenThisFrame: true }) return;
        FinishMsgDialog(currentMessage.msgType is QMMsgBoxType.YesNo or QMMsgBoxType.YesNoAdIcon ? QMMsgBoxResponse.No : QMMsgBoxResponse.Ok);
    }

    void Present(QMMsgBoxMessage message)
    {
        currentMessage = message;
        panelParent?.SetActive(true);
        yesButtonAdIcon?.SetActive(false);
        if (titleLabel is not null) titleLabel.Value = message.title;
        if (mainTextLabel is not null) mainTextLabel.Value = message.message;
        switch (message.msgType)
        {
            case QMMsgBoxType.YesNo:
            case QMMsgBoxType.YesNoAdIcon:
                SetButtons(yes: true, ok: false);
                if (message.msgType == QMMsgBoxType.YesNoAdIcon) yesButtonAdIcon?.SetActive(true);
                break;
            case QMMsgBoxType.Ok:
                SetButtons(yes: false, ok: true);
                break;
        }
    }

    void SetButtons(bool yes, bool ok)
    {
        buttonYes?.GameObject.SetActive(yes);
        buttonNo?.GameObject.SetActive(yes);
        buttonOk?.GameObject.SetActive(ok);
        closeButton?.GameObject.SetActive(ok);
    }

    /// <summary>Answers the message on screen: the click, the callback, then the next message at once or the box hidden.</summary>
    public void FinishMsgDialog(QMMsgBoxResponse response)
    {
        if (currentMessage is not { } answered) return;
        AudioManager.PlayMenuForward();
        answered.callBack?.Invoke(response);
        if (messageBoxQueue.TryDequeue(out var next)) Present(next);
        else
        {
            currentMessage = null;
            panelParent?.SetActive(false);
        }
    }

    /// <summary>Hides the box without an answer; a queued message comes up at the next frame update.</summary>
    public void Close()
    {
        if (okButtonText is not null) okButtonText.Value = "OK";
        currentMessage = null;
        panelParent?.SetActive(false);
    }
}
