namespace Velorix.Game;

/// <summary>Timed changes, most of them for use inside a routine.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> once a frame, from this one on, with the share of the time gone: last 1.</summary>
    public static IEnumerator Over(float seconds, Action<float> apply, bool realTime = false)
    {
        for (var t = 0f; t < 1;)
        {
            t = seconds > 0 ? t + (realTime ? Time.RealDelta : Time.Delta) / seconds : 1;
            apply(Maths.Clamp01(t));
            yield return Wait.Frame;
        }
    }

    /// <summary>Scales a node, and waits that long. The node gets there even if the waiting routine is stopped.</summary>
    public static IEnumerator Scale(Node node, float seconds, Vector3 scale)
    {
        KRIEnumUtility.Instance.TweenScale(node, seconds, scale);
        yield return Wait.Seconds(seconds);
    }

    /// <summary>Sets a node growing to its full size.</summary>
    public static void Grow(Node node, float seconds, float from = 0)
    {
        node.LocalScale = new Vector3(from);
        KRIEnumUtility.Instance.TweenScale(node, seconds, Vector3.One);
    }
}
