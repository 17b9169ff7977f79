/*
 * Labels a consumable's button: "Free" wins over the count, a positive count shows as a number,
 * and zero or less shows "Get".
 */
namespace Velorix.Game;

public sealed partial class MenuPlay
{
    /// <summary>The button of a consumable.</summary>
    public sealed record Powerup(Node powerupButtonObject, Button powerupButton, Label powerupAmount)
    {
        public void ShowStock(int count, bool isFree = false) =>
            powerupAmount.Text = isFree ? "Free" : count > 0 ? $"{count:N0}" : "Get";
    }
}
