namespace Velorix.Engine;

/// <summary>
/// Keeps its node behind a target and above it, and looking at it: the height, the turn about the vertical and the
/// distance each ease towards what is wanted, faster for a larger damping.
/// </summary>
public sealed class SmoothFollow : Component
{
    public Node? Target { get; set; }

    /// <summary>How far behind the target, along the ground.</summary>
    public float Distance { get; set; } = 10;

    /// <summary>How far above the target.</summary>
    public float Height { get; set; } = 5;

    /// <summary>The distance is never more than this, whatever is asked.</summary>
    public float MaxDistance { get; set; } = 100;

    public float HeightDamping { get; set; } = 2;

    public float RotationDamping { get; set; } = 3;

    public float DistanceDamping { get; set; } = 2;

    private float height = float.NaN;
    private float turn;
    private float distance;

    /// <summary>Puts the node where it is going at once, as after the target jumped.</summary>
    public void Snap()
    {
        if (Target is not { } target || !target.Exists())
            return;
        (height, turn, distance) = (target.Position.Y + Height, target.Rotation.ToEuler().Y, WantedDistance);
        Place(target);
    }

    protected override void OnLateFrame()
    {
        if (Target is not { } target || !target.Exists())
            return;
        if (float.IsNaN(height))
        {
            Snap();
            return;
        }

        var dt = Time.Delta;
        height = Maths.Blend(height, target.Position.Y + Height, HeightDamping * dt);
        turn = BlendAngle(turn, target.Rotation.ToEuler().Y, RotationDamping * dt);
        distance = Maths.Blend(distance, WantedDistance, DistanceDamping * dt);
        Place(target);
    }

    private float WantedDistance => Math.Clamp(Distance, 0, MaxDistance);

    private static float BlendAngle(float from, float to, float t)
    {
        var change = Maths.Wrap(to - from + 180, 360) - 180;
        return from + change * Maths.Clamp01(t);
    }

    private void Place(Node target)
    {
        var behind = Quaternion.Euler(0, turn, 0).Rotate(Vector3.Back) * distance;
        Node.Position = new Vector3(target.Position.X + behind.X, height, target.Position.Z + behind.Z);
        var look = target.Position - Node.Position;
        if (look.LengthSquared() > 0)
            Node.Rotation = Quaternion.Facing(look);
    }
}
