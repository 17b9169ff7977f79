/*
 * Plays the sequence that follows a better all-time result. AnimateUpdatePosition scrolls to the
 * player's row, then BringInPlayer fades in the backdrop with a copy of the row, and
 * CountPlacesGained runs the numbers from the old standing to the new. The list is rebuilt behind
 * the backdrop before it fades out. ShowProgress draws every stage of the count from the manager's
 * last and current values, so these must stay unchanged until the count ends.
 */
namespace Velorix.Game;

// The celebration runs on the menu manager, and so to its end even when the tab is left.
public sealed partial class PanelHighscore
{
    private const float ScrollTime = 0.2f;
    private const float FadeTime = 1;
    private const float LiftTime = 0.5f;
    private const float CountTime = 2;
    private const float ApplauseTime = 2;

    /// <summary>The backdrop of the celebration, with everything on it.</summary>
    public required WidgetGroup UpdatingScorePanel;

    public required Label positionsGainedAmount;
    public required CanvasParticles arrowStreamParticles;
    public required CanvasParticles speedStreamParticles;

    private Routine? celebration;

    /// <summary>
    /// False both before the first celebration, when the routine is null, and after one has
    /// finished.
    /// </summary>
    private bool IsCelebrating => celebration is { IsDone: false };

    /// <summary>
    /// Works in double because a float holds only about seven digits, too few for large scores. It
    /// also counts downwards: from 1000 to 400 at 0.25 gives 850.
    /// </summary>
    private static long Between(long from, long to, float t) => (long)Math.Round(from + (to - from) * (double)t);

    private IEnumerator AnimateUpdatePosition()
    {
        yield return Wait.Seconds(ScrollTime);
        var (from, to) = (scrollView.VerticalPosition, PlayersScrollPosition());
        yield return Tween.Over(ScrollTime, t => scrollView.VerticalPosition = Maths.Blend(from, to, t));

        yield return BringInPlayer();
        yield return CountPlacesGained();
        // Done while the backdrop is at full alpha, so the rows change before the fade reveals
        // them.
        SetUpList();
        yield return Wait.Seconds(ApplauseTime);

        scrollView.VerticalPosition = Middle;
        yield return Tween.Over(FadeTime, t => UpdatingScorePanel.Alpha = 1 - t);
        UpdatingScorePanel.Node.Active = false;
        GameAudioController.PlayMysteryCardPickup();
        // Cleared last, so the flag stays set for as long as the celebration is running.
        Manager.HighscoresUpdated = false;
    }

    private IEnumerator BringInPlayer()
    {
        var display = ranksGainedPanel.Node;
        ranksGainedPanel.profilePic.Sprite =
            SpriteManager.Instance.GetCharPortraitSprite(SaveData.CharacterSelected, SaveData.CharacterCostumeSelected);
        // Puts in the old standing before the backdrop is activated, so numbers from an earlier
        // celebration do not show.
        ShowProgress(0);
        UpdatingScorePanel.Node.Active = true;
        display.LocalPosition = Vector3.Zero;

        // A first score lifts the player's row out of the list.
        var origin = Manager.MyLastScore <= 0 ? GetMePanel() : null;
        yield return Tween.Over(FadeTime, t =>
        {
            UpdatingScorePanel.Alpha = t;
            // Set again on every step, so the copy stays on the list row while the backdrop fades
            // in.
            if (origin is not null)
                display.Position = origin.Node.Position;
        });

        // Read after the fade, which has moved the copy onto the row. Scaling this offset by 1 - t
        // brings it to the centre: half of it is left at 0.5, none at 1.
        var start = display.LocalPosition;
        if (origin is not null)
            yield return Tween.Over(LiftTime, t => display.LocalPosition = start * (1 - t));
    }

    private IEnumerator CountPlacesGained()
    {
        arrowStreamParticles.Play();
        speedStreamParticles.Play();
        GameAudioController.PlayScoreTally();
        yield return Tween.Over(CountTime, ShowProgress);

        GameAudioController.StopScoreTally();
        GameAudioController.PlayScoreTallyEnd();
        arrowStreamParticles.Stop();
        speedStreamParticles.Stop();
        GameAudioController.PlayApplause();
    }

    private void ShowProgress(float t)
    {
        // A better place is a lower number, so the gain is was - now. From 500 to 200, halfway
        // through, it shows 150 gained and position 350, which SetStanding displays as 351.
        var (was, now) = (Manager.MyLastPosition, Manager.MyCurrentPosition);
        positionsGainedAmount.Format($"{Between(0, was - now, t)}");
        ranksGainedPanel.SetStanding(Between(was, now, t), Between(Manager.MyLastScore, SaveData.BestScore, t));
    }
}
