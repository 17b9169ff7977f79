namespace Velorix.Game;

/// <summary>A prize along the bar of a <see cref="TokenHunt"/>.</summary>
public sealed class MilestoneMenuItem : Component
{
    public required Button collectButton;
    public required Node CompletedTick;

    public void Show(bool reached, bool collected)
    {
        collectButton.Node.Active = reached && !collected;
        CompletedTick.Active = reached && collected;
    }
}
