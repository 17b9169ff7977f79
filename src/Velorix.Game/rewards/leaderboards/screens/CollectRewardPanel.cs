/*
 * Draws one friend's state into a row whenever PanelFriends calls Show; the row keeps nothing of
 * its own, and PanelFriends wires its button.
 */
namespace Velorix.Game;

/// <summary>A friend's row: a lock, the runs so far, or the button that collects the reward.</summary>
public sealed class CollectRewardPanel : Component
{
    public required Label charName;
    public required Image charImage;
    public required Slider completionBar;
    public required Label completionAmountText;
    public required Button collectButton;
    public required Node lockIcon;

    public void Show(PanelFriends.Char friend)
    {
        // The cast drops the fraction, so 49.9 runs read 49/50 and the full count appears only
        // once CanClaim holds.
        var runs = (int)friend.RunsCompleted;
        charName.Text = friend.Rider.name;
        charImage.Sprite = SpriteManager.Instance.GetCharPortraitSprite((int)friend.charID);
        charImage.Greyscale = friend.IsUnlocked ? 0 : 1;
        lockIcon.Active = !friend.IsUnlocked;
        collectButton.Node.Active = friend.IsUnlocked && friend.CanClaim;
        completionBar.Node.Active = friend.IsUnlocked && !friend.CanClaim;
        completionBar.Value = (float)runs / PanelFriends.RunsPerReward;
        completionAmountText.Format($"{runs}/{PanelFriends.RunsPerReward}");
    }
}
