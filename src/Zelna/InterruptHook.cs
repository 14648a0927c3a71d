namespace Zelna;

/// <summary>Turns Ctrl+C into an orderly stop, as the window's close button is, while it is held.</summary>
public sealed class InterruptHook : IDisposable
{
    readonly Action stop;

    public InterruptHook(Action stop)
    {
        this.stop = stop ?? throw new ArgumentNullException(nameof(stop));
        Console.CancelKeyPress += OnCancel;
    }

    void OnCancel(object? sender, ConsoleCancelEventArgs e)
    {
        e.Cancel = true;
        stop();
    }

    public void Dispose() => Console.CancelKeyPress -= OnCancel;
}
