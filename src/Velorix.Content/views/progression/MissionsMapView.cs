/*
 * Builds the career map: a road in a tall scroller, lined with markers, reward cards and
 * landmarks, under a summary card, plus a hidden skate park popup. HeightOf gives a rank's height
 * above the map's lower end and AtRank turns it into an offset from the top edge, so the pieces
 * placed through them stay aligned when a distance changes. Build fills the flights layer while it
 * makes the rewards, then puts that layer and the popup on the root, in that order. The marker and
 * reward arrays it returns are indexed by rank, from 0.
 */
namespace Velorix.Content;

/// <summary>The career as a road that runs up the screen: a marker for each rank, with its reward on alternate sides.</summary>
internal static class MissionsMapView
{
    private const float RankGap = 290;
    private const float FirstRank = 170;
    private const float Summit = 420;
    private const float RoadWidth = 190;
    private const float KerbWidth = 14;
    private const float LandmarkSize = 190;
    private const float MarkerSize = 136;
    private const float SideOffset = 320;
    private const float SummaryHeight = 170;

    /// <summary>
    /// Ranks listed here get a badge and are left out of the scenery in Landmarks, so the two never
    /// compete for a place.
    /// </summary>
    private static readonly (int Rank, Sprite Badge)[] Badges =
        [(5, Art.BronzeMedal), (10, Art.SilverMedal), (15, Art.GoldMedal), (20, Art.Awards), (25, Art.Trophy), (30, Art.Crown)];

    private static readonly Sprite[] Scenery = [Art.Tree, Art.Home, Art.Tree, Art.Shop];

    private static readonly Dictionary<Mission.RewardType, Sprite> RewardSprites = new()
    {
        [Mission.RewardType.Coins] = Art.Coins,
        [Mission.RewardType.Gems] = Art.Gems,
        [Mission.RewardType.SuperBoost] = Art.SuperBoost,
        [Mission.RewardType.BonusBlast] = Art.BonusBlast,
        [Mission.RewardType.MysteryCard] = Art.MysteryCard,
        [Mission.RewardType.Helmet] = Art.Helmet,
        [Mission.RewardType.Skatepark] = Art.SkatePark,
    };

    private static IEnumerable<int> Ranks => Enumerable.Range(0, Mission.TopRank + 1);

    public static MissionMapMenuReference Build()
    {
        var flights = Kit.Layer(Kit.Flight(Art.Star).As(out var xpFlight));
        // There is one bar fewer than there are ranks, as each bar fills the gap up to the next
        // rank.
        Image[] bars = [.. Ranks.SkipLast(1).Select(ProgressBar)];
        MissionLevelItem[] markers = [.. Ranks.Select(Marker)];
        // Spreading into an array runs Reward just once for each rank. That matters because Reward
        // adds a flight to the layer, and because the map and the reference must hold the same
        // cards.
        MissionLevelRewardItem[] rewards = [.. Ranks.Select(rank => Reward(rank, flights))];
        var map = Kit.Scroller(HeightOf(Mission.TopRank) + Summit, [Road(), Landmarks(), .. bars, .. markers, .. rewards]);

        var summary = Kit.RowCard(Tone.Navy,
            Kit.Figure("Multiplier", out var multiplier),
            Kit.Figure("Last Score", out var lastScore).Grow(),
            Kit.Figure("High Score", out var bestScore).Grow());
        var screen = Kit.Screen("").In(Tone.Green);
        var bar = new CareerBar(tabs => tabs.Map);
        screen.ContentLayer.With(map, summary.Tall(SummaryHeight).DockTop(Theme.TopBarHeight, sides: Theme.Gap));
        // The map's top edge lies half the summary's height, 85, below the top bar, so the road
        // passes out of sight behind the summary card.
        map.Fill(0, Theme.NavigationBarHeight, 0, Theme.TopBarHeight + SummaryHeight / 2);
        screen.WithBars(bar.Root);

        var popup = Kit.Popup("Skate Park",
            Kit.Hero(Art.SkatePark),
            Kit.Heading("Unlocked!"),
            Kit.Body("Ramps, banks and tunnels now turn up in your runs. Ride there right away?").Stretch(),
            Kit.Button("Go!", size: ButtonSize.Large).Shining().As(out var go));

        return screen.Root.With(flights, popup.With(Kit.Confetti()).Hidden()).Add(new MissionMapMenuReference
        {
            panel = screen.Root,
            adHolder = screen.AdHolder,
            bottomNavHolder = bar.Root,
            closeButton = bar.Close,
            missionsButton = bar.Missions.Silent(),
            dailyButton = bar.Daily.Silent(),
            playButton = bar.Play,
            skateParkPopup = popup.Root,
            popupCloseButton = popup.Close,
            popupGoButton = go,
            scoreMultiplierText = multiplier.Tinted(Theme.Gold),
            lastScoreText = lastScore,
            highscoreText = bestScore,
            xpParticles = xpFlight,
            mapScroll = map,
            animateRightHolder = screen.ContentLayer,
            animateDownHolder = screen.BarLayer,
            progressSliders = bars,
            levelItems = markers,
            rewardItems = rewards,
        });
    }

    /// <summary>
    /// Rank 0 stands at 170 and rank 1 at 460; a fraction falls between them, such as 0.5 at 315.
    /// </summary>
    private static float HeightOf(float rank) => FirstRank + rank * RankGap;

    /// <summary>
    /// Odd ranks give 1 and even ranks, 0 included, give -1: for 3 it is 1 * 2 - 1 = 1, for 4 it is
    /// 0 * 2 - 1 = -1.
    /// </summary>
    private static int RewardSide(int rank) => rank % 2 * 2 - 1;

    // From the top edge, as the map's scrolling measures it.
    private static T AtRank<T>(T piece, float rank, float x = 0) where T : IHasRect =>
        piece.Pin(Align.Top, x, HeightOf(rank) - HeightOf(Mission.TopRank) - Summit);

    /// <summary>
    /// The wide cream strip comes first and the grey one over it, which leaves 14 of kerb on each
    /// side. The flag takes x -320, the place of rank 0's reward, whose card is switched off.
    /// </summary>
    private static RectNode Road() => Kit.Layer(
        Strip(Tone.Cream.Face, RoadWidth + 2 * KerbWidth),
        Strip(Tone.Grey.Lip, RoadWidth),
        AtRank(Kit.Picture(Art.Flag, Theme.LargeIcon), 0, -SideOffset));

    // It runs on past both ends, which the map shows when it is pulled too far.
    private static Image Strip(Color color, float width)
    {
        // These side insets centre the strip only while the map is as wide as the screen.
        var verge = (Screen.Width - width) / 2;
        return Kit.Shape(null, color).Fill(verge, -Screen.Height, verge, -Screen.Height);
    }

    /// <summary>Opposite each reward stands a badge, at the ranks that have one, or a piece of scenery.</summary>
    private static RectNode Landmarks()
    {
        var badges = Array.ConvertAll(Badges, entry =>
            new MissionBadges.Badge([entry.Rank], Opposite(Kit.Hero(entry.Badge, LandmarkSize).RectNode, entry.Rank)));
        var scenery = Ranks.Except(Badges.Select(entry => entry.Rank))
            .Select(rank => Opposite(Kit.Picture(Scenery[rank % Scenery.Length], LandmarkSize).RectNode, rank));
        // This stands 0.9 * 290 = 261 above the top rank, within the 420 that Summit adds there.
        var comingSoon = AtRank(Kit.Ribbon("More coming soon!"), Mission.TopRank + 0.9f).RectNode;
        return Kit.Layer([.. scenery, .. badges.Select(badge => (RectNode)badge.BadgeIcon), comingSoon])
            .Having(new MissionBadges { AllBadges = badges, MoreComingSoon = comingSoon });

        // The extra shift outwards is 0, 30 or 60, by rank % 3. Rank 5 has its reward at 320, so
        // its badge goes to -(320 + 2 * 30) = -380.
        static RectNode Opposite(RectNode piece, int rank) =>
            AtRank(piece, rank, -RewardSide(rank) * (SideOffset + rank % 3 * 30));
    }

    private static Image ProgressBar(int rank)
    {
        // Between two markers 290 - 136 = 154 is free. The 8 extra let the bar run under them, as
        // the markers come after the bars in the map.
        var fill = Kit.Shape(null, Theme.Gold).Sized(34, RankGap - MarkerSize + 8);
        fill.Fill = FillMode.FromBottom;
        return AtRank(fill, rank + 0.5f);
    }

    private static MissionLevelItem Marker(int rank)
    {
        var disc = Kit.Shape(Skins.Card(Tone.Grey)).Sized(MarkerSize, MarkerSize)
            .With(Kit.Heading().OneLine().Pin(Align.Centre, 0, 4).As(out var number));
        return AtRank(disc, rank).Named($"Rank {rank}").Node.Add(new MissionLevelItem
        {
            background = disc,
            levelNumberText = number,
            lockedSprite = Skins.Card(Tone.Grey),
            unlockedSprite = Skins.Card(Tone.Blue),
            currentSprite = Skins.Card(Tone.Gold),
        });
    }

    private static MissionLevelRewardItem Reward(int rank, RectNode flights)
    {
        var card = Kit.Shape(Skins.Card(Tone.Navy)).Sized(350, 290).With(
            Kit.Sunburst(330).As(out var shine),
            Kit.Picture(null, 170).Pin(Align.Centre, 0, 42).As(out var icon),
            Kit.Strong().OneLine().Sized(320, 56).Pin(Align.Centre, 0, -72).As(out var name),
            Kit.Sparkles(300, 240).Pin(Align.Centre).As(out var stars),
            Kit.Picture(Art.Tick, Theme.LargeIcon).As(out var tick),
            Kit.Picture(Art.Lock, 72).Pin(Align.TopRight, -26, -24).As(out var padlock),
            Kit.Badge().Shaking().As(out var badge),
            Kit.Button("Claim", size: ButtonSize.Small).Silent().Shining().Named($"Claim rank {rank}")
                .Pin(Align.Bottom, 0, -8).As(out var claim));
        // The flight starts from this card's icon but belongs to the shared layer, outside the
        // scrolling map.
        flights.With(Kit.Flight(null, from: icon).As(out var flight));

        // The first rank is where everybody starts, and pays nothing.
        card.Node.Active = rank > 0;
        // Locked and claimed cards use the same navy sprite, so the padlock and the tick have to
        // tell them apart.
        return AtRank(card, rank, RewardSide(rank) * SideOffset).Node.Add(new MissionLevelRewardItem
        {
            claimButton = claim,
            claimHolder = claim.RectNode,
            claimedTick = tick.Node,
            lockObject = padlock.Node,
            starsHolder = stars.Node,
            rewardIconShine = shine.Node,
            claimCallToActionObject = badge.RectNode,
            rewardBackground = card,
            rewardIcon = icon,
            rewardNameText = name,
            rewardLockedSprite = Skins.Card(Tone.Navy),
            rewardUnlockedSprite = Skins.Card(Tone.Purple),
            rewardClaimedSprite = Skins.Card(Tone.Navy),
            rewardSprites = RewardSprites.AsReadOnly(),
            burstParticles = flight,
        });
    }
}
