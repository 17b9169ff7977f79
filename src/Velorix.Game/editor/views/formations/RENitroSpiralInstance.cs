namespace Velorix.Game;

/// <summary>The view of a spiral of nitro pickups, which are picked by a box each rather than by their meshes.</summary>
public sealed class RENitroSpiralInstance(REBaseInstance _parent, RENitroSpiralData _data, bool _clearSubs)
    : RESpiralInstance<RENitroSpiralData>(_parent, _data, _clearSubs, "Nitro")
{
    protected override string ModelPath => PickupModels.Nitro;

    protected override string NamePrefix => "Nitro Spiral ";

    protected override string InspectorTitle => "Nitro Spiral Inspector";

    protected override IReadOnlyList<Vector3> Points => data.NitroPositions;

    protected override int Amount { get => data.NitroAmount; set => data.NitroAmount = value; }

    protected override bool UsesMeshColliders => false;

    protected override void DuplicateInParent() => parent.Duplicate(data);
}
