/*
 * Ties the shared spiral view to a coin record, supplying the model, the titles and the points;
 * Amount goes straight to the record's CoinAmount, so no second copy has to be kept in step.
 */
namespace Velorix.Game;

/// <summary>The view of a spiral of coins.</summary>
public sealed class RECoinSpiralInstance(REBaseInstance _parent, RECoinSpiralData _data, bool _clearSubs)
    : RESpiralInstance<RECoinSpiralData>(_parent, _data, _clearSubs, "Coin")
{
    protected override string ModelPath => PickupModels.Coin;

    protected override string NamePrefix => "Coin Spiral ";

    protected override string InspectorTitle => "Coin Spiral Inspector";

    protected override IReadOnlyList<Vector3> Points => data.CoinPositions;

    protected override int Amount { get => data.CoinAmount; set => data.CoinAmount = value; }

    protected override void DuplicateInParent() => parent.Duplicate(data);
}
