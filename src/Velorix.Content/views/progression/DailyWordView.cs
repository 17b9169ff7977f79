/*
 * Builds the daily rewards screen: the word card, six plain days in a grid of three columns, and a
 * wide seventh day below them. Word, PlainDay and Day each return an object that holds its own
 * card's parts, and Build gathers these into a DailyWordMenuReference. Icons and captions must be
 * pinned before Day gets them, because Day lines up its rays and heading with their positions.
 * Three bottom bars are made as well, the tabs, a lone Claim and a lone Continue, and the menu
 * gets all three.
 */
namespace Velorix.Content;

/// <summary>Today's word and its prize, over the seven days of the login calendar.</summary>
internal static class DailyWordView
{
    private const float DayWidth = 320;
    private const float DayHeight = 268;
    private const float PrizeSize = 140;

    /// <summary>
    /// The position in this table is the day: the six entries are days 1 to 6 and fill two rows of
    /// three. The final day is not listed and takes the next number, 6 + 1 = 7, so another entry
    /// would push it to day 8 and start a third row.
    /// </summary>
    private static readonly (Sprite Icon, string Amount)[] LoginPrizes =
    [
        (Art.SuperBoost, "x1"),
        (Art.MysteryCard, "x1"),
        (Art.Gems, "x5"),
        (Art.MysteryCard, "x2"),
        (Art.BonusBlast, "x1"),
        (Art.Coins, "x1,000"),
    ];

    public static DailyWordMenuReference Build()
    {
        var days = LoginPrizes.Select((prize, index) => PlainDay(index + 1, prize.Icon, prize.Amount)).ToArray();
        var bikePicture = Assets.Require<Sprite>(RiderPictures.Bike(DravCharacterBikeIds.DravRobotBike));

        // Four pictures lie on top of one another in the same 200 square, each handed over as a
        // node of its own, so the menu has to leave on only those that fit the prize. The bike's
        // inset of -30 lets it reach past the edges.
        var finalIcon = Kit.Picture(null, 200).With(
            Kit.Picture(CharacterData.Require(DravCharacterBikeIds.Robot).CharacterSprite()).Fill().As(out var rider),
            Kit.Picture(bikePicture).Fill(-30).As(out var bike),
            Kit.Picture(Art.CoinChest).Fill().As(out var coins),
            Kit.Picture(Art.GiftBox).Fill().As(out var claimed));
        // Its width is that of three columns and the two gaps between them, 960 plus twice
        // Theme.Gap, to match the grid above.
        var lastDay = Day(days.Length + 1, Tone.Magenta,
            finalIcon.Pin(Align.Centre, -260, 0),
            Kit.Title().Pin(Align.Centre, 150, -16).As(out var finalText),
            width: 3 * DayWidth + 2 * Theme.Gap);

        var screen = Kit.Screen("Daily Rewards",
            Word(out var timer).As(out var word),
            Kit.Spacer(),
            Kit.Grid(3, DayWidth, DayHeight, [.. days.Select(day => day.claimButton)]),
            lastDay.claimButton,
            Kit.Spacer()).In(Tone.Purple);
        screen.Content.Gap(Theme.Gap / 2);
        var bar = new CareerBar(tabs => tabs.Daily);
        screen.WithBars(bar.Root, CareerBar.Alone("Claim").As(out var claim), CareerBar.Alone("Continue").As(out var next));

        return screen.Root.Add(new DailyWordMenuReference
        {
            panel = screen.Root,
            adHolder = screen.AdHolder,
            wordTimerText = timer,
            dailyWordElement = word,
            dailyLoginRewardPanels = days,
            finalRewardPanel = lastDay,
            finalRewardText = finalText,
            finalRewardCharacter = rider.Node,
            finalRewardBike = bike.Node,
            finalRewardGeneral = coins.Node,
            finalRewardClaimed = claimed.Node,
            normalNavigationHolder = bar.Root,
            closeButton = bar.Close,
            missionButton = bar.Missions,
            careerButton = bar.Map,
            playButton = bar.Play,
            claimButton = claim,
            continueButton = next,
        });
    }

    private static DailyWordElement Word(out Label timer)
    {
        var (first, second) = (Prize(), Prize());
        // The gold and grey labels stand in one row without a gap, so they read as one word. The
        // grey one goes over as dailyWord, the gold one as dailyWordProgress.
        var card = Kit.Card(Tone.Navy,
            Kit.Row(
                Kit.Amount(Art.Letter, "Daily Word", TypeStyle.Heading),
                Kit.Spacer(),
                Kit.Amount(Art.Clock, "").As(out var clock)).Stretch(),
            Kit.Row(
                Kit.Well(Kit.Row(Letters(Theme.Gold).As(out var found), Letters(Tone.Grey.Face).As(out var missing)).Gap(0))
                    .Tall(170).Grow().With(Kit.Picture(Art.Tick).Pin(Align.TopRight, -20, -16).As(out var done)),
                first.icon,
                second.icon).Stretch(),
            Kit.Caption("Collect the letters during your runs to win the prize"));
        timer = clock.Label;

        return card.Stretch().Add(new DailyWordElement
        {
            prizeSprites = Art.Payouts,
            dailyWord = missing,
            dailyWordProgress = found,
            firstReward = first,
            secondReward = second,
            wordCompleteOverlay = done.Node,
        });

        static Label Letters(Color color) => Kit.Display().Scaled(0.75f).Capitals().OneLine().Tinted(color);

        static DailyWordElement.DailyWordRewardGrahpic Prize() =>
            new(Kit.Picture(null, PrizeSize).With(Kit.Strong().OneLine().Pin(Align.Bottom, 0, 8).As(out var amount)), amount);
    }

    private static MenuDailyWord.DailyLoginRewardGraphic PlainDay(int number, Sprite icon, string amount) =>
        Day(number, Tone.Blue, Kit.Picture(icon, PrizeSize), Kit.Strong(amount).Pin(Align.Bottom, 0, 46), DayWidth);

    private static MenuDailyWord.DailyLoginRewardGraphic Day(int number, Tone tone, Image icon, Label caption, float width)
    {
        // The children run from back to front: rays behind the icon, and last the dark veil with
        // its tick, over all the rest. The rays take the icon's x and the heading the caption's,
        // which on the final day are -260 and 150.
        var card = Kit.Shape(Skins.Card(tone)).Sized(width, DayHeight).With(
            Kit.Sunburst(DayHeight * 1.2f).Pin(Align.Centre, icon.RectNode.AnchoredPosition.X).As(out var rays),
            icon.Pulsing(out var pulse),
            Kit.Strong($"Day {number}").Pin(Align.Top, caption.RectNode.AnchoredPosition.X, -40),
            caption,
            Kit.Highlight().As(out var frame),
            Kit.Shape(Skins.Rounded, Theme.Night with { A = 0.55f }).Fill()
                .With(Kit.Picture(Art.Tick, PrizeSize)).As(out var claimed));
        // The card as a whole is the button, which is why Build lays out the days by their
        // claimButton.
        return new(Kit.Tappable(card).KeepingColor().Named($"Day {number}"), icon, claimed.Node, rays.Node, frame.Node, pulse);
    }
}
