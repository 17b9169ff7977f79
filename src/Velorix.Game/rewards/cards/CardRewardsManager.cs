using static Velorix.Game.CardRewards.RewardType;

namespace Velorix.Game;

/// <summary>The odds of the mystery cards, and the draws of a prize and of a token counter.</summary>
public sealed class CardRewardsManager
{
    // In percent; each column adds up to 100. The tables without tokens serve once every counter is full.
    private static readonly (CardRewards.RewardType Reward, float Usual, float NoTokens, float Bonus, float BonusNoTokens)[]
        Odds =
    [
        (coins250k, 0.01f, 0.01f, 0.04f, 0.04f),
        (coins10k, 0.25f, 1, 0.25f, 1),
        (coins5k, 0.5f, 1, 0.5f, 1),
        (coins2k, 1, 2, 1, 2),
        (coins1k, 3, 5, 3, 5),
        (coins500, 8, 10, 8, 10),
        (coins400, 5, 10, 5, 10),
        (coins300, 8, 10, 8, 10),
        (coins200, 8, 10, 8, 10),
        (gems5, 0.25f, 0.5f, 0.25f, 0.5f),
        (gems2, 0.5f, 0.75f, 0.5f, 0.75f),
        (gems1, 1, 1, 1, 1),
        (headStart5, 0.25f, 0.25f, 0.25f, 0.25f),
        (headStart3, 0.5f, 0.99f, 0.5f, 0.99f),
        (headStart1, 1, 1, 1, 1),
        (bonusBlast5, 0.25f, 0.25f, 0.25f, 0.25f),
        (bonusBlast3, 0.5f, 0.5f, 0.5f, 0.5f),
        (bonusBlast1, 1, 1, 1, 1),
        (helmets10, 0.5f, 0.5f, 0.5f, 0.5f),
        (helmets5, 1, 2, 1, 2),
        (helmets3, 2, 3, 2, 3),
        (helmets2, 3, 10, 3, 10),
        (helmets1, 5, 29.25f, 5, 29.22f),
        (characterToken, 49.49f, 0, 49.46f, 0),
    ];

    public readonly CardRewards[] cardRewards = Table(Odds.Select(row => row.Usual));
    public readonly CardRewards[] cardRewardsNoTokens = Table(Odds.Select(row => row.NoTokens));
    public readonly CardRewards[] cardRewardsBonusDay = Table(Odds.Select(row => row.Bonus));
    public readonly CardRewards[] cardRewardsNoTokensBonusDay = Table(Odds.Select(row => row.BonusNoTokens));

    // Corey is nearly certain to come first, so that a new player soon wins a rider.
    public readonly TokenRewards[] characterTokens =
        [new(EricaToken.Instance, 1), new(CoreyToken.Instance, 100), new(BubblesToken.Instance, 1)];

    public readonly TokenRewards[] bikeTokens =
        [new(EricaBikeToken.Instance, 1), new(CoreyBikeToken.Instance, 1), new(BubblesBikeToken.Instance, 1)];

    // These are only ever found on the track.
    public readonly TokenRewards[] eventTokens =
        [new(SantaToken.Instance, 0), new(SkeletonToken.Instance, 0), new(CowboyToken.Instance, 0)];

    private CardRewardsManager() => AllTokens = [.. characterTokens, .. bikeTokens, .. eventTokens];

    public static CardRewardsManager Instance { get; } = new();

    /// <summary>Whether the jackpot is four times as likely as usual.</summary>
    public static bool BonusDay { get; set; }

    public TokenRewards[] AllTokens { get; }

    public CardRewards GetRandomCardReward() => GetRandomFromWeightedList.GetRandomItem((CanGetToken(), BonusDay) switch
    {
        (true, false) => cardRewards,
        (true, true) => cardRewardsBonusDay,
        (false, false) => cardRewardsNoTokens,
        (false, true) => cardRewardsNoTokensBonusDay,
    });

    public TokenRewards GetRandomTokenReward() => GetRandomFromWeightedList.GetRandomItem(AllTokens);

    /// <summary>Whether any rider or bike counter still has room.</summary>
    public bool CanGetToken() => characterTokens.Concat(bikeTokens).Any(row => !row.token.IsFull);

    public Tokens? GetCharTokenFromId(int charID) => Find(characterTokens, charID);

    public Tokens? GetBikeTokenFromId(int charID) => Find(bikeTokens, charID);

    private static Tokens? Find(TokenRewards[] rows, int id) => Array.Find(rows, row => row.token.TokenCharID == id)?.token;

    private static CardRewards[] Table(IEnumerable<float> chances) =>
        [.. Odds.Zip(chances, (row, chance) => new CardRewards(row.Reward, chance)).Where(row => row.Chance > 0)];
}
