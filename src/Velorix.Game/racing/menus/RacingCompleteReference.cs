namespace Velorix.Game;

public sealed class RacingCompleteReference : IMenuReference
{
    public required Button doubleUpButton;
    public required Button closeButton;
    public required Button playButton;
    public required Image buttonRewardGoldIcon;
    public required Image buttonRewardGemIcon;
    public required Node panelDNF;
    public required Node panelReward;
    public required Label rewardText;

    /// <summary>Films the podium into the screen; its camera runs while the screen shows.</summary>
    public required ModelStand podium;

    public required PlaceView first;
    public required PlaceView second;
    public required PlaceView third;

    /// <summary>One place: where its rider stands in the podium's scenery, and what the screen shows over it.</summary>
    public readonly record struct PlaceView(
        string SpotName, Node Plates, Label Name, Label Time, Node Rosette, Node Burst, Node Spotlight, RosetteShine Shine);
}
