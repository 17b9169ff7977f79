namespace Velorix.Game;

/// <summary>How a prize is collected: its picture swings up into a header, whose icon then pulses.</summary>
public static class PrizeFlight
{
    private const float PulseScale = 1.5f;

    /// <summary>Hides the picture, and sends a shrinking copy of it to the header, which has the same parent.</summary>
    public static IEnumerator Fly(Node picture, Node header, float seconds)
    {
        var flying = picture.Spawn(picture.Parent);
        picture.Active = false;

        var (start, end) = (flying.LocalPosition, header.LocalPosition);
        yield return Tween.Over(seconds, t =>
        {
            flying.LocalPosition = SwingBetween(start, end, t);
            flying.LocalScale = new Vector3(1 - t);
        });
        flying.Destroy();
    }

    public static IEnumerator Pulse(Node icon, float seconds) =>
        Tween.Over(seconds, t => icon.LocalScale = new Vector3(Maths.Blend(PulseScale, 1, MathF.Abs(2 * t - 1))));

    /// <summary>The spherical blend: the direction turns about the parent's origin while the distance changes evenly.</summary>
    private static Vector3 SwingBetween(Vector3 start, Vector3 end, float t)
    {
        if (start == Vector3.Zero || end == Vector3.Zero)
            return Vector3.Lerp(start, end, t);
        var turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.Between(start, end), t);
        return turn.Rotate(start.Normalized) * float.Lerp(start.Length(), end.Length(), t);
    }
}
