namespace Velorix.Game;

/// <summary>Counts a number up on screen, with its sound: one a frame, or a large amount in a hundred frames.</summary>
public sealed class Tally
{
    private const int MostSteps = 100;
    private const float CounterSwell = 1.25f;

    private bool skipped;

    /// <summary>Swells a counter and lets it settle, each in <paramref name="time"/>.</summary>
    public static IEnumerator Pulse(Node counter, float time, float rest, float swell = CounterSwell)
    {
        yield return Tween.Scale(counter, time, new Vector3(swell));
        KRIEnumUtility.Instance.TweenScale(counter, time, Vector3.One);
        yield return Wait.Seconds(rest);
    }

    public IEnumerator Count(Label text, int from, int to)
    {
        skipped = false;
        GameAudioController.StopScoreTally();
        GameAudioController.PlayScoreTally();
        var amount = (long)to - from;
        var steps = Math.Min(amount, MostSteps);
        for (var step = 1; step <= steps && !skipped; step++)
        {
            text.SetNumber(from + amount * step / steps, "N0");
            yield return Wait.EndOfFrame;
        }

        text.SetNumber(to, "N0");
        GameAudioController.StopScoreTally();
        GameAudioController.PlayScoreTallyEnd();
    }

    /// <summary>Takes the running count straight to its end.</summary>
    public void Skip() => skipped = true;
}
