namespace Zelna.TestKit;

/// <summary>A test asked the interface for something it could not do (missing, hidden, covered element).</summary>
public sealed class UiDriverException : Exception
{
    public UiDriverException() { }

    public UiDriverException(string message) : base(message) { }

    public UiDriverException(string message, Exception inner) : base(message, inner) { }
}
