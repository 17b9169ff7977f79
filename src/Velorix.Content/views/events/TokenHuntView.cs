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
        var final = Marker(EventArt.Face(DravCharacterBikeIds.Voltaine), Tone.Gold, TokenHunt.finalPrizeAmount, out var finalTick);
        var bar = Kit.ProgressBar(Tone.Gold, BarWidth, height: 40).With(first, second, final);
        var strip = Kit.RowCard(Tone.Navy, Kit.Box(BarWidth + MarkerSize, 270,
            Kit.Row(Kit.Strong("All-time tokens"), Kit.Amount(Art.WeeklyToken).As(out var total)).At(Align.TopLeft),
            bar.At(Align.Left, 20, 0)));

        var popup = Kit.Popup("Hunt Complete!",
            Kit.Hero(EventArt.Rider(DravCharacterBikeIds.Voltaine), 460),
            Kit.Title("Voltaine"),
            Kit.Body($"You found {TokenHunt.finalPrizeAmount} hunt tokens. This rider is yours!"),
            Kit.Button("Collect", size: ButtonSize.Large).Silent().Shining().As(out var collect));
        popup.Close.Hidden();
        popup.Body.Having(new PopIn());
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

    // A milestone is won by the first token beyond its mark, and its label says so.
    private static MilestoneMenuItem Milestone(Sprite picture, Payout prize, int mark)
    {
        var marker = Marker(picture, Tone.Blue, mark + 1, out var tick).With(
            Kit.Text($"x{prize.Amount}", TypeStyle.Small).At(Align.BottomRight, 4, 10),
            Kit.Button("Collect", size: CollectSize).Silent().Pulsing().Pin(Align.Bottom, 0, -34).As(out var collect));
        return marker.Add(new MilestoneMenuItem { collectButton = collect, CompletedTick = tick });
    }

    private static RectNode Marker(Sprite picture, Tone tone, int tokens, out Node tick)
    {
        var marker = Kit.Portrait(picture, MarkerSize, tone).Pin(new Vector2((float)tokens / TokenHunt.finalPrizeAmount, 0.5f)).With(
            Kit.Amount(Art.WeeklyToken, $"{tokens}", TypeStyle.Small).Pin(Align.Bottom, 0, -34),
            Kit.Picture(Art.Tick, 72).Pin(Align.TopRight, -6, -14).As(out var mark));
        tick = mark.Node;
        return marker.RectNode;
    }
}
