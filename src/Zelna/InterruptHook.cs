using System.Runtime.InteropServices;

namespace Zelna;

/// <summary>
/// Turns Ctrl+C and a termination request (logging out, `kill`) into an orderly stop, as the
/// window's close button is, while it is held.
/// </summary>
public sealed class InterruptHook : IDisposable
{
    readonly PosixSignalRegistration interrupt;
    readonly PosixSignalRegistration terminate;

    public InterruptHook(Action stop)
    {
        ArgumentNullException.ThrowIfNull(stop);
        void Handle(PosixSignalContext context)
        {
            context.Cancel = true;
            stop();
        }
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle);
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle);
    }

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }
}
