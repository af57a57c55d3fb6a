using System.Runtime.InteropServices;
using BeatDuel.Platform;

namespace BeatDuel.Desktop;

/// <summary>
/// SIGTERM and SIGINT close the game the way closing its window does, so the settings are saved on the way out.
/// The signal arrives on another thread; the quit is handed to the main thread. A second signal ends the process at
/// once, for a game that no longer reaches its next frame.
/// </summary>
public sealed class QuitOnSignal : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    int received;

    public QuitOnSignal()
    {
        registrations = [PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle), PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle)];
    }

    void Handle(PosixSignalContext context)
    {
        if (Interlocked.Increment(ref received) > 1) return;
        context.Cancel = true;
        MainThread.Post(() =>
        {
            Log.Info($"{context.Signal} received: closing.");
            Engine.Quit();
        });
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}
