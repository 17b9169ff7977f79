namespace Velorix.Tools;

/// <summary>A collider as the bot sees it, with the way that it will have moved at each step of a plan.</summary>
/// <remarks>A view fills the same solids anew for every plan: one that is kept past its plan must be copied.</remarks>
internal sealed class Solid
{
    private static readonly Vector3 Margin = new(0.001f);

    private Collider collider = null!;
    private ArraySegment<Vector3> shifts;

    public Solid()
    {
    }

    public Solid(Collider collider) => Fill(collider);

    public Bounds Bounds { get; private set; }

    public int Layer { get; private set; }

    public string Tag { get; private set; } = "";

    public string RootTag { get; private set; } = "";

    public bool IsRamp { get; private set; }

    public bool IsRoof { get; private set; }

    /// <summary>Whether it is the one box of its obstacle that the rider's point probe sees.</summary>
    public bool IsProbed { get; private set; }

    /// <summary>All that it covers in the course of the plan.</summary>
    public Bounds Sweep
    {
        get
        {
            var all = Bounds;
            foreach (var shift in shifts.AsSpan())
                all = all.Including(new Bounds(Bounds.Min + shift, Bounds.Max + shift));
            return all;
        }
    }

    /// <summary>Makes this the solid of a collider, which moves by the shifts if it has any.</summary>
    public Solid Fill(Collider collider, bool isProbed = false, ArraySegment<Vector3> shifts = default)
    {
        var node = collider.Node;
        (this.collider, this.shifts) = (collider, shifts);
        Bounds = new Bounds(collider.Bounds.Min - Margin, collider.Bounds.Max + Margin);
        (Layer, Tag, RootTag) = (node.Layer, node.Tag, node.Parent?.Tag ?? "");
        IsRamp = PlayerMovement.IsRamp(node.Tag);
        IsRoof = node.Tag.Contains(Tags.Bus, StringComparison.Ordinal);
        IsProbed = isProbed;
        return this;
    }

    /// <summary>A solid that stays as this one is now when its view is filled again.</summary>
    public Solid Copy()
    {
        var copy = (Solid)MemberwiseClone();
        if (shifts.Array is not null)
            copy.shifts = new ArraySegment<Vector3>(shifts.ToArray());
        return copy;
    }

    public Vector3 ShiftAt(int step) => shifts.Array is null ? Vector3.Zero : shifts[step];

    public bool Holds(Vector3 point, int step) => Bounds.Contains(point - ShiftAt(step));

    public bool Cast(Vector3 origin, Vector3 direction, float length, int step, out float distance)
    {
        origin -= ShiftAt(step);
        var end = origin + direction * length;
        distance = 0;
        if (!Bounds.Overlaps(new Bounds(Vector3.Min(origin, end), Vector3.Max(origin, end))) ||
            !collider.Cast(origin, direction, length, out var hit))
        {
            return false;
        }

        distance = hit.Distance;
        return true;
    }
}
