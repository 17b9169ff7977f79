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
            claimButton.Interactable = starburst.Active = buttonShine.Active = pulseAnimation.Enabled = _state == PanelState.Active;
            claimedOverlay.Active = _state == PanelState.Claimed;
        }
    }
}
