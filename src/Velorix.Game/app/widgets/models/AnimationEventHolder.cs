namespace Velorix.Game;

/// <summary>Receives the event at the end of the gift box's opening clip.</summary>
public sealed class AnimationEventHolder : Component
{
    public void GiftBoxOpenFinished() => VideoFreeRewardDecider.Instance.FinishBoxAnimation();
}
