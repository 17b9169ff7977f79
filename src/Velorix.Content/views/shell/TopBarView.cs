/*
 * Builds the top bar: coins and gems at the left, then a spacer, then helmets, experience and
 * score, which start hidden. Build binds the counters to a MenuTopBar component on an outer layer,
 * which is not hidden, while the panel inside it is. A RunEmphasis on the score scales the score
 * and the coins by whether the gems are active.
 */
namespace Velorix.Content;

internal static class TopBarView
{
    private const float RowHeight = 96;

    public static MenuTopBar Build()
    {
        var coins = Kit.Counter(Art.Coin, width: 370, plus: true).Named("Coins");
        var gems = Kit.Counter(Art.Gem, width: 290, plus: true).Named("Gems");
        var helmets = Kit.Counter(Art.Helmet, width: 260, plus: true).Named("Helmets");
        var xp = Kit.Counter(Art.Star, width: 260).Named("Experience");
        var score = Kit.Counter(Art.Trophy, width: 340).Named("Score");
        var multiplier = Kit.Tag("x1", Tone.Gold).Pin(Align.BottomRight, -56, -20);
        (coins.RectNode.Pivot, score.RectNode.Pivot) = (Align.Left, Align.Right);
        // With the pivots set above, the coins grow from their left edge and the score from its
        // right, so both spread inwards and not over the screen's sides.
        score.Having(new RunEmphasis { Coins = coins.RectNode, Gems = gems.RectNode });

        var bar = Kit.Layer(
            Kit.Shape(null, Theme.Night with { A = 0.6f }).Fill().Hidden().As(out var gradient),
            Kit.Row(coins, gems, Kit.Spacer(), helmets.Hidden(), xp.Hidden(), score.With(multiplier).Hidden())
                .Gap(Theme.TightGap)
                .Tall(RowHeight)
                .DockTop(Theme.Gap, sides: Theme.Gap));
        var panel = Kit.Layer(bar).Tall(Theme.TopBarHeight).DockTop().Hidden();

        return Kit.Layer(panel).Named("Top bar").Add(new MenuTopBar
        {
            CreationOrder = CreationOrders.Catalogues,
            coins = Container(coins),
            gems = Container(gems),
            helmets = Container(helmets),
            xpContainer = Container(xp),
            highscore = Container(score),
            multipleirText = multiplier.Label,
            panel = panel,
            bar = bar,
            helmet = helmets.RectNode,
            gradient = gradient.Node,
            plusButtons = [coins.Plus, gems.Plus, helmets.Plus],
        });
    }

    private static MenuTopBar.TopBarContainer Container(CounterPiece counter) => new()
    {
        parent = counter.RectNode,
        icon = counter.Icon.Node,
        text = counter.Label,
        button = counter.Button,
    };

    /// <summary>In a run the score stands without the gems, and it and the coins grow into the room that leaves.</summary>
    private sealed class RunEmphasis : Component
    {
        private const float ScoreScale = 1.4f;
        private const float CoinsScale = 1.15f;

        public required Node Coins { get; init; }

        public required Node Gems { get; init; }

        /// <summary>
        /// Reads the gems' state anew on each late frame, so whatever hides or shows them needs no
        /// call here. With the gems hidden the score stands at 1.4 and the coins at 1.15; with them
        /// shown, both return to 1.
        /// </summary>
        protected override void OnLateFrame()
        {
            Node.LocalScale = new Vector3(Gems.Active ? 1 : ScoreScale);
            Coins.LocalScale = new Vector3(Gems.Active ? 1 : CoinsScale);
        }

        /// <summary>
        /// The coins are another node and can outlast the score on screen. Without this they would
        /// keep the run's scale, as no late frame would set it back.
        /// </summary>
        protected override void OnDisabled() => Coins.LocalScale = Vector3.One;
    }
}
