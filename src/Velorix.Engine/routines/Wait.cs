namespace Velorix.Engine;

/// <summary>What a routine yields to pause. It keeps no deadline, so one wait can serve many routines at once.</summary>
/// <remarks>A routine may also yield nested steps (an <see cref="IEnumerator"/>) or an <see cref="IPending"/>.</remarks>
public sealed class Wait
{
    private Wait(WaitKind kind, float duration = 0)
    {
        Kind = kind;
        Duration = duration;
    }

    /// <summary>Until the next frame.</summary>
    public static Wait Frame { get; } = new(WaitKind.Frame);

    /// <summary>Until this frame has been drawn; asked for after that, until the next one has.</summary>
    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    public float Duration { get; }

    internal WaitKind Kind { get; }

    /// <summary>For seconds of game time, which follows <see cref="Time.Scale"/>.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>For seconds that ignore <see cref="Time.Scale"/>.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Until the condition holds; not at all if it does now.</summary>
    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return Frame;
    }
}
