/*
 * Fills a slice's label from its data: a jackpot shows its own node and the word, while any other
 * prize shows its sprite and amount.
 */
namespace Velorix.Game;

/// <summary>The label of one slice of the prize wheel.</summary>
public sealed class PrizeObject : Component
{
    public required Node jackpotImg;
    public required Image img;
    public required Label text;

    public void Show(PrizeWheel.PrizeData slice)
    {
        var isJackpot = slice.type == PrizeWheel.PrizeType.Jackpot;
        jackpotImg.Active = isJackpot;
        img.Node.Active = !isJackpot;
        img.Sprite = slice.sprite;
        text.Text = isJackpot ? "jackpot" : $"x{slice.Value}";
    }
}
