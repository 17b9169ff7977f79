namespace Velorix.Game;

/// <summary>A part of a model that can be sent flying, and is put back when the model is used again.</summary>
public sealed class ZNBreakableObject : Component
{
    private (Vector3 Position, Quaternion Rotation)? initialPose;

    /// <summary>Whether the part is in its place.</summary>
    public bool IsActive { get; private set; } = true;

    public Vector3 Position => Node.Position;

    public void ResetPosition()
    {
        (Node.LocalPosition, Node.LocalRotation) = initialPose ??= (Node.LocalPosition, Node.LocalRotation);
        IsActive = true;
    }

    /// <summary><paramref name="rotVelocity"/> is in degrees a second about the part's own axes.</summary>
    public void BreakWithVelocity(Vector3 velocity, Vector3 rotVelocity = default)
    {
        initialPose ??= (Node.LocalPosition, Node.LocalRotation);
        IsActive = false;
        StartRoutine(IFly(velocity, rotVelocity));
    }

    private IEnumerator IFly(Vector3 velocity, Vector3 spin)
    {
        while (!IsActive)
        {
            Node.Position += velocity * Time.Delta;
            Node.Turn(spin * Time.Delta);
            velocity.Y += GameConstants.PlayerJumpGravity * Time.Delta;
            yield return Wait.EndOfFrame;
        }
    }
}
