/*
 * Binds RESpiralData to nitro: the base reads and writes the amount under the key given here, and
 * its baked points are exposed as the nitro positions.
 */
namespace Velorix.Game;

/// <summary>A spiral of nitro pickups.</summary>
public sealed class RENitroSpiralData : RESpiralData
{
    public RENitroSpiralData()
    {
    }

    public RENitroSpiralData(RENitroSpiralData _toCopy) : base(_toCopy)
    {
    }

    public RENitroSpiralData(Json _node) : base(_node)
    {
    }

    public int NitroAmount { get => Amount; set => Amount = value; }

    public IReadOnlyList<Vector3> NitroPositions => Positions;

    protected override string AmountKey => "NitroAmount";
}
