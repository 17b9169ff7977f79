namespace Velorix.Game;

public sealed partial class DailyTaskManager
{
    private const int LoginGems = 5;

    private static readonly Vector2 CurrencyFlightSize = new(40, 40);

    /// <summary>Where the boosts of the login calendar fly to; the daily word menu sets it.</summary>
    public Node? playButtonRewardTransform;

    /// <summary>Pays one day of the login calendar, with flights that start at its picture.</summary>
    public static void AwardDailyRewardPrizes(DayData _prize, Image _orgin)
    {
        if (_prize.Has(Prizes.SuperBoost))
            PayBoost(Payout.SuperBoosts(1), SpriteManager.Instance.superBoostSprite, _orgin);
        if (_prize.Has(Prizes.MysteryCard))
            NMenuManager.Instance.DisplayMenuMysteryCard();
        if (_prize.Has(Prizes.GemFive))
            PayGems(LoginGems, _orgin);
        if (_prize.Has(Prizes.Tokens))
        {
            NMenuManager.Instance.StackMysteryCardMenu(false);
            NMenuManager.Instance.StackMysteryCardMenu(true);
        }
        if (_prize.Has(Prizes.DeathRocked))
            PayBoost(Payout.BonusBlasts(1), SpriteManager.Instance.bonusBlastSprite, _orgin);
        if (_prize.Has(Prizes.Coin))
            PayCoins(_prize.coinAmount, _orgin);
        if (_prize.Has(Prizes.DailyLoginFinal))
            PayFinalDay(_prize.coinAmount);
    }

    private static void PayBoost(Payout boost, Sprite picture, Image origin)
    {
        boost.Pay();
        if (Instance.playButtonRewardTransform is { } playButton)
            RewardBurst.SetEndPoints(RewardBurst.RewardLocations.Missions, playButton);
        RewardBurst.SpawnRewardBurst(origin.Node, RewardBurst.RewardLocations.Missions, origin.Rect.Size, boost.Amount, picture);
    }

    private static void PayGems(int gems, Image origin)
    {
        RewardBurst.activeGemBursts++;
        SaveData.AddGems(gems, false);
        RewardBurst.SpawnRewardBurst(origin.Node, RewardBurst.RewardLocations.TopBarGem, CurrencyFlightSize, gems, null);
    }

    private static void PayCoins(int coins, Image origin)
    {
        RewardBurst.activeCoinBursts++;
        SaveData.AddCoins(coins, false);
        RewardBurst.SpawnRewardBurst(origin.Node, RewardBurst.RewardLocations.TopBarCoin, CurrencyFlightSize, coins, null);
    }

    private static void PayFinalDay(int coins)
    {
        if (CharacterData.GetDataForID(DravCharacterBikeIds.Robot) is { } rider && !rider.IsUnlocked(0))
        {
            rider.UnlockAndSelect(0);
            NMenuManager.Instance.DisplayCharacterUnlock(rider.characterId, false);
        }
        else if (BikeData.GetDataForID(DravCharacterBikeIds.DravRobotBike) is { IsUnlocked: false } bike)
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
