using static Velorix.Game.LevelEventData;

namespace Velorix.Content;

/// <summary>The pictures of the live events' prizes.</summary>
internal static class EventArt
{
    public static Sprite Rider(int id) => Assets.Require<Sprite>(RiderPictures.FullBody(id, 0));

    public static Sprite Face(int id) => Assets.Require<Sprite>(CatalogueKeys.Portrait(id, 0));

    public static Sprite Bike(int id) => Assets.Require<Sprite>(RiderPictures.Bike(id));

    /// <summary>A prize of the level event. A rider shows from head to foot only where there is room.</summary>
    public static RectNode Prize(PrizeReward prize, float size)
    {
        Func<int, Sprite> rider = size > Theme.LargeIcon ? Rider : Face;
        return prize switch
        {
            PrizeReward.Headbanger => WideBike(DravCharacterBikeIds.DravRiffmothBike, size),
            PrizeReward.Suzie => Kit.Picture(rider(DravCharacterBikeIds.Riffmoth), size).RectNode,
            PrizeReward.Euro => WideBike(DravCharacterBikeIds.DravFootballerBike, size),
            PrizeReward.Fabien => Kit.Picture(rider(DravCharacterBikeIds.Footballer), size).RectNode,
            _ => Kit.Box(size, size,
                Kit.Picture(Art.MysteryCard, size * 0.7f).At(Align.Top),
                Kit.Picture(Art.BonusBlast, size * 0.55f).At(Align.BottomLeft),
                Kit.Picture(Art.SuperBoost, size * 0.55f).At(Align.BottomRight)),
        };
    }

    public static (string Name, string Kind) Words(PrizeReward prize) => prize switch
    {
        PrizeReward.Headbanger or PrizeReward.Euro => (prize.ToString(), "New bike"),
        PrizeReward.Suzie or PrizeReward.Fabien => (prize.ToString(), "New rider"),
        _ => ("Booster Pack", "3 cards, 3 blasts, 3 boosts"),
    };

    /// <summary>A painted scene as wide as a popup, with a rider and a bike standing in it.</summary>
    public static Image Scene(string picture, int rider, int bike) => Kit.Shape(Art.Get(picture)).Sized(816, 560).With(
        Kit.Picture(Bike(bike), 400).At(Align.Bottom, 130, -36),
        Kit.Picture(Rider(rider), 460).At(Align.Bottom, -130, 14));

    // A bike fills less of its picture than a rider does.
    private static RectNode WideBike(int id, float size) => Kit.Box(size, size, Kit.Picture(Bike(id), size * 1.22f));
}
