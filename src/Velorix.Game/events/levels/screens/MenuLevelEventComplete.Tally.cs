/*
 * Plays the result screen's tally and then reveals the outcome. IShow runs the sequence: ITally
 * moves the bar, stars and measurement together, then come the verdict, any waiting prize and
 * finally the buttons. The level's own star count decides the outcome, while StarsAt only works
 * out what the moving bar should show. The animating flag blocks the back button during the tally.
 */
using static Velorix.Game.LevelEventData;

namespace Velorix.Game;

public sealed partial class MenuLevelEventComplete
{
    private const float TallySeconds = 2;
    private const float GradientAlpha = 0.4470588f;

    private static readonly Wait Breath = Wait.Seconds(0.5f);
    private static readonly Color PassedColor = new(0, 0.7809465f, 1, GradientAlpha);
    private static readonly Color LavaPassedColor = new(0, 0.6851115f, 1, GradientAlpha);
    private static readonly Color FailedColor = new(1, 0.01938579f, 0, GradientAlpha);

    private static readonly Dictionary<ObjectiveType, (string Prefix, string Suffix)> MeasureTexts = new()
    {
        [ObjectiveType.AirTime] = ("Air Time: ", " seconds"),
        [ObjectiveType.FinishTheRace] = ("Race Time: ", " seconds"),
        [ObjectiveType.Grind] = ("Grind Time: ", " seconds"),
        [ObjectiveType.JumpOverObstacles] = ("Jumped Over: ", " obstacles"),
        [ObjectiveType.SlideUnderObstacles] = ("Slid under: ", " obstacles"),
        [ObjectiveType.ChangeLanes] = ("Changed lanes: ", " times"),
        [ObjectiveType.CollectCoins] = ("Collected: ", " coins"),
        [ObjectiveType.CollectTokens] = ("Collected: ", " tokens"),
        [ObjectiveType.ScorePoints] = ("Scored: ", " points"),
    };

    /// <summary>The stars that the bar has reached at a value. A lava level has all of them or none.</summary>
    private static int StarsAt(float value)
    {
        // Counts thresholds in order and stops at the first one not reached. With thresholds of
        // 0.3, 0.6 and 1, a value of 0.7 gives two stars.
        var stars = 0;
        while (stars < StarsPerLevel && value >= LevelEventMode.GetMinProgressForIndex(stars))
            stars++;
        // A lava level turns one or two stars into none, so its marker lights only at the full
        // count.
        return levelMode.IsLava && stars < StarsPerLevel ? 0 : stars;
    }

    private IEnumerator IShow()
    {
        animating = true;
        yield return Breath;

        // Progress of 1 or more means the goal was met; the stars come from the same call and
        // settle pass or fail below.
        var goalMet = levelMode.GetLevelProgress(out var stars) >= 1;
        GameAudioController.PlayScoreTally();
        yield return ITally(goalMet);
        // A race gets its verdict only here, once its bar has stopped draining.
        if (stars > 0)
            ShowPassed();
        GameAudioController.StopScoreTally();
        GameAudioController.PlayScoreTallyEnd();
        // Set after the tally has played out, so that the next Show keeps the finished screen
        // instead of starting over.
        hasTalliedProgress = true;
        yield return Breath;

        animating = false;
        // Prize states are refreshed first, because the panel picks the first prize that is
        // waiting.
        UpdatePrizeData();
        milestonePopup.Show();
        // This waits for the panel's motion, not for the prize to be claimed.
        while (milestonePopup.animating)
            yield return Wait.Frame;

        if (stars == 0)
        {
            GameAudioController.PlayLevelFailed();
            ShowVerdict("Level Failed", FailedColor);
        }

        ShowButtons(passed: stars > 0);
    }

    /// <summary>A race's bar drains from full; any other fills, all the way if the three-star goal was met.</summary>
    private IEnumerator ITally(bool goalMet)
    {
        var from = levelMode.IsRace ? 1 : 0;
        // A race keeps its weighted value even when its goal is met, as its bar ends on what is
        // left.
        var to = goalMet && !levelMode.IsRace ? 1 : Maths.Clamp01(levelMode.GetWeightedLevelProgress());
        var measure = levelMode.GetCurrentMeasurement();
        return Tween.Over(TallySeconds, t =>
        {
            // For a race ending at 0.4, the value halfway through is 1 + (0.4 - 1) * 0.5 = 0.7.
            var value = from + (to - from) * t;
            var stars = StarsAt(value);
            progressBar.progressSlider.Normalized = value;
            progressBar.ShowStars(stars);
            ShowBigStars(stars);
            ShowMeasure(measure * t);

            // A race can still lose its last star.
            if (stars > 0 && !levelMode.IsRace)
                ShowPassed();
        });
    }

    /// <summary>
    /// The cast drops the fraction, so 12.9 shows as 12. An objective without an entry in the table
    /// gets the lava text instead of a number.
    /// </summary>
    private void ShowMeasure(float measure) =>
        objectiveStatusText.Text = MeasureTexts.TryGetValue(levelMode.Objective, out var text)
        ? $"{text.Prefix}{(int)measure:N0}{text.Suffix}"
        : "The floor is lava!";

    private void ShowBigStars(int stars)
    {
        for (var i = 0; i < bigStars.Length; i++)
            bigStars[i].Active = i < stars;
    }

    private void ShowPassed()
    {
        ShowVerdict("Level Passed!", levelMode.IsLava ? LavaPassedColor : PassedColor);
        confetti.Active = true;
    }

    private void ShowVerdict(string text, Color color)
    {
        levelStatusText.Text = text;
        topGradient.Color = color;
        levelStatusText.Node.Active = topGradient.Node.Active = true;
    }
}
