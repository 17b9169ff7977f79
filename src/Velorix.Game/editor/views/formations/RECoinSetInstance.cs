namespace Velorix.Game;

/// <summary>The view of a row of coins, on a tile or carried by an obstacle.</summary>
public sealed class RECoinSetInstance(REBaseInstance _parent, RECoinSetData _data, bool _clearSubscriptions)
    : RESetInstance<RECoinSetData>(_parent, _data, _clearSubscriptions)
{
    protected override string ModelPath => PickupModels.Coin;

    protected override string NamePrefix => "Coin Set ";

    protected override string InspectorTitle => "Coin Set Inspector";

    protected override string RemoveLabel => "Remove Coin";

    protected override IReadOnlyList<Vector3> Points => data.CoinPositions;

    protected override int CountOffset { get => data.CoinNumOffset; set => data.CoinNumOffset = value; }

    protected override void DuplicateInParent() => parent.Duplicate(data);
}
