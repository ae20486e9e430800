using System.Runtime.InteropServices;

namespace Brenvik.Desktop;

/// <summary>Turns the signals that would end the process on the spot into a request that the frame loop can honour.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = [];
    private volatile bool wasRaised;

    public QuitSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP })
            registrations.Add(PosixSignalRegistration.Create(signal, context => wasRaised = context.Cancel = true));
    }

    public bool WasRaised => wasRaised;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());
}
