/*
 * Builds the awards screen: one award card inside a scrolling list, a tab bar and a claim bar,
 * returned as the fields of an AwardsMenuReference. The single card from Row goes over as
 * baseAwardPanel together with the list, so filling the list with awards is left to the menu that
 * holds the reference. The flights layer is made first because the card keeps a reference to it,
 * but it joins the root after the screen's own content.
 */
namespace Velorix.Content;

/// <summary>A scrolling list of award cards, each with its medal, its bar and its gems.</summary>
internal static class AwardsView
{
    private const float ButtonWidth = 210;

    public static AwardsMenuReference Build()
    {
        var flights = Kit.Layer();
        var screen = Kit.Screen("Awards", Kit.List(Row(flights).As(out var row)).As(out var list));
        // ChallengeBar turns off the tab picked here, so only Close, TopRun and Hunt are handed
        // over below.
        var bar = new ChallengeBar(tabs => tabs.Awards);
        screen.WithBars(bar.Root, CareerBar.ClaimBar(out var claim, out var claimDoubled).As(out var claimBar));

        return screen.Root.With(flights).Add(new AwardsMenuReference
        {
            panel = screen.Root,
            adHolder = screen.AdHolder,
            mainPanel = screen.ContentLayer,
            backgroundImage = screen.Backdrop,
            normalNavigationHolder = bar.Root,
            endOfLevelNavigationHolder = claimBar,
            baseAwardPanel = row,
            awardScroll = list,
            closeButton = bar.Close.Silent(),
            topRunButton = bar.TopRun,
            weeklyButton = bar.Hunt,
            claimAllButton = claim,
            claimAllVideoButton = claimDoubled,
        });
    }

    private static AwardPanel Row(RectNode flights)
    {
        // Only these filled stars go into progressStars, from left to right. Each lies inside an
        // empty star, which is what remains in view when the filled one is switched off.
        var stars = Enumerable.Range(0, Awards.TierCount).Select(_ => Kit.Picture(Art.Star).Fill()).ToArray();
        var collect = Kit.Button("Collect", size: ButtonSize.Small).Wide(ButtonWidth)
            .Silent().Shining(out var shine).Pulsing(out var pulse);
        var card = Kit.RowCard(
            Kit.Column(
                Kit.Picture(Art.BronzeMedal, 136).As(out var medal),
                Kit.Row([.. stars.Select(star => Kit.Picture(Art.StarEmpty, 46).With(star))]).Gap(0)).Gap(0),
            Kit.Lines(
                Kit.Subheading().OneLine().Stretch().As(out var title),
                Kit.Caption().Stretch().As(out var description),
                Kit.ProgressBar(Tone.Green).Stretch().As(out var bar)),
            Kit.Box(ButtonWidth, 180,
                Kit.Picture(Art.Tick, Theme.LargeIcon).As(out var finished),
                Kit.Layer(Kit.Amount(Art.Gem).At(Align.Top, 0, 4).As(out var gems), collect.At(Align.Bottom)).As(out var offer)));

        // rewardIcon is the whole offer layer, gems and Collect button alike. It shares one box
        // with the finished tick, so the two overlap unless one of them is switched off.
        return card.With(Kit.Flight(Art.Gem, from: gems).As(out var flight)).Add(new AwardPanel
        {
            titleText = title,
            descriptionText = description,
            progressBar = bar,
            percentage = bar.Label,
            gemReward = gems.Label,
            rewardIcon = offer,
            collectAward = collect,
            pulseAnimation = pulse,
            buttonShine = shine,
            awardCompleteObj = finished.Node,
            progressStars = Array.ConvertAll(stars, star => star.Node),
            mainMedal = medal,
            bronzeSprite = Art.BronzeMedal,
            silverSprite = Art.SilverMedal,
            goldSprite = Art.GoldMedal,
            gemParticle = flight,
            flightLayer = flights,
        });
    }
}
