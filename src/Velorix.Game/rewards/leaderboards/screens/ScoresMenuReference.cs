/*
 * Holds references only; each field is required, so whoever creates the object must set it.
 */
namespace Velorix.Game;

/// <summary>The widgets of <see cref="MenuScores"/>.</summary>
public sealed class ScoresMenuReference : IMenuReference
{
    public required PanelTopRun topRunPanel;
    public required PanelHighscore highscorePanel;
    public required PanelFriends friendsPanel;
    public required NavigationBar navBar;
}
