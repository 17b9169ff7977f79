/*
 * Bundles the parts of one leaderboard row so that a menu can wire them to its own row component.
 * Build lays out the card first and then the sparks' movement, which needs the finished card as
 * its parentRect.
 */
namespace Velorix.Content;

/// <summary>A row of either leaderboard: place, portrait, name and score, with sparks that circle the player's own.</summary>
internal sealed record LeaderboardRow(
    Image Back, Label Place, Image Portrait, Label Name, Label Score, MePanelParticleMovement Sparks)
{
    public static LeaderboardRow Build(float placeWidth)
    {
        // Hidden from the start, and the movement is added to this same layer, so showing the
        // layer brings out the trails and their movement together.
        var sparks = Kit.Layer(
            Kit.SparkleTrail().Pin(Align.TopLeft).As(out var first),
            Kit.SparkleTrail().Pin(Align.TopLeft).As(out var second)).Hidden();
        var card = Kit.RowCard(
            Kit.Subheading().OneLine().Sized(placeWidth, 60).As(out var place),
            Kit.Portrait(null, 100, Tone.Purple).As(out var portrait),
            Kit.Subheading().Plain().Aligned(Align.Left).Grow().As(out var name),
            Kit.Subheading().OneLine().As(out var score),
            sparks).Gap(16).Padded(new Insets(20, 18, 32, 10));

        var circling =
            new MePanelParticleMovement { parentRect = card, particlesOne = first.RectNode, particlesTwo = second.RectNode };
        return new LeaderboardRow(card.Require<Image>(), place, portrait.Picture, name, score, sparks.Add(circling));
    }
}
