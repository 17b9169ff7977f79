/*
 * Builds the strip for the lifetime token hunt and the popup that awards its rider. Build returns
 * the strip for the caller to place, but adds the popup to the screen itself. AddShortcut wraps
 * the same strip in a popup of its own, opened by a button. Milestone and Marker set the prizes
 * along the bar by their token counts, read from TokenHunt.
 */
namespace Velorix.Content;

/// <summary>The bar of hunt tokens collected over the whole game, with its two milestones and its rider.</summary>
internal static class TokenHuntView
{
    private const float BarWidth = 800;
    private const float MarkerSize = 124;

    private static readonly ButtonSize CollectSize = ButtonSize.Small with { Width = 184, Height = 84, FontSize = 34 };

    /// <summary>Returns the strip. The popup that hands over the rider is added to <paramref name="screen"/>.</summary>
    public static TokenHunt Build(RectNode screen)
    {
        var first = Milestone(Art.Helmet, TokenHunt.MilestoneOnePrize, TokenHunt.milestoneOneAmount);
        var second = Milestone(Art.Gems, TokenHunt.MilestoneTwoPrize, TokenHunt.milestoneTwoAmount);
        var rider = EventArt.Face(DravCharacterBikeIds.Voltaine);
        // Its count is the full amount, so it stands at the very end of the bar. It has no collect
        // button, and its target is not needed.
        var final = Marker(rider, Tone.Gold, TokenHunt.finalPrizeAmount, out var finalTick, out _);
        var bar = Kit.ProgressBar(Tone.Gold, BarWidth, height: 40).With(first, second, final);
        // The box is 924 wide and the bar runs from 20 to 820, which leaves 104 for the last
        // marker to stick out.
        var strip = Kit.RowCard(Tone.Navy, Kit.Box(BarWidth + MarkerSize, 270,
            Kit.Row(Kit.Strong("All-time tokens"), Kit.Amount(Art.WeeklyToken).As(out var total)).At(Align.TopLeft),
            bar.At(Align.Left, 20, 0)));

        var popup = Kit.Popup("Hunt Complete!",
            Kit.Hero(EventArt.Rider(DravCharacterBikeIds.Voltaine), 460),
            Kit.Title("Voltaine"),
            Kit.Body($"You found {TokenHunt.finalPrizeAmount} hunt tokens.\nThis rider is yours!"),
            Kit.Button("Collect", size: ButtonSize.Large).Silent().Shining().As(out var collect));
        // With the close button hidden, Collect is the one button left on the popup.
        popup.Close.Hidden();
        popup.Body.PoppingIn();
        // Added to the screen and not to the strip, so that it can cover everything; it starts
        // hidden.
        screen.With(popup.Root.With(Kit.Confetti()).Hidden());

        return strip.Add(new TokenHunt
        {
            slider = bar,
            totalText = total.Label,
            milestone1 = first,
            milestone2 = second,
            finalPrizeTick = finalTick,
            completedPopup = popup.Root,
            finalPrizeCollectButton = collect,
        });
    }

    /// <summary>Adds to a screen a button that opens the strip in a popup.</summary>
    public static TokenHuntShortcut AddShortcut(RectNode screen)
    {
        var open = Kit.IconButton(Art.WeeklyToken, Tone.Purple, 150, "Hunt").With(Kit.Badge().Shaking());
        var popup = Kit.Popup("Treasure Hunt", Kit.Hero(Art.CoinChest, 280), Kit.Body("Your hunt tokens have won a prize!"));
        // Passing this popup's root makes the rider's popup a child of it, so it can only be seen
        // while the shortcut's popup is open.
        popup.Body.Wide(1050).Padded(new Insets(Theme.Margin, 56, Theme.Margin, 112)).With(Build(popup.Root)).PoppingIn();
        popup.Close.Pin(Align.TopRight, -50, -26);
        var layer = Kit.Layer(open.At(Align.TopRight, Theme.Margin, 340), popup.Hidden());
        screen.With(layer);
        return layer.Add(new TokenHuntShortcut { openButton = open, closeButton = popup.Close, popup = popup.Root });
    }

    // A milestone is won by the first token beyond its mark, and its label says so.
    private static MilestoneMenuItem Milestone(Sprite picture, Payout prize, int mark)
    {
        // The extra one moves the marker as well as the label: a mark of 50 reads 51 and stands at
        // 51. Collect is pinned to the same spot as the count, which is handed over as target so
        // that it can make way.
        var marker = Marker(picture, Tone.Blue, mark + 1, out var tick, out var target).With(
            Kit.Text($"x{prize.Amount}", TypeStyle.Small).At(Align.BottomRight, 4, 10),
            Kit.Button("Collect", size: CollectSize).Silent().Pulsing().Pin(Align.Bottom, 0, -34).As(out var collect));
        return marker.Add(new MilestoneMenuItem { collectButton = collect, CompletedTick = tick, target = target });
    }

    private static RectNode Marker(Sprite picture, Tone tone, int tokens, out Node tick, out Node target)
    {
        // A share of the bar's width, halfway up. The cast matters: whole-number division would
        // put every marker short of the final one at 0.
        var place = new Vector2((float)tokens / TokenHunt.finalPrizeAmount, 0.5f);
        var marker = Kit.Portrait(picture, MarkerSize, tone).Pin(place).With(
            Kit.Amount(Art.WeeklyToken, $"{tokens}", TypeStyle.Small).Pin(Align.Bottom, 0, -34).As(out var amount),
            Kit.Picture(Art.Tick, 72).Pin(Align.TopRight, -6, -14).As(out var mark));
        (tick, target) = (mark.Node, amount.RectNode);
        return marker.RectNode;
    }
}
