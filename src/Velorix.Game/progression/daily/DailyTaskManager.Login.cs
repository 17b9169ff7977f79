/*
 * Pays out a day of the login calendar. DailyLoginCalendar.Claim moves its index and date on
 * first, then calls AwardDailyRewardPrizes, which tests each prize flag in turn and pays those it
 * finds. Boosts go through PayBoost, and the final day goes through PayFinalDay, which looks for
 * something the player doesn't own yet.
 */
namespace Velorix.Game;

public sealed partial class DailyTaskManager
{
    private const int LoginGems = 5;

    /// <summary>Where the boosts of the login calendar fly to; the daily word menu sets it.</summary>
    public Node? playButtonRewardTransform;

    /// <summary>Pays one day of the login calendar, with flights that start at its picture.</summary>
    public static void AwardDailyRewardPrizes(DayData _prize, Image _orgin)
    {
        // The tests are separate, not else-branches, because prizes are flags and one day may hold
        // several.
        if (_prize.Has(Prizes.SuperBoost))
            PayBoost(Payout.SuperBoosts(1), SpriteManager.Instance.superBoostSprite, _orgin);
        if (_prize.Has(Prizes.MysteryCard))
            NMenuManager.Instance.DisplayMenuMysteryCard();
        if (_prize.Has(Prizes.GemFive))
            RewardBurst.PayGems(_orgin.Node, LoginGems);
        if (_prize.Has(Prizes.Tokens))
        {
            NMenuManager.Instance.StackMysteryCardMenu(false);
            NMenuManager.Instance.StackMysteryCardMenu(true);
        }
        if (_prize.Has(Prizes.DeathRocked))
            PayBoost(Payout.BonusBlasts(1), SpriteManager.Instance.bonusBlastSprite, _orgin);
        if (_prize.Has(Prizes.Coin))
            RewardBurst.PayCoins(_orgin.Node, _prize.coinAmount);
        // The final day reads the same coinAmount as a coin day, but uses it only as a fallback.
        if (_prize.Has(Prizes.DailyLoginFinal))
            PayFinalDay(_prize.coinAmount);
    }

    private static void PayBoost(Payout boost, Sprite picture, Image origin)
    {
        // Paid before the flight is set up, so the boost doesn't depend on the animation.
        boost.Pay();
        var size = origin.RectNode.Rect.Size;
        // Until the daily word menu has set the button, the flight keeps whatever end point it
        // had.
        if (Instance.playButtonRewardTransform is { } playButton)
            RewardBurst.SetEndPoints(RewardBurst.RewardLocations.Missions, playButton);
        RewardBurst.SpawnRewardBurst(origin.Node, RewardBurst.RewardLocations.Missions, size, boost.Amount, picture);
    }

    /// <summary>
    /// Gives one thing per call: the rider if locked, otherwise the bike, otherwise the coins. A
    /// player who gets neither elsewhere needs three finished calendars to reach the coins.
    /// </summary>
    private static void PayFinalDay(int coins)
    {
        var rider = CharacterData.Require(DravCharacterBikeIds.Robot);
        var bike = BikeData.Require(DravCharacterBikeIds.DravRobotBike);
        if (!rider.IsUnlocked(0))
        {
            rider.UnlockAndSelect(0);
            NMenuManager.Instance.DisplayCharacterUnlock(rider.characterId, false);
        }
        else if (!bike.IsUnlocked)
        {
            bike.UnlockAndSelect();
            NMenuManager.Instance.DisplayCharacterUnlock(bike.bikeId, true);
        }
        else
        {
            Payout.Coins(coins).Pay();
        }
    }
}
