/*
 * Binds RESpiralData to coins: it supplies the JSON key under which the base reads and writes the
 * amount, and exposes the base's amount and points.
 */
namespace Velorix.Game;

/// <summary>A spiral of coins.</summary>
public sealed class RECoinSpiralData : RESpiralData
{
    public RECoinSpiralData()
    {
    }

    public RECoinSpiralData(RECoinSpiralData _toCopy) : base(_toCopy)
    {
    }

    public RECoinSpiralData(Json _node) : base(_node)
    {
    }

    public int CoinAmount { get => Amount; set => Amount = value; }

    public IReadOnlyList<Vector3> CoinPositions => Positions;

    protected override string AmountKey => "CoinAmount";
}
