/*
 * Builds the coin bonus screen, where a needle sweeps over a half dial and decides the prize. The
 * dial's zones, its rim and the places of its labels are all computed from the edges defined in
 * MenuEndOfLevelWheel, so the picture follows the rules of the game when those edges change. The
 * labels, needle and buttons go into the returned reference, which its user fills and moves.
 */
namespace Velorix.Content;

/// <summary>The run's coins over a half dial of five prizes.</summary>
internal static class EndOfLevelWheelView
{
    private const float DialSize = 1000;
    private const float BaseHeight = 110;
    private const float PrizeDistance = 358;
    private const float NeedleLength = 300;
    /// <summary>
    /// These three are angles from the dial's middle, in rising order: half the top zone, the outer
    /// edge of the second, and the end of the needle's reach.
    /// </summary>
    private const float Top = MenuEndOfLevelWheel.TopZoneEdge;
    private const float Second = MenuEndOfLevelWheel.SecondZoneEdge;
    private const float Reach = MenuEndOfLevelWheel.ArrowReach;

    public static EndOfLevelRewardsMenuReference Build()
    {
        // The needle hangs by its foot on a box without size, so turning the box swings the needle
        // around the dial's centre.
        var needle = Kit.Box(0, 0, Kit.Shape(WheelArt.Needle).Sized(NeedleLength / 3, NeedleLength).At(Align.Bottom));
        // Starts at the left end and lists each slice's width, not its edge. With edges of 10, 40
        // and 90, say, the widths would be 50, 30, 20, 30 and 50, which add up to 180, or twice
        // the reach, as the rim below needs.
        var face = WheelArt.Face(
            -Reach,
            (Reach - Second, Tone.Blue),
            (Second - Top, Tone.Green),
            (2 * Top, Tone.Orange),
            (Second - Top, Tone.Green),
            (Reach - Second, Tone.Blue));
        // Each label stands at the middle angle of its zone, the average of the zone's two edges,
        // with negative angles on the left. The scale falls from 1.4 to 0.85 towards the lesser
        // prizes.
        var dial = Kit.Box(DialSize, DialSize,
            Kit.Shape(face).Fill(),
            Kit.Shape(WheelArt.Rim(-Reach, 2 * Reach)).Fill(),
            Kit.Shape(Skins.Card(Tone.Gold)).Sized(DialSize + 2 * Theme.TightGap, BaseHeight * 0.7f)
                .Pin(Align.Centre, 0, -BaseHeight * 0.33f),
            Prize(0, 1.4f).As(out var top),
            Prize(-(Top + Second) / 2, 1.1f).As(out var secondLeft),
            Prize((Top + Second) / 2, 1.1f).As(out var secondRight),
            Prize(-(Second + Reach) / 2, 0.85f).As(out var thirdLeft),
            Prize((Second + Reach) / 2, 0.85f).As(out var thirdRight),
            needle,
            WheelArt.Hub(170));

        // The dial is a full square of 1000, but its box is only 500 + 110 = 610 high, so the
        // unused lower half takes no room in the column.
        var screen = Kit.Screen("Coin Bonus",
            Kit.Hero(Art.CoinSack, 290).PoppingIn(),
            Kit.Well(Kit.Amount(Art.Coin, "0", TypeStyle.Display).As(out var coins)).Padded(Theme.WideGap * 2, 0),
            Kit.Box(DialSize, DialSize / 2 + BaseHeight, dial.At(Align.Top)).PoppingIn(0.1f),
            Kit.VideoButton("Get Coins", ButtonSize.Large).Silent().Shining().As(out var stop),
            Kit.Box(390, 110,
                Kit.Button("No Thanks", Tone.Navy, ButtonSize.Small).Wide(330).Silent().PoppingIn().As(out var close)))
            .In(Tone.Purple);
        screen.Content.Aligned(Align.Centre);
        // Covers the whole screen and would take its taps, so it starts hidden; it is meant for
        // skipping the tally.
        screen.Root.With(Kit.TapArea().Hidden().As(out var skip));

        return screen.Root.Add(new EndOfLevelRewardsMenuReference
        {
            panel = screen.Root,
            adHolder = screen.AdHolder,
            coinsCollectedCounter = coins.RectNode,
            coinsCollectedText = coins.Label.Tinted(Theme.Gold),
            topPrizeText = top,
            secondPrizeLeftText = secondLeft,
            secondPrizeRightText = secondRight,
            thirdPrizeLeftText = thirdLeft,
            thirdPrizeRightText = thirdRight,
            rewardWheelArrow = needle,
            getCoinsButton = stop,
            closeButton = close,
            closeGraphic = close.RectNode,
            skipTallyButton = skip,
        });
    }

    private static Label Prize(float angle, float scale) => Kit.Title().Scaled(scale).OneLine().OnSlice(angle, PrizeDistance);
}
