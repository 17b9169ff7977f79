namespace Velorix.Tools;

/// <summary>How one ride went. <paramref name="Fault"/> is null if it went as it should.</summary>
public sealed record RideResult(string Name, string? Fault)
{
    public float Seconds { get; init; }

    public int Inputs { get; init; }

    public float ShortestGap { get; init; } = float.PositiveInfinity;

    /// <summary>The districts, set pieces and power-ups that the rider came across.</summary>
    public string[] Met { get; init; } = [];

    /// <summary>What an event level measured, beside its goal.</summary>
    public string? Figures { get; init; }
}
