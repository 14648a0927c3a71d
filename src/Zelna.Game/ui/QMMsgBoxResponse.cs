namespace Zelna.Game.UI;

/// <summary>How the player answered a message box.</summary>
public enum QMMsgBoxResponse
{
    Yes = 0,
    No = 1,
    Ok = 2,
}

/// <summary>Hears the answer to a message box.</summary>
public delegate void QMMsgBoxHandler(QMMsgBoxResponse response);
