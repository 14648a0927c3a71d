namespace Zelna.Game.UI;

/// <summary>The buttons of a message box.</summary>
public enum QMMsgBoxType
{
    /// <summary>Yes and No.</summary>
    YesNo = 0,

    /// <summary>Ok and the close button.</summary>
    Ok = 1,

    /// <summary>Yes and No, with the advert mark on Yes.</summary>
    YesNoAdIcon = 2,

    /// <summary>No layout of its own: the buttons stay as the previous message left them.</summary>
    OkYes = 3,
}
