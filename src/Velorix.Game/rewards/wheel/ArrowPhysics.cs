/*
 * Turns the pointer through a chain of tweens: up to 50 degrees, back to 0, past it to -5 and to
 * rest at 0, in 0.5 s altogether.
 */
namespace Velorix.Game;

/// <summary>The wheel's pointer, which each passing peg knocks aside.</summary>
public sealed class ArrowPhysics : Component
{
    private const float maxArrowRotation = 50;
    private const float minArrowRotation = -5;
    private const float SwingTime = 0.1f;
    private const float FallTime = 0.2f;

    private float angle;

    /// <summary>Starts a new swing from wherever the pointer is.</summary>
    public void Flick()
    {
        // Without this, an unfinished swing would go on turning the pointer against the new one.
        StopRoutines();
        StartRoutine(SwingArrowUP());
    }

    protected override void OnDisabled() => TurnTo(0);

    private IEnumerator SwingArrowUP()
    {
        yield return SwingTo(maxArrowRotation, SwingTime);
        yield return SwingArrowDOWN();
    }

    private IEnumerator SwingArrowDOWN()
    {
        yield return SwingTo(0, FallTime);
        yield return SwingTo(minArrowRotation, SwingTime);
        yield return SwingTo(0, SwingTime);
    }

    private IEnumerator SwingTo(float degrees, float seconds)
    {
        // Read when the step begins, not when the chain is built, so each step starts where the
        // last one ended.
        var from = angle;
        return Tween.Over(seconds, t => TurnTo(Maths.Blend(from, degrees, t)));
    }

    private void TurnTo(float degrees)
    {
        angle = degrees;
        Node.LocalEuler = new Vector3(0, 0, degrees);
    }
}
