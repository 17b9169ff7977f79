/*
 * Builds the screen on which the player picks one of three cards, and hands it to a
 * MysteryCardMenuReference. The choosing layer and the winning layer are both children of one
 * root, with the cards above them, and the reference holds each layer so that the menu can switch
 * between them. Card makes each card with its own tap area and clips, and PrizeStrip is shared
 * with the popup that sells the card.
 */
using static Velorix.Game.MenuMysteryCard;

namespace Velorix.Content;

/// <summary>A hand of three cards, of which the chosen one turns over and grows.</summary>
internal static class MysteryCardView
{
    private const float CardWidth = 300;
    private const float CardHeight = 444;

    // The outer cards, tilted, keep a margin of about 40 units from the screen's edges.
    private const float CardSpacing = 325;
    /// <summary>
    /// Height above the screen's centre of the point that the cards, rays and sparkles are placed
    /// around.
    /// </summary>
    private const float TableHeight = 110;

    public static MysteryCardMenuReference Build()
    {
        // Each y is added to TableHeight: the outer cards stand at 110 - 50 = 60 and the middle
        // one at 110 + 20 = 130, which with the opposite tilts makes a fan.
        MysteryCard[] cards = [Card(-CardSpacing, -50, tilt: 7), Card(0, 20, tilt: 0), Card(CardSpacing, -50, tilt: -7)];
        var choose = Kit.Layer(
            Kit.Ribbon("Choose a Card", Tone.Magenta, 860).At(Align.Top, 0, 250).PoppingIn(),
            Kit.Sunburst(1500, Theme.Pink).Pin(Align.Centre, 0, TableHeight),
            Kit.Sparkles(1000, 800).Pin(Align.Centre, 0, TableHeight),
            Kit.Panel(Kit.Heading("What will you find?"), PrizeStrip()).At(Align.Bottom, 0, 170).PoppingIn());
        // The delays follow the turning card: the prize's name pops in one FlipTime after its
        // layer's rays and ribbon, and the double button waits for two.
        var won = Kit.Layer(
            Kit.Sunburst(1900, Theme.Gold).Pin(Align.Centre, 0, TableHeight).PoppingIn(),
            Kit.Ribbon("You Won!", Tone.Gold, 860).At(Align.Top, 0, 230).PoppingIn(),
            Kit.Title().OneLine().Sized(1000, 110).Pin(Align.Centre, 0, -410).PoppingIn(CardClips.FlipTime).As(out var prize),
            Kit.Confetti());
        var tapToContinue = Kit.TapArea().With(Kit.Heading("Tap to continue").At(Align.Bottom, 0, 120).Pulsing());
        var doubleUp = Kit.VideoButton("Double It!", ButtonSize.Large).Shining()
            .Pin(Align.Centre, 0, -590).PoppingIn(2 * CardClips.FlipTime);

        var screen = Kit.Screen("").In(Tone.Purple);
        // The order decides what lies on top. The tap area comes after the cards and so covers
        // them, while the double button comes after the tap area and keeps its own taps.
        screen.Root.Named("Mystery card").With([choose, won, .. cards, tapToContinue, doubleUp]);
        // The centre position, at 110 + 20 = 130, is where the middle card already stands. Change
        // it together with that card's y, or the two will part.
        return screen.Root.Add(new MysteryCardMenuReference
        {
            panel = screen.Root,
            cards = cards,
            centerCardPosition = new Vector3(0, TableHeight + 20, 0),
            chooseACard = choose,
            youWon = won,
            prizeLoc = prize,
            tapToContinue = tapToContinue,
            doubleReward = doubleUp,
            coinsSprite1 = Art.Coins,
            coinsSprite2 = Art.CoinSack,
            coinsSprite3 = Art.CoinSack,
            coinsSprite4 = Art.CoinChest,
            gemsSprite = Art.Gems,
            helicopterSprite = Art.SuperBoost,
            bonusBlastSprite = Art.BonusBlast,
            helmetSprite = Art.Helmet,
        });
    }

    /// <summary>A picture of each kind of prize that a card can hold.</summary>
    public static RectNode PrizeStrip()
    {
        Sprite[] prizes = [Art.Coins, Art.Gems, Art.Helmet, Art.SuperBoost, Art.BonusBlast, Art.CoreyToken];
        return Kit.Row([.. prizes.Select(prize => Kit.Picture(prize, 116))]).Gap(Theme.TightGap);
    }

    private static MysteryCard Card(float x, float y, float tilt)
    {
        // The name is taken from CardClips, which also supplies this card's clips, so that both
        // sides use the same one.
        var face = Kit.Shape(Art.CardFace).Fill().Named(CardClips.Face).With(
            Kit.Picture(null, 200).As(out var picture).Floating().Pin(Align.Centre, 0, 50),
            Kit.Title().OneLine().Sized(230, 90).Pin(Align.Bottom, 0, 88).As(out var amount),
            Kit.Sparkles(CardWidth, CardHeight),
            Kit.SparkleBurst(),
            Kit.ConfettiBurst());
        // The back fills the box and the face lies over it, hidden, so the card starts with its
        // back showing.
        var card = Kit.Box(CardWidth, CardHeight, Kit.Shape(Art.CardBack).Fill(), face.Hidden());
        var button = Kit.TapArea().Named("Card");
        // The tap area is the card's sibling, not its child, so it stays active while the card is
        // hidden. The outer box holds the place on the table, while the clips play on the inner
        // card. The tilt isn't set on a node here; it reaches the card only through its clips.
        return Kit.Box(CardWidth, CardHeight, card.Hidden(), button).Pin(Align.Centre, x, TableHeight + y).Add(new MysteryCard
        {
            cardAnimation = card.Add(new ClipPlayer { Clips = CardClips.For(tilt) }),
            button = button,
            rewardImage = picture,
            amount = amount,
        });
    }
}
