/*
 * Zones enter a shared static list when created and leave it when destroyed; the static query
 * scans it for a match.
 */
namespace Velorix.Game;

/// <summary>A sphere on a tile inside which the rider cannot jump.</summary>
public sealed class NoJumpZone : Component
{
    private static readonly List<NoJumpZone> _JumpZones = [];

    public float Radius = 1;

    public static bool IsInNoJumpZone(Vector3 position)
    {
        foreach (var zone in _JumpZones)
        {
            if (zone.IsVectorInZone(position))
                return true;
        }

        return false;
    }

    /// <summary>
    /// An inactive zone stays listed but matches nothing, and a point exactly at Radius counts as
    /// outside.
    /// </summary>
    public bool IsVectorInZone(Vector3 position) =>
        Node.ActiveInScene && Vector3.DistanceSquared(Node.Position, position) < Radius * Radius;

    protected override void OnCreated() => _JumpZones.Add(this);

    protected override void OnDestroyed() => _JumpZones.Remove(this);
}
