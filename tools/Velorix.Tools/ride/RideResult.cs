namespace Velorix.Tools;

/// <summary>How one ride went. <paramref name="Fault"/> is null if it went as it should.</summary>
public sealed record RideResult(string Name, string? Fault, float Seconds, int Inputs = 0, float ShortestGap = float.PositiveInfinity)
{
    /// <summary>The districts, set pieces and power-ups that the rider came across.</summary>
    public string[] Met { get; init; } = [];
}
