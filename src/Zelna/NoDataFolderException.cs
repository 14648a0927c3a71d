namespace Zelna;

/// <summary>No folder for saved data can be worked out from the environment: --data-dir must say.</summary>
public sealed class NoDataFolderException : Exception
{
    public NoDataFolderException() { }

    public NoDataFolderException(string message) : base(message) { }

    public NoDataFolderException(string message, Exception inner) : base(message, inner) { }
}
