/*
 * Measures the frame rate in real time and writes it to the overlay's labels. Each frame feeds a
 * smoothed frame time, which gives the current rate and its extremes, and two tallies, which give
 * the averages over secAvgInterval and a minute. Minute averages fill the split labels in turn,
 * and a full round gives the long average. ResetOnClick sets the starting values, so it must run
 * before the first frame is counted.
 */
namespace Velorix.Game;

/// <summary>The frame-rate overlay: the rate now, its extremes, and averages over a second, a minute and five minutes.</summary>
public sealed class FPS : Component
{
    private const float Smoothing = 0.1f;
    private const float GoodRate = 45;
    private const float PoorRate = 30;
    private const float Minute = 60;
    private const int FramesBetweenUpdates = 5;
    private const string White = "<color=#FFFFFFFF>";

    public required Node panel;
    public required Label currentText;
    public required Label lowestText;
    public required Label highestText;
    public required Label averageSecondsText;
    public required Label averageMinutesText;
    public required Label[] minuteSplitTexts;
    public required Label averageMinutesSplitsText;
    public required Button resetButton;
    public required Color goodFPSColour;
    public required Color averageFPSColour;
    public required Color poorFPSColour;
    public float secAvgInterval = 1;

    /// <summary>
    /// A mutable struct that Count changes in place, so neither tally may be made readonly.
    /// </summary>
    private FrameTally seconds;
    private FrameTally minutes;
    private int dontUpdateTextEveryFrame;
    private int minuteSplitIndex;
    /// <summary>
    /// The smoothed frame time in seconds, which a reset keeps. At 0.02, a frame of 0.03 moves it
    /// to 0.021, shown as 47.6.
    /// </summary>
    private float deltaTime;
    private float highestFPS;
    private float lowestFPS;
    private float totalSplitsFPS;

    public string GetStringColour(float _fps)
    {
        // A rate of 45 is good, 30.1 is average and exactly 30 is poor.
        var colour = _fps >= GoodRate ? goodFPSColour : _fps > PoorRate ? averageFPSColour : poorFPSColour;
        return $"<color=#{Byte(colour.R):X2}{Byte(colour.G):X2}{Byte(colour.B):X2}>";

        // Scales a channel from 0 to 1 up to a byte: 0.5 gives 127.5, which rounds to 128 and is
        // written as 80.
        static int Byte(float channel) => (int)MathF.Round(channel * byte.MaxValue);
    }

    public void ResetOnClick()
    {
        // Assignment copies the struct, so both tallies start at the same moment but count
        // separately.
        seconds = minutes = new FrameTally(Time.RealNow);
        (minuteSplitIndex, totalSplitsFPS) = (0, 0);
        (highestFPS, lowestFPS) = (0, float.MaxValue);

        Clear(currentText, "CUR");
        Clear(lowestText, "LOW");
        Clear(highestText, "HIGH");
        Clear(averageSecondsText, $"AVG {secAvgInterval}SEC");
        Clear(averageMinutesText, "AVG LAST 1MIN");
        Clear(averageMinutesSplitsText, "AVG 5MINS");
        foreach (var (index, label) in minuteSplitTexts.Index())
            Clear(label, $"SPLIT{index + 1}");
    }

    protected override void OnEnabled() => panel.Active = true;

    protected override void OnDisabled() => panel.Active = false;

    protected override void OnStart()
    {
        ResetOnClick();
        resetButton.Clicked += ResetOnClick;
    }

    protected override void OnFrame()
    {
        // A frame that took no real time would make the rate a division by zero.
        if (Time.RealDelta <= 0)
            return;

        // The first frame seeds the smoothing, which from zero would show ten times the real rate.
        deltaTime = deltaTime > 0 ? float.Lerp(deltaTime, Time.RealDelta, Smoothing) : Time.RealDelta;
        ShowCurrent(Rounded(1 / deltaTime));

        if (seconds.Count(secAvgInterval) is { } perSecond)
            averageSecondsText.Text = $"{GetStringColour(perSecond)}FPS (AVG {secAvgInterval:N0}SEC): {Rounded(perSecond)}";
        if (minutes.Count(Minute) is { } perMinute)
            ShowMinute(perMinute);
    }

    private static float Rounded(float rate) => MathF.Round(rate, 1, MidpointRounding.AwayFromZero);

    private static void Clear(Label label, string name) => label.Text = $"{White}FPS ({name}): --";

    private void Write(Label label, string name, float rate) =>
        label.Text = $"{GetStringColour(rate)}FPS ({name}): {MathF.Round(rate, MidpointRounding.AwayFromZero):N0}";

    private void ShowCurrent(float rate)
    {
        // After a write the counter goes from 5 to 0 over five silent frames, and the sixth writes
        // again. The extremes below are still checked on every frame.
        if (dontUpdateTextEveryFrame-- <= 0)
        {
            Write(currentText, "CUR", rate);
            dontUpdateTextEveryFrame = FramesBetweenUpdates;
        }

        if (rate > highestFPS)
            Write(highestText, "HIGH", highestFPS = rate);
        if (rate < lowestFPS)
            Write(lowestText, "LOW", lowestFPS = rate);
    }

    /// <summary>
    /// Needs at least one split label. With five labels, averages of 60, 60, 50, 40 and 40 add up
    /// to 250 and give 50.
    /// </summary>
    private void ShowMinute(float average)
    {
        Write(averageMinutesText, "AVG LAST 1MIN", Rounded(average));
        Write(minuteSplitTexts[minuteSplitIndex], $"SPLIT{minuteSplitIndex + 1}", Rounded(average));
        totalSplitsFPS += average;
        if (++minuteSplitIndex < minuteSplitTexts.Length)
            return;

        // Divides the unrounded sum, so the rounding of the single splits does not add up. The old
        // splits stay visible until the next round overwrites them.
        var overall = Rounded(totalSplitsFPS / minuteSplitTexts.Length);
        averageMinutesSplitsText.Text = $"{GetStringColour(overall)}FPS (AVG 5MINS): {overall}";
        (minuteSplitIndex, totalSplitsFPS) = (0, 0);
    }

    private struct FrameTally(float since)
    {
        private int frames;

        /// <summary>Counts a frame. When the interval is over, gives its average rate and begins the next.</summary>
        public float? Count(float interval)
        {
            frames++;
            var elapsed = Time.RealNow - since;
            if (elapsed <= interval)
                return null;

            // Divides by the time that really passed, not the interval: 61 frames in 1.02 seconds
            // give 59.8, not 61.
            var rate = frames / elapsed;
            (frames, since) = (0, Time.RealNow);
            return rate;
        }
    }
}
