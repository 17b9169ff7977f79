/*
 * Hands MenuDailyWord the widgets that it fills, shows and listens to, all of them required when
 * the object is created.
 */
namespace Velorix.Game;

/// <summary>The widgets of <see cref="MenuDailyWord"/>.</summary>
public sealed class DailyWordMenuReference : IMenuReference
{
    public required Label wordTimerText;
    public required Label finalRewardText;
    public required DailyWordElement dailyWordElement;

    /// <summary>Days one to six.</summary>
    public required MenuDailyWord.DailyLoginRewardGraphic[] dailyLoginRewardPanels;

    public required MenuDailyWord.DailyLoginRewardGraphic finalRewardPanel;
    /// <summary>
    /// FinalPrize picks one of these four nodes and the other three are hidden.
    /// </summary>
    public required Node finalRewardClaimed;
    public required Node finalRewardCharacter;
    public required Node finalRewardBike;
    public required Node finalRewardGeneral;
    /// <summary>
    /// Hidden in the end-of-level flow, where claimButton or continueButton shows instead.
    /// </summary>
    public required Node normalNavigationHolder;
    public required Button closeButton;
    public required Button playButton;
    public required Button careerButton;
    public required Button missionButton;
    public required Button claimButton;
    public required Button continueButton;
}
