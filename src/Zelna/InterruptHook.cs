using System.Runtime.InteropServices;

namespace Zelna;

/// <summary>
/// Turns Ctrl+C and a termination request (logging out, `kill`) into an orderly stop, as the
/// window's close button is, while it is held. It is made first thing, so a signal that comes
/// while the game is still being built is kept and stops the host as soon as there is one.
/// </summary>
public sealed class InterruptHook : IDisposable
{
    readonly PosixSignalRegistration interrupt;
    readonly PosixSignalRegistration terminate;
    readonly Lock gate = new();
    Action? stop;
    bool heard;

    public InterruptHook()
    {
        void Handle(PosixSignalContext context)
        {
            context.Cancel = true;
            Action? target;
            lock (gate)
            {
                heard = true;
                target = stop;
            }
            target?.Invoke();
        }
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle);
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle);
    }

    /// <summary>What a signal does from now on; a signal heard already does it at once.</summary>
    public void StopWith(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        bool already;
        lock (gate)
        {
            stop = action;
            already = heard;
        }
        if (already) action();
    }

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }
}
