/*
 * Lays out the gift-box reveal and gives its parts to a VideoFreeRewardDecider, which also
 * receives the pictures for the kinds of prize. Build makes the stand with the box model, then the
 * prize layer, then a screen whose content layer stacks them with the buttons. Picture and text of
 * the prize start empty and are reached through rewardImage and rewardTextLoc.
 */
namespace Velorix.Content;

/// <summary>The reveal of a free reward: a gift box bursts open on a podium, and leaves its prize floating there.</summary>
internal static class GiftBoxView
{
    /// <summary>
    /// Height above the screen's centre, shared by the prize and the sunburst so that the rays stay
    /// centred behind it.
    /// </summary>
    private const float PrizeHeight = 260;

    public static VideoFreeRewardDecider Build()
    {
        var stand =
            Kit.Stand(1080, 1080, Tone.Purple, headroom: 1.5f, radius: 0.66f, GiftBoxModel.Build()).Pin(Align.Centre, 0, 220);
        var prize = Kit.Layer(
            Kit.Box(0, 0, Kit.Hero(null, 440).As(out var hero), Kit.SparkleBurst(), Kit.ConfettiBurst())
                .Pin(Align.Centre, 0, PrizeHeight).PoppingIn(),
            Kit.Title().Sized(1000, 200).Pin(Align.Centre, 0, -440).PoppingIn().As(out var text),
            Kit.Confetti());
        var screen = Kit.Screen("Free Gift").In(Tone.Blue, Tone.Magenta);
        // Later entries lie over earlier ones: rays, stand, prize, then buttons. The double and
        // triple buttons have the same place, 240 above the bottom, so they would cover each other
        // if both were shown.
        screen.ContentLayer.With(
            Kit.Sunburst(1700).Pin(Align.Centre, 0, PrizeHeight),
            stand,
            prize,
            Kit.VideoButton("Double It!", ButtonSize.Large).Shining().At(Align.Bottom, 0, 240).PoppingIn().As(out var doubleUp),
            Kit.VideoButton("Triple It!", ButtonSize.Large).Shining().At(Align.Bottom, 0, 240).PoppingIn().As(out var tripleUp),
            Kit.Button("Continue").At(Align.Bottom, 0, 80).PoppingIn().As(out var carryOn));

        // Only the inner screen is hidden. The decider sits on the outer layer, which stays
        // active, and holds the screen as giftBoxPanel.
        return Kit.Layer(screen.Root.Hidden()).Named("Free reward").Add(new VideoFreeRewardDecider
        {
            giftBoxPanel = screen.Root,
            giftBoxStand = stand,
            prizeHolder = prize,
            rewardImage = hero.Picture,
            rewardTextLoc = text,
            continueButton = carryOn,
            doubleUpButton = doubleUp,
            tripleUpButton = tripleUp,
            coinpouchTex = Art.CoinSack,
            gemSingleTex = Art.Gem,
            gemTripleTex = Art.Gems,
            superBoostTex = Art.SuperBoost,
            helmetTex = Art.Helmet,
            bonusBlastTex = Art.BonusBlast,
        });
    }
}
