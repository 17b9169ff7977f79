namespace Velorix.Game;

/// <summary>The wheel's pointer, which each passing peg knocks aside.</summary>
public sealed class ArrowPhysics : Component
{
    private const float MaxArrowRotation = 50;
    private const float MinArrowRotation = -5;

    private static readonly (float Degrees, float Seconds)[] Swing =
        [(MaxArrowRotation, 0.1f), (0, 0.2f), (MinArrowRotation, 0.1f), (0, 0.1f)];

    private float angle;

    /// <summary>Starts a new swing from wherever the pointer is.</summary>
    public void Flick()
    {
        StopRoutines();
        StartRoutine(SwingArrow());
    }

    protected override void OnDisabled() => TurnTo(0);

    private IEnumerator SwingArrow()
    {
        foreach (var (degrees, seconds) in Swing)
        {
            var from = angle;
            yield return Tween.Over(seconds, t => TurnTo(Maths.Blend(from, degrees, t)));
        }
    }

    private void TurnTo(float degrees)
    {
        angle = degrees;
        Node.LocalEuler = new Vector3(0, 0, degrees);
    }
}
