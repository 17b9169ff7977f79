/*
 * Picks one line of text with its icon each time the panel is shown. News is tested in a fixed
 * order and the first match wins; a random hint fills the gap when there is none.
 */
namespace Velorix.Game;

/// <summary>One line under a run's result: the best news of the run, or else a hint.</summary>
public sealed class DeathScreenInfoPanel : Component
{
    public string[] hintsArray =
    [
        "Hint: Double tap to equip a helmet!",
        "Hint: Come back daily for new tasks!",
        "Info: The Top Run leaderboard resets every week.",
        "Tip: Ressurect to run further and get a better score!",
        "Tip: Use boosts at the start of a run to get a headstart!",
        "Hint: Complete missions to increase your score multiplier!",
    ];

    public required Label infoText;
    public required Image infoIcon;
    public required Sprite highscoreSprite;
    public required Sprite topRunSprite;
    public required Sprite awardsSprite;
    public required Sprite hintSprite;

    public void Show()
    {
        (infoText.Text, infoIcon.Sprite) = ChooseLine();
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    private (string Text, Sprite Icon) ChooseLine()
    {
        // The order is the priority: when both leaderboard flags are set, the highscore line is
        // shown and the Top Run line is not.
        if (FakeLeaderboardManager.Instance.HighscoresUpdated)
            return ("Highscore leaderboard updated!", highscoreSprite);
        if (FakeLeaderboardManager.Instance.TopRunScoresUpdated)
            return ("You beat your Top Run score!", topRunSprite);
        // A waiting award is tested last, so it gives way to either leaderboard message but still
        // displaces the hints.
        return GameData.AwardReadyToCollect ? ("Award ready to collect!", awardsSprite) : (hintsArray.Random(), hintSprite);
    }
}
