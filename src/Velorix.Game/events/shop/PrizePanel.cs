/*
 * Switches an item between two looks: on sale, with price, token image and a working button, or
 * bought, with a tick and a dead button.
 */
namespace Velorix.Game;

/// <summary>One item of the event shop.</summary>
public sealed class PrizePanel : Component
{
    public required Button buyButton;
    public required Label tokenCostText;
    public required Node tokenImage;
    public required Node completedTick;

    public void Show(int price, bool owned = false)
    {
        tokenCostText.Text = owned ? "Bought" : $"{price:N0}";
        buyButton.Interactable = tokenImage.Active = !owned;
        completedTick.Active = owned;
    }
}
