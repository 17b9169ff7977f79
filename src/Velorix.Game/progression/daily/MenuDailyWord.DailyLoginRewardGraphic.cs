/*
 * Switches the widgets of one calendar day between three looks; MenuDailyWord works out the state
 * and calls SetState on each day when it redraws.
 */
namespace Velorix.Game;

public sealed partial class MenuDailyWord
{
    /// <summary>One day of the login calendar.</summary>
    public readonly record struct DailyLoginRewardGraphic(
        Button claimButton, Image icon, Node claimedOverlay, Node starburst, Node buttonShine, Component pulseAnimation)
    {
        public enum PanelState
        {
            Claimed,
            Active,
            Locked,
        }

        public void SetState(PanelState _state)
        {
            var waits = _state == PanelState.Active;
            claimButton.Interactable = starburst.Active = buttonShine.Active = pulseAnimation.Enabled = waits;
            // A locked day shows neither the highlights nor this overlay.
            claimedOverlay.Active = _state == PanelState.Claimed;
        }
    }
}
