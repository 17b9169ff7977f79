namespace Velorix.Game;

/// <summary>The panel before a ride: the course and the player's best time on it.</summary>
public sealed class MenuDownhillStart : MiniGamePanel
{
    public required Node personalBestHolder;
    public required Button quitButton;
    public required Label personalBestTime;

    /// <summary>Names the course; not every layout has one.</summary>
    public Label? levelText;

    public override void Show()
    {
        var level = DownhillController.SelectedLevel;
        var best = DownhillLeaderboardData.GetHighscore(level);
        personalBestHolder.Active = best > 0;
        if (best > 0)
            personalBestTime.Text = MiniGameTime.Format(best);
        levelText?.Text = $"Level {level + 1}";
        panel.Active = true;
    }

    protected override void OnStart() => quitButton.Clicked += DownhillMenuManager.Instance.QuitToMainGame;
}
