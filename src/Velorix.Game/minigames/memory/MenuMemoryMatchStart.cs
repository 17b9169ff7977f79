namespace Velorix.Game;

/// <summary>The panel before a stunt game: play, or go home.</summary>
public sealed class MenuMemoryMatchStart : MiniGamePanel
{
    public required Button playButton;
    public required Button quitButton;

    /// <summary>The player's best, where the layout shows it.</summary>
    public Label? highscoreText;

    public override void Show()
    {
        highscoreText?.Text = TextCulture.WholeNumber(MemoryMatchLeaderboardData.Highscore);
        panel.Active = true;
    }

    protected override void OnStart()
    {
        playButton.Clicked += () =>
        {
            MemoryMatchController.Instance.StartGame();
            MemoryMatchMenuManager.Instance.StartGame();
        };
        quitButton.Clicked += () => MemoryMatchMenuManager.Instance.QuitToMainGame();
    }
}
