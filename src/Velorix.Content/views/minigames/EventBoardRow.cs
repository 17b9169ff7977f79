/*
 * Builds a board row in one of two layouts. Without reward slots the score stands at the right;
 * with them it moves under the name and the rewards take its place. The panel added to the card
 * receives the labels, the pictures and the sprites to choose from, and fills the row later.
 */
namespace Velorix.Content;

/// <summary>
/// A row of a mini-game's board: a place on a rosette, a portrait, a name and a score, and perhaps the rewards of the
/// place. The player's own row lights up green, with sparks that circle it.
/// </summary>
internal static class EventBoardRow
{
    private const float RankSize = 100;
    private const float PortraitSize = 100;
    private const float PrizesWidth = 190;

    /// <summary>
    /// With rewardSlots at 0 the rewards array is empty; a negative count makes Enumerable.Range
    /// throw.
    /// </summary>
    public static EventLeaderboardPanel Build(int rewardSlots = 0, Sprite? scoreIcon = null)
    {
        var sparks = Kit.Layer(
            Kit.SparkleTrail().Pin(Align.TopLeft).As(out var first),
            Kit.SparkleTrail().Pin(Align.TopLeft).As(out var second)).Hidden();
        var rank = Kit.Box(RankSize, RankSize,
            Kit.Picture(Art.RankNone, RankSize).As(out var rankIcon),
            Kit.Strong().OneLine().As(out var rankText));
        var score = Kit.Amount(scoreIcon, style: TypeStyle.Strong);
        // Without a sprite the icon is switched off, leaving the number alone.
        score.Icon.Node.Active = scoreIcon is not null;
        var slots = Enumerable.Range(0, rewardSlots).Select(_ => Kit.Amount(Art.Coin, "x0", TypeStyle.Small)).ToArray();
        var prizes = Kit.Column([.. slots]).Gap(0).Aligned(Align.Left);
        prizes.Active = rewardSlots > 0;

        var name = Kit.Subheading().OneLine();
        // The green shape comes first and fills the card, so it lies behind the rest of the row;
        // the sparks come last, on top.
        var card = Kit.RowCard(
            Kit.Shape(Skins.Card(Tone.Green)).Fill().Named("Player").As(out var mine),
            rank,
            Kit.Portrait(null, PortraitSize, Tone.Purple).As(out var portrait),
            rewardSlots > 0 ? Kit.Lines(name, score) : Kit.Lines(name),
            rewardSlots > 0 ? prizes.Wide(PrizesWidth) : score,
            sparks).Gap(16).Padded(new Insets(20, 18, 28, 10)).Named("Board row");

        // Needs the finished card as the rectangle to circle, so it is created after it. It is
        // attached to the hidden sparks layer further down, along with the two trails it moves.
        var circling =
            new MePanelParticleMovement { parentRect = card, particlesOne = first.RectNode, particlesTwo = second.RectNode };
        return card.Add(new EventLeaderboardPanel
        {
            panel = mine,
            userImage = portrait.Picture,
            rankIcon = rankIcon,
            rankSpriteFirst = Art.RankFirst,
            rankSpriteSecond = Art.RankSecond,
            rankSpriteThird = Art.RankThird,
            rankSpriteShit = Art.RankNone,
            mysteryCarsSprite = Art.MysteryCard,
            gemSprite = Art.Gem,
            coinSprite = Art.Coin,
            userNameText = name,
            userScoreText = score.Label,
            rankText = rankText,
            meParticles = sparks.Add(circling),
            rewards = [.. slots.Select(slot => new EventLeaderboardPanel.RewardInfo(slot.Icon, slot.Label))],
        });
    }
}
