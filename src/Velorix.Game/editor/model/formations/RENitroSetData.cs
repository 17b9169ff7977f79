/*
 * Binds the row of RERowData to nitro: the base stores the fields and bakes the points, and takes
 * from here the JSON key of the count offset.
 */
namespace Velorix.Game;

/// <summary>A row of nitro pickups.</summary>
public sealed class RENitroSetData : RERowData
{
    public RENitroSetData()
    {
    }

    public RENitroSetData(RENitroSetData _toCopy) : base(_toCopy)
    {
    }

    public RENitroSetData(Json _node) : base(_node)
    {
    }

    public int NitroNumOffset { get => CountOffset; set => CountOffset = value; }

    public IReadOnlyList<Vector3> NitroPositions => Positions;

    protected override string CountKey => "NitroNumOffset";
}
