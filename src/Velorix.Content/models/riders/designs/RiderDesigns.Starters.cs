/*
 * Defines two riders and a pair of costumes for each as property getters, so every read builds a
 * new RiderDesign. A costume starts from its rider with a with-expression: whatever it doesn't
 * set, such as Skin and Face, carries over from the base. Wears is a single value, so setting it
 * replaces the whole list, and a garment that should survive the change has to be listed again.
 */
using static Velorix.Content.Complexions;
using static Velorix.Content.Palette;

namespace Velorix.Content;

internal static partial class RiderDesigns
{
    /// <summary>
    /// The peak yaw of 180 turns the cap back to front, which leaves the brow free for the
    /// forelock.
    /// </summary>
    private static RiderDesign Max => new()
    {
        Skin = Peach,
        Top = Orange,
        Trousers = Navy,
        Shoes = Red,
        Face = Faces.Human(Blue, Chestnut),
        Wears =
        [
            Hats.Cap(Blue, Yellow, peakYaw: 180), Hair.UnderHat(Chestnut), Hair.Forelock(Chestnut),
            Clothes.Hood(White), Clothes.ChestBadge(Motifs.Bolt, White), Packs.Backpack(Teal, Yellow, Motifs.Star),
        ],
    };

    /// <summary>
    /// The cap, hair and backpack go because Wears is replaced, while the human face with its blue
    /// eyes stays.
    /// </summary>
    private static RiderDesign MaxAsDinosaur => Max with
    {
        Top = Teal,
        Trousers = Teal,
        Shoes = Lime,
        Trim = Lime,
        Gloves = Teal,
        Girth = 1.1f,
        Wears =
        [
            Hats.Hood(Teal, Lime), Hats.Jaws(Teal), Hats.Crest(Yellow, 0.11f),
            Clothes.Front(Cream, 90), Clothes.BackBadge(Motifs.Diamond, Yellow),
            Clothes.Tail(Teal, Yellow, 0.08f, radius: 0.075f),
        ],
    };

    /// <summary>
    /// Starts from Max and not from the dinosaur, so that costume's Gloves and Girth don't reach
    /// this one.
    /// </summary>
    private static RiderDesign MaxAsPirate => Max with
    {
        Top = White,
        Trousers = Slate,
        Shoes = Bark,
        Trim = Gold,
        SleeveColor = Navy,
        Wears =
        [
            Hats.Tricorn(Navy, Gold), Hair.UnderHat(Chestnut),
            Clothes.Hoops(Red), Clothes.Belt(Bark, Gold), Clothes.Boots(Bark, Wood), Packs.Cape(Red, Gold, Motifs.Sun),
        ],
    };

    /// <summary>
    /// Sleeves and Legs are both cut short here, and a costume built on this design inherits that
    /// unless it sets them.
    /// </summary>
    private static RiderDesign Amy => new()
    {
        WaitsOnTheRight = true,
        Skin = Fair,
        Top = Magenta,
        Sleeves = Cut.Short,
        Trousers = Blue,
        Legs = Cut.Short,
        Shoes = Yellow,
        Face = Faces.Human(Green, Ginger, lashes: true),
        Wears =
        [
            Hair.Crop(Ginger), Hair.Fringe(Ginger), Hair.Tresses(Ginger), Hair.Ponytail(Ginger, Cyan), Hats.Bow(Cyan),
            Features.Freckles(Brick),
            Clothes.ChestBadge(Motifs.Star, Yellow), Clothes.Socks(White), Clothes.KneePads(Cyan),
            Packs.Backpack(Yellow, Magenta, Motifs.Heart),
        ],
    };

    /// <summary>
    /// Both cuts go back to Long, or the short ones would carry over. The yellow shoes are
    /// inherited, and the freckles are repeated because the new Wears drops them.
    /// </summary>
    private static RiderDesign AmyAsBee => Amy with
    {
        Top = Yellow,
        Sleeves = Cut.Long,
        SleeveColor = Ink,
        Trousers = Ink,
        Legs = Cut.Long,
        Trim = Yellow,
        Girth = 1.15f,
        Wears =
        [
            Hair.Crop(Ginger), Hair.Fringe(Ginger, -10), Hair.Pigtails(Ginger, Yellow), Hats.Antennae(Ink, Yellow, 0.13f),
            Features.Freckles(Brick),
            Clothes.Hoops(Ink), Clothes.Hood(Cream), Packs.Wings(Cyan.Lighter(0.5f)),
        ],
    };

    /// <summary>
    /// The scarf end is 0.34 long against the usual 0.26.
    /// </summary>
    private static RiderDesign AmyAsAviator => Amy with
    {
        Top = Brick,
        Sleeves = Cut.Long,
        Trousers = Sand,
        Legs = Cut.Long,
        Shoes = Bark,
        Trim = Cream,
        Gloves = Bark,
        Wears =
        [
            Hats.Shell(Bark, Cream), Hats.Goggles(Gold, Cyan), Hair.Braid(Ginger, Teal), Features.Freckles(Brick),
            Clothes.Scarf(White, 0.34f), Clothes.Buttons(Gold), Clothes.BackBadge(Motifs.Chevron, Gold),
            Clothes.Boots(Bark, Cream),
        ],
    };
}
