/*
 * Binds the jump curve of RECurveData to coins: the base does the reading, writing and baking, and
 * asks this class for the JSON keys of the two counts.
 */
namespace Velorix.Game;

/// <summary>A jump curve of coins.</summary>
public sealed class RECoinCurveData : RECurveData
{
    public RECoinCurveData()
    {
    }

    public RECoinCurveData(RECoinCurveData _toCopy) : base(_toCopy)
    {
    }

    public RECoinCurveData(Json _node) : base(_node)
    {
    }

    public int MinCoins { get => MinCount; set => MinCount = value; }

    public int MaxCoins { get => MaxCount; set => MaxCount = value; }

    public IReadOnlyList<Vector3> CoinPositions => Positions;

    protected override (string Min, string Max) CountKeys => ("MinCoins", "MaxCoins");
}
