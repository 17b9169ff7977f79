/*
 * Binds the row of RERowData to coins: it supplies the JSON key of the count offset, while the
 * base stores the fields and bakes the points.
 */
namespace Velorix.Game;

/// <summary>A row of coins.</summary>
public sealed class RECoinSetData : RERowData
{
    public RECoinSetData()
    {
    }

    public RECoinSetData(RECoinSetData _toCopy) : base(_toCopy)
    {
    }

    public RECoinSetData(Json _node) : base(_node)
    {
    }

    public int CoinNumOffset { get => CountOffset; set => CountOffset = value; }

    public IReadOnlyList<Vector3> CoinPositions => Positions;

    protected override string CountKey => "CoinNumOffset";
}
