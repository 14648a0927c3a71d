namespace Zelna.Engine.Raylib;

/// <summary>Why a host's loop ended.</summary>
public enum HostOutcome
{
    /// <summary>The requested number of frames ran.</summary>
    FramesDone,

    /// <summary>The game asked to quit.</summary>
    Quit,

    /// <summary>The window was closed or the program was told to stop.</summary>
    Closed,
}
