/*
 * Binds RECurveData to nitro. The JSON keys MinNitro and MaxNitro lack the final s of the
 * properties, and changing them to match would stop counts saved under the present keys from being
 * read.
 */
namespace Velorix.Game;

/// <summary>A jump curve of nitro pickups.</summary>
public sealed class RENitroCurveData : RECurveData
{
    public RENitroCurveData()
    {
    }

    public RENitroCurveData(RENitroCurveData _toCopy) : base(_toCopy)
    {
    }

    public RENitroCurveData(Json _node) : base(_node)
    {
    }

    public int MinNitros { get => MinCount; set => MinCount = value; }

    public int MaxNitros { get => MaxCount; set => MaxCount = value; }

    public IReadOnlyList<Vector3> NitroPositions => Positions;

    protected override (string Min, string Max) CountKeys => ("MinNitro", "MaxNitro");
}
