/*
 * Ties the shared curve view to a nitro record: the overrides supply the model, the labels and the
 * points, while the fields and the reactions to changes come from RECurveInstance.
 */
namespace Velorix.Game;

/// <summary>The view of a jump arc of nitro pickups.</summary>
public sealed class RENitroCurveInstance(REBaseInstance _parent, RENitroCurveData _data, bool _clearSubscriptions)
    : RECurveInstance<RENitroCurveData>(_parent, _data, _clearSubscriptions, "Nitros")
{
    protected override string ModelPath => PickupModels.Nitro;

    protected override string NamePrefix => "Nitro Curve ";

    protected override string InspectorTitle => "Nitro Curve Inspector";

    protected override string RemoveLabel => "Remove Nitro";

    protected override IReadOnlyList<Vector3> Points => data.NitroPositions;

    /// <summary>
    /// Read by the base constructor, so it may rely on data but on no field added here.
    /// </summary>
    protected override int MinCount { get => data.MinNitros; set => data.MinNitros = value; }

    protected override int MaxCount { get => data.MaxNitros; set => data.MaxNitros = value; }

    protected override void DuplicateInParent() => parent.Duplicate(data);
}
