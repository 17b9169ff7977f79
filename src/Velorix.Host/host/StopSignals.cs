using System.Runtime.InteropServices;

namespace Velorix.Host;

/// <summary>Turns the system's requests to end the program into a token, so that the game can save first.</summary>
public sealed class StopSignals : IDisposable
{
    private static readonly TimeSpan TimeToSave = TimeSpan.FromSeconds(4);

    private readonly CancellationTokenSource source = new();
    private readonly TaskCompletionSource ended = new();
    private readonly PosixSignalRegistration[] registrations;

    public StopSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, OnSignal));

    public CancellationToken Token => source.Token;

    public void Dispose()
    {
        ended.TrySetResult();
        Array.ForEach(registrations, registration => registration.Dispose());
    }

    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        source.Cancel();

        // When its console is closed, Windows ends the process as soon as this returns.
        if (OperatingSystem.IsWindows())
            ended.Task.Wait(TimeToSave);
    }
}
