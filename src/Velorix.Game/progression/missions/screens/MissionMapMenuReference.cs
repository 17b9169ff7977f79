/*
 * Carries the map's widgets from the scene to MenuMissionsMap and has no behaviour of its own.
 */
namespace Velorix.Game;

/// <summary>The widgets of <see cref="MenuMissionsMap"/>.</summary>
public sealed class MissionMapMenuReference : IMenuReference
{
    public required Node bottomNavHolder;
    public required Node skateParkPopup;
    public required Button closeButton;
    public required Button missionsButton;
    public required Button dailyButton;
    public required Button playButton;
    public required Button popupCloseButton;
    public required Button popupGoButton;
    public required Label scoreMultiplierText;
    public required Label lastScoreText;
    public required Label highscoreText;
    public required UIBurstParticles xpParticles;
    public required ScrollView mapScroll;
    public required RectNode animateRightHolder;
    public required RectNode animateDownHolder;

    /// <summary>Bar i leads from rank i to the next.</summary>
    public required Image[] progressSliders;

    /// <summary>
    /// The index is the rank passed to SetUp, so the order must follow the ranks.
    /// </summary>
    public required MissionLevelRewardItem[] rewardItems;
    /// <summary>
    /// Also indexed by rank: the burst and the scrolling look up the next reward's marker here, and
    /// the last one marks the top of the road.
    /// </summary>
    public required MissionLevelItem[] levelItems;
}
