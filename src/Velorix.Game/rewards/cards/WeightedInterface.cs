namespace Velorix.Game;

/// <summary>A row of a table that is drawn from by weight.</summary>
public interface WeightedInterface
{
    float Chance { get; }
}
