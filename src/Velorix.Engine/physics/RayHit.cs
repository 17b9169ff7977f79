namespace Velorix.Engine;

/// <summary>Where a ray met a collider. A miss is the default value: no collider and all zeroes.</summary>
public readonly record struct RayHit(Collider? Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The node that was hit; null for a miss and once that node is destroyed.</summary>
    public Node? Node => Collider.Exists() ? Collider.Node : null;
}
