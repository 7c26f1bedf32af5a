using System.Runtime.InteropServices;

namespace Cinderline.Desktop.Hosting;

/// <summary>Turns SIGTERM, SIGINT and SIGHUP into a request that the main loop answers by quitting properly.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() => registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }
    }

    /// <summary>A second signal is let through: it ends a game that hangs or waits in a message box.</summary>
    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !received;
        received = true;
    });
}
