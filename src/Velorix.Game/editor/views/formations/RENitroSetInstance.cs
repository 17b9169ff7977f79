/*
 * Ties the shared row view to a nitro record, supplying the model, the labels and the points.
 */
namespace Velorix.Game;

/// <summary>The view of a row of nitro pickups.</summary>
public sealed class RENitroSetInstance(REBaseInstance _parent, RENitroSetData _data, bool _clearSubscriptions)
    : RESetInstance<RENitroSetData>(_parent, _data, _clearSubscriptions)
{
    protected override string ModelPath => PickupModels.Nitro;

    protected override string NamePrefix => "Nitro Set ";

    protected override string InspectorTitle => "Nitro Set Inspector";

    protected override string RemoveLabel => "Remove Nitro";

    protected override IReadOnlyList<Vector3> Points => data.NitroPositions;

    /// <summary>
    /// Passes straight through to the record, so each view of this row reads the same offset.
    /// </summary>
    protected override int CountOffset { get => data.NitroNumOffset; set => data.NitroNumOffset = value; }

    /// <summary>
    /// Handed to the movement keys by UpdateInstance; the parent makes the copy.
    /// </summary>
    protected override void DuplicateInParent() => parent.Duplicate(data);
}
