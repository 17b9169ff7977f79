/*
 * Each figure becomes a line of name and value, and one that breaks its goal also becomes a miss.
 */
namespace Velorix.Tools;

/// <summary>What the benchmark found, and which goals it missed.</summary>
internal sealed class Figures
{
    public List<string> Lines { get; } = [];

    public List<string> Misses { get; } = [];

    public void Add(string name, double value, double atMost = double.PositiveInfinity)
    {
        Lines.Add($"{name}={value:0.###}");
        // The unrounded value is compared, so 10.0004 misses a goal of 10 though both print as 10.
        if (value > atMost)
            Misses.Add($"{name} is {value:0.###}, and should be {atMost:0.###} at most.");
    }

    public void Add(string name, string value, string? expected = null)
    {
        Lines.Add($"{name}={value}");
        if (expected is not null && value != expected)
            Misses.Add($"{name} is {value}, and should be {expected}.");
    }
}
