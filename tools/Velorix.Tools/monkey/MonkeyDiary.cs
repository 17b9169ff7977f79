namespace Velorix.Tools;

/// <summary>
/// What the monkey has done and seen. A sandbox shares these collections, so they outlast a restart or a failure.
/// </summary>
public sealed class MonkeyDiary
{
    public List<string> Actions { get; } = [];

    /// <summary>How often each control was tapped, by its path and caption.</summary>
    public Dictionary<string, int> Taps { get; } = [];

    public HashSet<string> MenusReached { get; } = [];

    public HashSet<string> MenusInScene { get; } = [];
}
