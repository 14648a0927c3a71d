using System.Collections;
using Zelna.Engine.Platform;
using Zelna.Engine.UI;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.State;
using Zelna.Game.State.Cloud;
using Zelna.Game.State.Save;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;

namespace Zelna.Game.UI.Popups;

/// <summary>
/// The cloud-save switch, from the settings: whether cloud saving is on, the way to switch it
/// (switching it on compares this computer's save with the cloud's, <see cref="CloudSaveSyncPanel"/>),
/// the deletion of the cloud save, the terms of service where the build sets their address, and
/// the way back.
/// </summary>
public sealed class iCloudPopup : IPopup, IScreenPreview
{
    public const string EnableText = "ENABLE CLOUD SAVE";
    public const string DisableText = "DISABLE CLOUD SAVE";
    public const string DeleteTitle = "Delete Cloud Save?";
    public const string DeleteQuestion = "Do you want to delete your cloud save?\nThe progress on this computer will be deleted too.";
    public const string DeletedText = "Your cloud save and the progress on this computer have been deleted.";
    public const string DeleteFailedText = "Your cloud save could not be deleted. Nothing was changed. Try again later.";

    public Button? enableButton, deleteButton, termsButton, closeButton;
    public Image? stateIcon;
    public Text? stateText;
    public Text? buttonText;

    protected override void Build()
    {
        var dialog = UiKit.Dialog(Content, "Dialog", "CLOUD SAVE", closable: true);
        closeButton = dialog.Close;
        var state = UiKit.Card(dialog, "State");
        stateIcon = UiKit.Icon(state, "StateIcon", Kit.Icon.Tick);
        stateText = UiKit.Label(state, "StateText", "", TextRole.Heading);
        UiKit.BodyText(dialog, "About", "Your progress is kept in the cloud folder, where another computer can take it up.");
        enableButton = UiKit.Button(dialog, "Enable", EnableText, ButtonRole.Primary);
        buttonText = enableButton.GetComponentInChildren<Text>();
        deleteButton = UiKit.Button(dialog, "Delete", "DELETE CLOUD SAVE", ButtonRole.Close);
        termsButton = UiKit.Button(dialog, "Terms", "TERMS OF SERVICE", ButtonRole.Secondary, ButtonSize.Medium);
    }

    public override void Prepare()
    {
        base.Prepare();
        enableButton?.OnClick.AddListener(enableButtonOnClick);
        deleteButton?.OnClick.AddListener(DeleteCloudSaveOnClick);
        termsButton?.OnClick.AddListener(ToSButtonOnClick);
        closeButton?.OnClick.AddListener(Dismiss);
    }

    public override void Present(bool forceShow)
    {
        base.Present(forceShow);
        QMDebug.Log("iCloud:: iCloudPopup Present, iCloudEnabled = " + GameData.HasiCloudEnabled);
        termsButton?.Transform.Parent?.GameObject.SetActive(FeedbackMail.TermsPage is not null);
        ShowState(GameData.HasiCloudEnabled);
    }

    void ShowState(bool on)
    {
        if (buttonText is not null) buttonText.Value = on ? DisableText : EnableText;
        if (stateText is not null) stateText.Value = on ? "CLOUD SAVE IS ON" : "CLOUD SAVE IS OFF";
        if (stateIcon is not null) stateIcon.Sprite = Skin.Current.Icon(on ? Kit.Icon.Tick : Kit.Icon.Cross);
    }

    /// <summary>On, it switches cloud saving off; off, it compares the two saves, whose choice switches it on.</summary>
    public void enableButtonOnClick()
    {
        if (GameData.HasiCloudEnabled)
        {
            GameData.HasiCloudEnabled = false;
            ShowState(false);
            return;
        }
        Dismiss();
        CloudSaveSyncPanel.Instance?.ShowPanel();
    }

    public void ToSButtonOnClick()
    {
        if (FeedbackMail.TermsPage is { } page) Application.OpenUrl(page);
    }

    /// <summary>
    /// Asks first, saying that this computer's progress goes too; the local values are erased only
    /// once the cloud file has gone, and the box tells how it went.
    /// </summary>
    public void DeleteCloudSaveOnClick() => QMMsgBox.Show(DeleteTitle, DeleteQuestion, QMMsgBoxType.YesNo, answer =>
    {
        if (answer != QMMsgBoxResponse.Yes) return;
        QMSavingManagement.DeleteCloud(result =>
        {
            if (result != CloudResult.Success)
            {
                QMMsgBox.Show(CloudSaveSyncPanel.BoxTitle, DeleteFailedText);
                return;
            }
            QMSaveUtility.ClearAllLocal();
            Mission.UpdateCurrentMissionSet();
            NMenuManager.UpdateAllMissionTabs();
            QMMsgBox.Show(CloudSaveSyncPanel.BoxTitle, DeletedText);
        });
    });

    public override string ToString() => "Cloud Save";

    /// <summary>Alone, it is the switch with cloud saving on, as every start leaves it.</summary>
    public IEnumerator Preview()
    {
        GameData.HasiCloudEnabled = true;
        NMenuManager.DisplayICloudPopup();
        yield break;
    }
}
