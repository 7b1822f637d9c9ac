using System.Runtime.InteropServices;

namespace LastLift.Desktop;

/// <summary>Turns a request to end the process into a flag, so that the game can finish its frame and save.</summary>
internal sealed class EndSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _received;

    public EndSignals() => _registrations =
    [
        .. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, Receive)),
    ];

    public bool Received => _received;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    // A second signal is let through, for a game that no longer answers.
    private void Receive(PosixSignalContext context)
    {
        context.Cancel = !_received;
        _received = true;
    }
}
