using Zelna.Engine.Input;
using Zelna.Game.UI;

namespace Zelna.Game.Tests.UI;

/// <summary>The queued message box: one message at a time, titles in capitals, the back key's answers, the close button.</summary>
public class MessageBoxTests
{
    [Fact]
    public void Two_boxes_asked_for_in_one_frame_show_one_after_the_other_with_no_empty_frame_between()
    {
        using var rig = new MenuRig();
        var box = QMMsgBox.Instance!;
        QMMsgBox.Show("Not enough Gems!", "Get more gems");
        QMMsgBox.Show("Second", "Then this.", QMMsgBoxType.YesNo);
        Assert.False(QMMsgBox.IsShowingDialog());

        rig.Game.StepFrame();
        Assert.Equal("NOT ENOUGH GEMS!", rig.Game.Ui.TextOf("MessageBox/Content/Dialog/TitlePlate/Title"));
        Assert.True(rig.Game.Ui.Find("Ok") is not null && rig.Game.Ui.Find("Yes") is null);

        rig.Game.Ui.Click("Ok");
        Assert.Equal("SECOND", box.currentMessage!.title);
        Assert.True(box.panelParent!.ActiveSelf);
        Assert.NotNull(rig.Game.Ui.Find("Yes"));
    }

    [Theory]
    [InlineData(QMMsgBoxType.YesNo, QMMsgBoxResponse.No)]
    [InlineData(QMMsgBoxType.YesNoAdIcon, QMMsgBoxResponse.No)]
    [InlineData(QMMsgBoxType.Ok, QMMsgBoxResponse.Ok)]
    [InlineData(QMMsgBoxType.OkYes, QMMsgBoxResponse.Ok)]
    public void The_back_key_answers_a_box_by_its_kind(QMMsgBoxType type, QMMsgBoxResponse expected)
    {
        using var rig = new MenuRig();
        var answers = new List<QMMsgBoxResponse>();
        QMMsgBox.Show("Title", "Text", type, answers.Add);
        rig.Game.StepFrame();
        rig.Back();

        Assert.Equal([expected], answers);
        Assert.False(QMMsgBox.IsShowingDialog());
    }

    [Fact]
    public void The_box_counts_as_showing_inside_its_callback_and_a_box_queued_there_comes_up_at_once()
    {
        using var rig = new MenuRig();
        bool showingInside = false;
        QMMsgBox.Show("First", "One", QMMsgBoxType.Ok, _ =>
        {
            showingInside = QMMsgBox.IsShowingDialog();
            QMMsgBox.Show("Then", "Two");
        });
        rig.Game.StepFrame();
        rig.Game.Ui.Click("Ok");

        Assert.True(showingInside);
        Assert.Equal("THEN", QMMsgBox.Instance!.currentMessage!.title);
    }

    [Fact]
    public void The_close_button_hides_the_box_unanswered_and_puts_the_ok_label_back()
    {
        using var rig = new MenuRig();
        var box = QMMsgBox.Instance!;
        int answers = 0;
        QMMsgBox.Show("Rate us", "Would you?", QMMsgBoxType.Ok, _ => answers++);
        rig.Game.StepFrame();
        box.okButtonText!.Value = "YES";

        rig.Game.Ui.Click("MessageBox/Content/Dialog/Close");
        Assert.Equal(0, answers);
        Assert.False(QMMsgBox.IsShowingDialog());
        Assert.Equal("OK", box.okButtonText.Value);
    }

    [Fact]
    public void Without_a_box_on_screen_the_box_ignores_the_back_key()
    {
        using var rig = new MenuRig();
        rig.Back();
        Assert.False(QMMsgBox.IsShowingDialog());
        Assert.Empty(QMMsgBox.Instance!.messageBoxQueue);
    }

    [Theory]
    [InlineData("Title#Text#More", "TITLE")]
    [InlineData("No title part", null)]
    public void A_request_from_outside_the_game_code_needs_a_title_part(string request, string? title)
    {
        using var rig = new MenuRig();
        QMMsgBox.Instance!.ShowOkDialogFromExternalRequest(request);
        rig.Game.StepFrame();

        Assert.Equal(title, QMMsgBox.Instance.currentMessage?.title);
        if (title is not null) Assert.Equal("Text", QMMsgBox.Instance.currentMessage!.message);
    }

    [Fact]
    public void No_outside_caller_can_reach_the_request_entry()
    {
        var entry = typeof(QMMsgBox).GetMethod(nameof(QMMsgBox.ShowOkDialogFromExternalRequest),
            System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic)!;
        Assert.False(entry.IsPublic);
    }
}
