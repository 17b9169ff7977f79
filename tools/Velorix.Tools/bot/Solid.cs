namespace Velorix.Tools;

/// <summary>A collider as the bot sees it, with the way that it will have moved at each step of a plan.</summary>
internal sealed class Solid(Collider collider, bool isProbed = false, Vector3[]? shifts = null)
{
    private static readonly Vector3 Margin = new(0.001f);

    public readonly Bounds Bounds = new(collider.Bounds.Min - Margin, collider.Bounds.Max + Margin);
    public readonly int Layer = collider.Node.Layer;
    public readonly string Tag = collider.Node.Tag;
    public readonly string RootTag = collider.Node.Parent?.Tag ?? "";
    public readonly bool IsRamp = PlayerMovement.IsRamp(collider.Node.Tag);
    public readonly bool IsRoof = collider.Node.Tag.Contains(Tags.Bus, StringComparison.Ordinal);

    /// <summary>Whether it is the one box of its obstacle that the rider's point probe sees.</summary>
    public readonly bool IsProbed = isProbed;

    /// <summary>All that it covers in the course of the plan.</summary>
    public Bounds Sweep =>
        (shifts ?? []).Aggregate(Bounds, (all, shift) => all.Including(new Bounds(Bounds.Min + shift, Bounds.Max + shift)));

    public Vector3 ShiftAt(int step) => shifts?[step] ?? Vector3.Zero;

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
