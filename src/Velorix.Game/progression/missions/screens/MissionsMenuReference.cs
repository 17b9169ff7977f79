/*
 * Carries the widgets of the missions menu to MenuMissions, which wires the buttons once and picks
 * the navigation at each showing.
 */
namespace Velorix.Game;

/// <summary>The widgets of <see cref="MenuMissions"/>.</summary>
public sealed class MissionsMenuReference : IMenuReference
{
    public required PanelMission missionPanel;
    public required RectNode animateLeftHolder;
    public required RectNode animateDownHolder;
    public required Button closeButton;
    public required Button dailyButton;
    public required Button careerButton;
    public required Button playButton;
    public required Button claimAllButton;
    public required Button claimAllVideoButton;
    /// <summary>
    /// Stands in for the claim buttons when a run ends with nothing to claim.
    /// </summary>
    public required Button continueButton;
    public required Node fullMenuNavigationHolder;
    public required Node claimAllNavigationHolder;
}
