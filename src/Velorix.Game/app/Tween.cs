namespace Velorix.Game;

/// <summary>The steps of a timed change, for use inside a routine.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> once a frame, from this one on, with the share of the time gone; last with 1.</summary>
    public static IEnumerator Over(float seconds, Action<float> apply, bool realTime = false)
    {
        for (var t = 0f; t < 1;)
        {
            t = seconds > 0 ? t + (realTime ? Time.RealDelta : Time.Delta) / seconds : 1;
            apply(Maths.Clamp01(t));
            yield return Wait.Frame;
        }
    }
}
