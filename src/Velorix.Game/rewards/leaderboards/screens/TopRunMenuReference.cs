/*
 * Carries the league panel and the buttons to the menu's code, without behaviour of its own.
 */
namespace Velorix.Game;

/// <summary>The widgets of <see cref="MenuTopRun"/>.</summary>
public sealed class TopRunMenuReference : IMenuReference
{
    public required PanelTopRun topRunPanel;
    public required Button closeButton;
    public required Button awardsButton;
    public required Button weeklyButton;
    public required Button scoresButton;
}
