/*
 * Draws and pays the prize of one mystery card. DrawPrize asks the rewards manager for a reward,
 * shows it on the card that was turned over, uses up one owed card, pays through PayPrize and
 * saves. The drawn prize stays in previousReward and previousToken, because the video that doubles
 * it calls PayPrize again for the same prize.
 */
namespace Velorix.Game;

public sealed partial class MenuMysteryCard
{
    private const int Thousand = 1_000;

    private CardRewards? previousReward;
    private Tokens? previousToken;

    /// <summary>The counter that this card has filled, whose unlock screen follows.</summary>
    private Tokens.TokenType? unlockedCharacterType;

    private static string NameOf(Payout prize) => prize switch
    {
        (PayoutKind.Coins, _) => "Coins",
        (PayoutKind.Gems, _) => "Gems",
        (PayoutKind.SuperBoosts, _) => "Super Boosts",
        (PayoutKind.BonusBlasts, 1) => "Bonus Blast",
        (PayoutKind.BonusBlasts, _) => "Bonus Blasts",
        (_, 1) => "Helmet",
        _ => "Helmets",
    };

    /// <summary>
    /// The arms are tried from the top, so the coin bounds must fall; a bound itself belongs to the
    /// picture below, as 10,000 coins get coinsSprite3.
    /// </summary>
    private Sprite PictureOf(Payout prize) => prize switch
    {
        (PayoutKind.Coins, > 10_000) => menuReference.coinsSprite4,
        (PayoutKind.Coins, > 5_000) => menuReference.coinsSprite3,
        (PayoutKind.Coins, > 2_000) => menuReference.coinsSprite2,
        (PayoutKind.Coins, _) => menuReference.coinsSprite1,
        (PayoutKind.Gems, _) => menuReference.gemsSprite,
        (PayoutKind.SuperBoosts, _) => menuReference.helicopterSprite,
        (PayoutKind.BonusBlasts, _) => menuReference.bonusBlastSprite,
        _ => menuReference.helmetSprite,
    };

    private void DrawPrize(MysteryCard card)
    {
        // Both fields are replaced together, as a token left from an earlier card would be paid
        // again.
        previousReward = CardRewardsManager.Instance.GetRandomCardReward();
        previousToken = null;
        var amount = previousReward.Amount;
        if (previousReward.Payout is { } prize)
        {
            card.rewardImage.Sprite = PictureOf(prize);
            // Whole thousands only: 2,500 reads x2k here, while prizeLoc gives the full 2500.
            card.amount.Text = amount < Thousand ? $"x{amount} " : $"x{amount / Thousand}k ";
            menuReference.prizeLoc.Text = $"{amount} {NameOf(prize)}";
        }
        else
        {
            previousToken = CardRewardsManager.Instance.GetRandomTokenReward().token;
            card.rewardImage.Sprite = previousToken.TokenSprite;
            card.amount.Text = $"x{amount}";
            menuReference.prizeLoc.Text = $"{amount} {previousToken.OwnerName} Token{(amount > 1 ? "s" : "")}";
        }

        MysteryCards.TakeOne();
        PayPrize();
        SaveData.SaveAll();
    }

    private void PayPrize()
    {
        previousReward?.Payout?.Pay();
        // A counter that the first payment filled takes nothing from a second one.
        if (previousToken is not { CanReceive: true } token)
            return;

        token.CurrentTokens += TokenMod + 1;
        if (!token.CanReceive)
            unlockedCharacterType = token.Token;
    }
}
