/*
 * Holds the scene objects that MenuAwards fills, slides and listens to, with no logic of its own.
 */
namespace Velorix.Game;

/// <summary>The widgets of <see cref="MenuAwards"/>.</summary>
public sealed class AwardsMenuReference : IMenuReference
{
    /// <summary>What slides. It rests at zero.</summary>
    public required RectNode mainPanel;

    public required Node normalNavigationHolder;
    /// <summary>
    /// Takes the place of the normal holder after a run, and is hidden once claiming all begins.
    /// </summary>
    public required Node endOfLevelNavigationHolder;
    public required Image backgroundImage;
    public required AwardPanel baseAwardPanel;
    public required ScrollView awardScroll;
    public required Button closeButton;
    public required Button topRunButton;
    public required Button weeklyButton;
    public required Button claimAllButton;
    public required Button claimAllVideoButton;
}
