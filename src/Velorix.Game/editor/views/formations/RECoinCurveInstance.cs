/*
 * Ties the shared curve view to a coin record: RECurveInstance does the drawing and the updates,
 * and the overrides here supply the model, the labels and the record's coin fields.
 */
namespace Velorix.Game;

/// <summary>The view of a jump arc of coins.</summary>
public sealed class RECoinCurveInstance(REBaseInstance _parent, RECoinCurveData _data, bool _clearSubscriptions)
    : RECurveInstance<RECoinCurveData>(_parent, _data, _clearSubscriptions, "Coins")
{
    protected override string ModelPath => PickupModels.Coin;

    protected override string NamePrefix => "Coin Curve ";

    // The same title as a coin row's.
    protected override string InspectorTitle => "Coin Set Inspector";

    protected override string RemoveLabel => "Remove Coin";

    protected override IReadOnlyList<Vector3> Points => data.CoinPositions;

    /// <summary>
    /// The base constructor already reads this, which works because it assigns data first.
    /// </summary>
    protected override int MinCount { get => data.MinCoins; set => data.MinCoins = value; }

    protected override int MaxCount { get => data.MaxCoins; set => data.MaxCoins = value; }

    protected override void DuplicateInParent() => parent.Duplicate(data);
}
