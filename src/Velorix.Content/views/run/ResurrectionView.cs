/*
 * Builds the offer to carry on after a crash: a countdown ring around the rider, then the three
 * ways to pay (a free revive, gems, a video), and a tap area for declining. All three offers are
 * built visible, and the menu that receives them picks among them.
 */
namespace Velorix.Content;

internal static class ResurrectionView
{
    /// <summary>
    /// The rider's 330 inside the ring's 460 leaves a margin of 65 on each side for the ring to
    /// show.
    /// </summary>
    private const float RingSize = 460;
    private const float RiderSize = 330;

    public static MenuResurrection Build()
    {
        var popup = Kit.Popup("Keep Riding?",
            Kit.Box(RingSize, RingSize,
                Kit.Sunburst(1.7f * RingSize),
                Kit.FillRing(RingSize)
                    .With(Kit.Glow(RiderSize, Theme.Sky), Kit.Picture(null, RiderSize).As(out var rider)).As(out var ring),
                Kit.Picture(Art.Heart, 130).Pin(Align.BottomRight, -56, 56).Pulsing()),
            // The first offer comes first, under the ring; its hint stands under the popup, clear of the rider and the score.
            FreeButton().As(out var free),
            Kit.Well(Kit.Row(Kit.Picture(Art.Trophy, 110), Kit.Strong().As(out var distance))),
            Kit.PriceButton(Art.Gem, size: ButtonSize.Large).As(out var gems),
            Kit.VideoButton("Free", ButtonSize.Large).Shining().As(out var video),
            Kit.Space(0));

        // The bonus hangs from the video's button, and goes with it.
        var bonus = Kit.Tag("", Tone.Navy).Pin(Align.Bottom, Theme.Gap, -18);
        // The tag is a child of the video button, so hiding or moving the button takes the bonus
        // along.
        video.With(bonus.With(Kit.Picture(null, Theme.Icon).Pin(Align.Left, -34).As(out var bonusIcon)));

        // Lies on the dimmer, behind the pop-up's body, so that taps on the offers do not count as
        // skipping.
        var skip = Kit.TapArea().With(Kit.Heading("Tap to skip").At(Align.Bottom, 0, 110).Pulsing());
        popup.Dimmer.With(skip);
        // The standard close button is not wanted, as the tap area takes its place; it is hidden
        // and left out of the menu's fields.
        popup.Close.Hidden();

        return new MenuResurrection
        {
            panel = popup.Root,
            scaleParent = popup.Body,
            characterIcon = rider,
            countdownImage = ring.Fill,
            highscoreLoc = distance,
            buttonTutorial = free,
            buttonGem = gems,
            gemsCostTextFront = gems.Label,
            buttonVideo = video,
            bonusRewardParent = bonus.RectNode,
            bonusRewardName = bonus.Label,
            adRewardIcon = bonusIcon,
            tapToSkip = skip,
        };
    }

    /// <summary>
    /// Public and made anew at each call, so other code can get a button that looks the same.
    /// </summary>
    public static ButtonPiece FreeButton() => Kit.Button("Free Revive", Tone.Green, ButtonSize.Large, Art.Heart).Shining();
}
