namespace Velorix.Device;

/// <summary>Decides whether a stand-in fails: always, for a test, or now and then, for the monkey.</summary>
public sealed class FaultSwitches(int seed)
{
    /// <summary>Ends up in the message of a failure that was made here.</summary>
    public const string Reason = "Simulated failure";

    private readonly HashSet<Fault> forced = [];

    // Its own source of chance, so that failures do not disturb the run that a seed replays.
    private readonly Random chance = new(seed);

    /// <summary>How likely any one request is to fail, from 0 to 1.</summary>
    public float RandomRate { get; set; }

    /// <summary>Whether a logged error is the game's proper report of a failure that was made here.</summary>
    public static bool Explains(LogEntry entry) => entry.Level == LogLevel.Error
        && (entry.Message.Contains(Reason) || entry.Message.EndsWith($"dependencies: {DependencyStatus.Unavailable}"));

    public void Set(Fault fault, bool failing = true)
    {
        if (failing)
            forced.Add(fault);
        else
            forced.Remove(fault);
    }

    internal bool Strikes(Fault fault) => forced.Contains(fault) || chance.NextSingle() < RandomRate;
}
