namespace Velorix.Game;

/// <summary>A prize along the bar of a <see cref="TokenHunt"/>.</summary>
public sealed class MilestoneMenuItem : Component
{
    public required Button collectButton;
    public required Node CompletedTick;

    /// <summary>The tokens that it takes, shown where the button is not.</summary>
    public required Node target;

    public void Show(bool reached, bool collected)
    {
        collectButton.Node.Active = reached && !collected;
        target.Active = !collectButton.Node.Active;
        CompletedTick.Active = reached && collected;
    }
}
