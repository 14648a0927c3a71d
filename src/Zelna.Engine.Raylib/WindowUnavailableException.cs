namespace Zelna.Engine.Raylib;

/// <summary>No window could be opened: no display, or no usable graphics driver.</summary>
public sealed class WindowUnavailableException : Exception
{
    public WindowUnavailableException() { }

    public WindowUnavailableException(string message) : base(message) { }

    public WindowUnavailableException(string message, Exception inner) : base(message, inner) { }
}
