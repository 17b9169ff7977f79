/*
 * Turns the node about Z by a sine wave whose strength rises and falls within each burst. OnFrame
 * advances the phase in sineVal, and the Shake routine reads it to set the rotation. Enabling
 * restarts both, and disabling stops the routine.
 */
namespace Velorix.Game;

/// <summary>Wobbles a badge in bursts that swell and die away.</summary>
public sealed class ExclamationShaker : Component
{
    public float rotationSize;
    public float rotationSpeed;
    public float shakeTime = 1;
    public float waitTime = 2;

    private float sineVal;

    protected override void OnEnabled()
    {
        sineVal = 0;
        StartRoutine(Shake());
    }

    protected override void OnDisabled() => StopRoutines();

    protected override void OnFrame() => sineVal += Time.Delta * rotationSpeed;

    private static float SmootherStep(float x) => x * x * x * (x * (6 * x - 15) + 10);

    private IEnumerator Shake()
    {
        var pause = Wait.Seconds(waitTime);
        while (true)
        {
            for (var elapsed = 0f; elapsed < 2 * shakeTime; elapsed += Time.Delta)
            {
                // With shakeTime 1, elapsed 0, 0.5, 1 and 2 give strengths 0, 0.5, 1 and 0. A
                // shakeTime of 0 skips the loop, so nothing is divided by it.
                var strength = SmootherStep(1 - MathF.Abs(elapsed / shakeTime - 1));
                Node.Rotation = Quaternion.Euler(0, 0, MathF.Sin(sineVal) * rotationSize * strength);
                yield return Wait.Frame;
            }

            Node.Rotation = Quaternion.Identity;
            yield return pause;
        }
    }
}
