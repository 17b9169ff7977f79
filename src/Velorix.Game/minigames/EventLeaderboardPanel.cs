/*
 * Fills one leaderboard row from values that the caller has already worked out. SetUp writes the
 * name, score and place, lets ShowRank pick the medal or the lower mark, and passes any rewards to
 * ShowRewards, which shortens the amounts and picks their icons. The portrait is set separately
 * through SetSprite, so SetUp leaves the old one in place.
 */
namespace Velorix.Game;

/// <summary>
/// One row of a mini-game's leaderboard: place, portrait, name, score and perhaps the rewards of the place.
/// </summary>
public sealed partial class EventLeaderboardPanel : Component
{
    private const string PlayerName = "Me";
    private const int Thousand = 1000;
    private const int Million = 1_000_000;

    /// <summary>The row's background, which only the player's own row shows.</summary>
    public required Image panel;

    public required Image userImage;
    public required Image rankIcon;
    public required Sprite rankSpriteFirst;
    public required Sprite rankSpriteSecond;
    public required Sprite rankSpriteThird;

    /// <summary>The mark of a place below the podium.</summary>
    public required Sprite rankSpriteShit;

    public required Sprite mysteryCarsSprite;
    public required Sprite gemSprite;
    public required Sprite coinSprite;
    public required Label userNameText;
    public required Label userScoreText;
    public required Label rankText;
    public required MePanelParticleMovement meParticles;
    public bool useRankNumberSuffix;
    public bool useDashWhenUnranked = true;
    public RewardInfo[] rewards = [];

    /// <summary>Fills the row for a place counted from 1. Without rewards, the reward slots keep what they showed.</summary>
    public void SetUp(
        int _index, bool _isMe, string _playerName, string _score, EventLeaderboardData.LeaderboardRewardArray? _rewardData)
    {
        userNameText.Text = _isMe ? PlayerName : _playerName;
        meParticles.Node.Active = _isMe;
        // Only the alpha changes, so the background keeps its tint and its node stays active.
        panel.Color = panel.Color with { A = _isMe ? 1 : 0 };
        userScoreText.Text = _score;
        rankText.Text = useRankNumberSuffix ? $"{_index}{GetPositionSuffix(_index)}" : $"{_index}";
        ShowRank(_index);
        if (_rewardData is { rewards.Length: > 0 } && rewards.Length > 0)
            ShowRewards(_rewardData.rewards);
    }

    public void SetSprite(Sprite? _charPortrait) => userImage.Sprite = _charPortrait;

    public static string GetPositionSuffix(int _pos) => Ordinal.Suffix(_pos);

    /// <summary>An amount as a reward slot has room for it: 250, 1.25k, 1.5k, 2k, 2.5m, 3m.</summary>
    public static string GetRewardShortenedString(int _rewardAmount)
    {
        // One decimal, dropped when it is zero: 2,500,000 gives "2.5" and so 2.5m, while 3,000,000
        // gives "3.0" and is written again as 3m.
        if (_rewardAmount > Million - 1)
        {
            var millions = (double)_rewardAmount / Million;
            var text = millions.ToString("N1");
            return text.EndsWith('0') ? $"{millions:N0}m" : text + "m";
        }

        if (_rewardAmount < Thousand)
            return _rewardAmount.ToString("N0");

        // Tries two decimals, then one, then none, as long as the text ends in zero: 1250 stays
        // 1.25k, 1500 goes from "1.50" to 1.5k, and 2000 goes through "2.00" and "2.0" to 2k.
        var thousands = (double)_rewardAmount / Thousand;
        var shortened = thousands.ToString("N2");
        if (shortened.EndsWith('0'))
            shortened = thousands.ToString("N1");
        return shortened.EndsWith('0') ? $"{thousands:N0}k" : shortened + "k";
    }

    private void ShowRank(int index)
    {
        var podium = index switch
        {
            1 => rankSpriteFirst,
            2 => rankSpriteSecond,
            3 => rankSpriteThird,
            _ => null,
        };
        // From place 4 on there is no medal, and useDashWhenUnranked alone decides whether the
        // icon shows. The first three places show theirs regardless.
        rankIcon.Node.Active = podium is not null || useDashWhenUnranked;
        rankIcon.Sprite = podium ?? rankSpriteShit;
    }

    private void ShowRewards(EventLeaderboardData.LeaderboardReward[] given)
    {
        // Walks the row's slots, not the rewards: spare slots are hidden, and rewards beyond the
        // last slot are not shown. Hiding also clears away what a reused row showed before.
        foreach (var (slot, reward) in rewards.Index())
        {
            var isGiven = slot < given.Length;
            reward.rewardAmountText.Node.Active = isGiven;
            // A reward without an item keeps its amount visible and hides only the icon.
            reward.rewardIcon.Node.Active = isGiven && given[slot].rewardItem != EventRewardItem.None;
            if (!isGiven)
                continue;

            reward.rewardAmountText.Text = "x" + GetRewardShortenedString(given[slot].rewardAmount);
            reward.rewardIcon.Sprite = SpriteOf(given[slot].rewardItem);
        }
    }

    private Sprite? SpriteOf(EventRewardItem item) => item switch
    {
        EventRewardItem.Coins => coinSprite,
        EventRewardItem.Gems => gemSprite,
        EventRewardItem.MysteryCard => mysteryCarsSprite,
        _ => null,
    };
}
