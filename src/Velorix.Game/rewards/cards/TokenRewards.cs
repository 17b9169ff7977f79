namespace Velorix.Game;

/// <summary>A token counter's share of the token prizes. A full counter has none.</summary>
public sealed record TokenRewards(Tokens token, float chance) : WeightedInterface
{
    public float Chance => GetChance();

    private float GetChance() => token.CanReceive ? chance : 0;
}
