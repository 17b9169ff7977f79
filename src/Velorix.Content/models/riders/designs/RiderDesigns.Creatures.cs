/*
 * Describes the animal, robot and skeleton riders, and one in a cat hood, as plain data that
 * Physique and the garments read. Each property builds a new record whenever it is read. Omitted
 * settings matter: without Sleeves or Legs a limb is fully covered, because Cut.Long is the enum's
 * zero value, as with Ziruzo's sleeves.
 */
using static Velorix.Content.Complexions;
using static Velorix.Content.Palette;

namespace Velorix.Content;

internal static partial class RiderDesigns
{
    /// <summary>
    /// The top matches the skin, so the bare arms and the trunk read as one coat of fur, with the
    /// cream front laid over it.
    /// </summary>
    private static RiderDesign Charlie => new()
    {
        Skin = Gold,
        Top = Gold,
        Sleeves = Cut.None,
        Trousers = Blue,
        Legs = Cut.Short,
        Shoes = Red,
        Gloves = Cream,
        Girth = 0.92f,
        Face = Faces.Cheetah(Chestnut, Green),
        Wears =
        [
            Hats.RoundEars(Gold, Chestnut), Features.Whiskers(White),
            Clothes.Front(Cream, 80), Clothes.Spots(Chestnut), Clothes.Bracelets(Blue), Clothes.Tail(Gold, Chestnut, 0.22f),
        ],
    };

    /// <summary>
    /// A brawn of 0.75 thins the bare arms to a radius of about 0.025, while hands and feet keep
    /// their size. With no long sleeves there are no cuffs, so the trim shows on the hem and soles
    /// only.
    /// </summary>
    private static RiderDesign Roboy => new()
    {
        Skin = Silver,
        Top = Teal,
        Sleeves = Cut.None,
        Trousers = Steel,
        Legs = Cut.None,
        Shoes = Orange,
        Trim = Slate,
        Gloves = Orange,
        Girth = 1.15f,
        Brawn = 0.75f,
        Face = Faces.Robot(Lime, Orange),
        Wears =
        [
            Hats.Antennae(Steel, Red, 0.1f),
            Clothes.ChestBadge(Motifs.Disc, Yellow, 0.045f), Clothes.Shoulders(Orange), Clothes.KneePads(Orange),
            Clothes.Boots(Teal, Steel), Packs.WindUpKey(Gold),
        ],
    };

    /// <summary>A monkey who bakes pizzas.</summary>
    private static RiderDesign Bubbles => new()
    {
        Skin = Bark,
        Top = White,
        Sleeves = Cut.Short,
        Trousers = Green,
        Legs = Cut.Short,
        Shoes = Peach,
        Trim = Red,
        Gloves = Peach,
        Face = Faces.Monkey(Peach, Bark),
        Wears =
        [
            Hats.Toque(White),
            Clothes.BowTie(Red), Clothes.Buttons(Ink), Clothes.Tail(Bark, Bark, 0.3f), Packs.Banana,
        ],
    };

    /// <summary>
    /// The white skin makes the limbs look like bones, at a radius of about 0.02 for the arms, and
    /// the ink trunk is the dark ground for the white ones drawn on it. Without gloves the hands
    /// take the skin colour too.
    /// </summary>
    private static RiderDesign MrBones => new()
    {
        Skin = White,
        Top = Ink,
        Sleeves = Cut.None,
        Trousers = Ink,
        Legs = Cut.None,
        Shoes = Purple,
        Trim = Orange,
        Girth = 0.88f,
        Brawn = 0.62f,
        Face = Faces.Skeleton(Lime),
        Wears =
        [
            Hats.Brimmed(Purple, Orange, brim: 0.25f, height: 0.22f, crown: 1.02f, curl: 8),
            Clothes.Bones(White), Clothes.BowTie(Orange),
        ],
    };

    /// <summary>A sprinter in a ginger cat's hood.</summary>
    private static RiderDesign Ziruzo => new()
    {
        Skin = Bronze,
        Top = Orange,
        Trousers = White,
        Legs = Cut.Short,
        Shoes = Teal,
        Gloves = White,
        Girth = 0.95f,
        Face = Faces.Human(Lime, Raven, frown: 8),
        Wears =
        [
            Hats.Hood(Orange, White), Hats.PointedEars(Orange, Pink), Hats.Transfers(Motifs.Chevron, Brick),
            Features.Whiskers(White),
            Clothes.Hoops(Brick), Clothes.Front(White, 70), Clothes.Socks(Teal), Clothes.Tail(Orange, White, 0.26f),
        ],
    };
}
