namespace Velorix.Engine;

/// <summary>What a scroll view does when its content reaches an end.</summary>
public enum ScrollEdges
{
    Elastic,
    Clamped,
    Unbounded,
}
