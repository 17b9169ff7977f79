/*
 * Builds the weekly hunt's screen with every state of the map present at once: the prize, the
 * lock, the ended ribbon and the claim button. Nothing here picks a week or a state; the reference
 * component receives each part to show, hide or fill. Tab makes the three tabs, TokenHuntView
 * supplies the strip of lifetime prizes, and ChallengeBar supplies the buttons for leaving.
 */
namespace Velorix.Content;

/// <summary>
/// The weekly hunt: three week tabs over a treasure map that holds the week's prize, and the lifetime prizes below.
/// </summary>
internal static class WeeklyHuntView
{
    private const float TabWidth = 320;
    private const float TabHeight = 140;
    private const float PrizeSize = 290;

    public static WeeklyHuntMenuReference Build()
    {
        WeeklyPanelTab[] tabs = [Tab(1), Tab(2), Tab(3)];
        // Listed after the tabs in their box, so it starts out in front of them. Which tabs it
        // dims depends on their order there.
        var dimmer = Kit.Shape(Skins.Rounded, Theme.Night with { A = 0.55f }).Fill();
        // Has no picture or amount yet; both depend on the week's prize, for which the sprites are
        // handed over below.
        var reward = Kit.Picture(null, PrizeSize).With(Kit.Title().OneLine().Pin(Align.Bottom).As(out var amount));
        // The tab box holds three tabs and four gaps: two between the tabs and one at each end. It
        // has to agree with the spacing in Tab.
        var screen = Kit.Screen("Weekly Hunt",
            Kit.Box(3 * TabWidth + 4 * Theme.TightGap, TabHeight + 2 * Theme.TightGap, [.. tabs, dimmer]),
            Kit.Shape(Art.Get("hunt-map")).Sized(1000, 690).With(
                Kit.Layer(Kit.Sunburst(640, Tone.Orange.Face), Kit.Sparkles(420, 360)).As(out var current),
                reward.Pin(Align.Centre, 0, 40),
                Kit.Column(Kit.Picture(Art.Lock, PrizeSize), Kit.Heading("A secret for now"))
                    .Gap(0).Pin(Align.Centre).As(out var hidden),
                Kit.Ribbon("Ended", Tone.Red, 420).Pin(Align.Centre, 290, 150).Turned(-14).As(out var ended),
                Kit.Timer(420).At(Align.Top, 0, -6).As(out var timer),
                Kit.Button("Claim").Silent().Shining().At(Align.Bottom, 0, 20).As(out var claim)),
            Kit.Row(Kit.Picture(Art.WeeklyToken, 110), Kit.ProgressBar(Tone.Green, width: 800, height: 72).As(out var bar)),
            Kit.Strong("Tokens lie on the road once today's word is won!").Scaled(0.9f),
            Kit.Spacer());
        var navigation = new ChallengeBar(others => others.Hunt);
        screen.WithBars(navigation.Root);
        // Has to follow the making of the screen, because Build also adds the rider's popup to its
        // root. The strip itself goes at the end of the content.
        screen.Content.Gap(Theme.TightGap).With(TokenHuntView.Build(screen.Root));
        bar.Label.Scaled(1.4f);

        return screen.Root.Add(new WeeklyHuntMenuReference
        {
            panel = screen.Root,
            adHolder = screen.AdHolder,
            tabs = tabs,
            tabDimmer = dimmer.Node,
            claimButton = claim,
            claimButtonText = claim.Label,
            closeButton = navigation.Close,
            topRunButton = navigation.TopRun,
            awardsButton = navigation.Awards,
            rewardImage = reward,
            rewardAmount = amount,
            endedOverlay = ended.RectNode,
            hiddenReward = hidden,
            currentUnderlay = current,
            tokenProgressText = bar.Label,
            tokenProgressSlider = bar,
            timeLeftText = timer.Label,
            helmetSprite = Art.Helmet,
            boostSprite = Art.SuperBoost,
            coinSprite = Art.CoinSack,
            gemSprite = Art.Gems,
            mysteryCardSprite = Art.MysteryCard,
            bonusBlastSprite = Art.BonusBlast,
        });
    }

    // Pinned, because choosing a tab changes the order of them all.
    private static WeeklyPanelTab Tab(int week)
    {
        var card = Kit.Card(Tone.Blue, Kit.Strong($"Week {week}"), Kit.Body().Scaled(0.85f).As(out var status))
            .Gap(0)
            .Padded(Theme.Gap, Theme.TightGap);
        // Counted from the middle tab: week 1 lies one tab and a gap to the left, week 2 at the
        // centre and week 3 as far to the right. A fourth tab would need a new middle.
        var button = Kit.Tappable(card).Sized(TabWidth, TabHeight).Pin(Align.Centre, (week - 2) * (TabWidth + Theme.TightGap));
        return button.Node.Add(new WeeklyPanelTab { tabButton = button, panelStatusLoc = status });
    }
}
