/*
 * Dresses ten riders by trade or role, each a complete design built anew whenever its getter is
 * read. Most take Faces.Human, whose hair colour tints only the brows and a cap over the nape, so
 * hair, beard and moustache have their own colours in Wears and must be kept in step by hand. The
 * ninja and the wrestler use covered faces instead, which take cloth colours. Colours that should
 * match, such as cloth and mask or shoes and boots, are likewise written out in each place.
 */
using static Velorix.Content.Complexions;
using static Velorix.Content.Palette;

namespace Velorix.Content;

internal static partial class RiderDesigns
{
    /// <summary>
    /// The veil takes Navy as its cloth to match Top and Trousers, so a recolour has to touch all
    /// three. Veiled covers the head except round the eyes and draws its own ink brows, so no hair
    /// colour is passed and no hair is worn. The moon is a little smaller than a default badge,
    /// 0.045 against 0.055.
    /// </summary>
    private static RiderDesign Ninja => new()
    {
        Skin = Peach,
        Top = Navy,
        Trousers = Navy,
        Shoes = Ink,
        Trim = Silver,
        Gloves = Ink,
        Brawn = 0.92f,
        Face = Faces.Veiled(Navy, Bark),
        Wears =
        [
            Hats.Headband(Cyan, ties: 0.3f),
            Clothes.Belt(Cyan, Silver), Clothes.ChestBadge(Motifs.Moon, Silver, 0.045f), Packs.Staves(Sand, Cyan),
        ],
    };

    /// <summary>A stunt man.</summary>
    private static RiderDesign Johnny => new()
    {
        Skin = Peach,
        Top = Ink,
        Trousers = Ink,
        Shoes = Orange,
        Trim = Orange,
        Gloves = Orange,
        Face = Faces.Human(Bark, Raven, frown: 10),
        Wears =
        [
            Hats.Shell(Orange, Ink), Hats.Crest(Yellow, 0.06f, lift: 0.015f), Hats.Transfers(Motifs.Flame, Yellow),
            Features.Moustache(Raven, droop: 22),
            Clothes.ChestBadge(Motifs.Flame, Orange), Clothes.Shoulders(Orange), Packs.Cape(Red, Yellow, Motifs.Flame),
        ],
    };

    /// <summary>A trekker.</summary>
    private static RiderDesign Sam => new()
    {
        WaitsOnTheRight = true,
        Skin = Olive,
        Top = Leaf,
        Trousers = Sand,
        Shoes = Bark,
        Trim = Sand,
        Face = Faces.Human(Teal, Blond, frown: 6, lashes: true),
        Wears =
        [
            Hats.Brimmed(Sand, Red, brim: 0.27f, height: 0.11f, curl: -6), Hair.UnderHat(Blond, 0.06f),
            Clothes.Hood(Red), Clothes.Buttons(Cream), Packs.Backpack(Orange, Cream, Motifs.Chevron), Packs.Bedroll(Blue),
        ],
    };

    /// <summary>
    /// Top repeats the skin colour and the sleeves are cut away, so the torso reads as bare; a new
    /// Skin needs the same Top. Brawn of 1.4 widens what wraps the limbs: the boots' radius becomes
    /// 0.05 * 1.4 = 0.07 and the bracelets' 0.044 * 1.4 = 0.0616. A belt size of 0.05 gives a strap
    /// from -0.005 to 0.075 up the torso.
    /// </summary>
    private static RiderDesign Vazudurozu => new()
    {
        Skin = Bronze,
        Top = Bronze,
        Sleeves = Cut.None,
        Trousers = Teal,
        Shoes = Magenta,
        Trim = Gold,
        Girth = 1.3f,
        Brawn = 1.4f,
        Face = Faces.WrestlingMask(Teal, Gold, Bark),
        Wears =
        [
            Hats.Crest(Magenta, 0.1f, lift: 0),
            Clothes.Belt(Ink, Gold, 0.05f), Clothes.Bracelets(White), Clothes.Boots(Magenta, Gold),
            Packs.Cape(Magenta, Gold, Motifs.Sun),
        ],
    };

    /// <summary>
    /// White is passed three times, to the face, the beard and the moustache, because none of them
    /// reads it from another. The belt spans 0.035 plus or minus 0.036 * 0.8, or about 0.006 to
    /// 0.064. With Brawn at 1.15 the boots have a radius of 0.0575 and their cuffs 0.069.
    /// </summary>
    private static RiderDesign Santa => new()
    {
        Skin = Fair,
        Top = Red,
        Trousers = Red,
        Shoes = Ink,
        Gloves = Green,
        Girth = 1.45f,
        Brawn = 1.15f,
        Face = Faces.Human(Blue, White),
        Wears =
        [
            Hats.Nightcap(Red, White), Features.Beard(White, 0.15f), Features.Moustache(White, droop: 8),
            Clothes.Belt(Ink, Gold, 0.036f), Clothes.Boots(Ink, White), Packs.Sack(Wood, Green),
        ],
    };

    /// <summary>
    /// A length of 0.1 shortens only the scarf's loose end; the ring round the neck keeps its size.
    /// A droop of 14 takes the moustache tips from a pitch of -16 down to -30. Boots repeat the
    /// Brick of Shoes so that foot and shaft match.
    /// </summary>
    private static RiderDesign Duke => new()
    {
        Skin = Olive,
        Top = Cream,
        SleeveColor = Teal,
        Trousers = Navy,
        Shoes = Brick,
        Trim = Bark,
        Face = Faces.Human(Green, Ginger, frown: 4),
        Wears =
        [
            Hats.Brimmed(White, Teal, brim: 0.32f, height: 0.17f, curl: 16), Features.Moustache(Ginger, droop: 14),
            Clothes.Scarf(Purple, 0.1f), Clothes.Belt(Bark, Silver), Clothes.Buttons(Bark), Clothes.Boots(Brick, Sand),
            Packs.Lasso(Wood),
        ],
    };

    /// <summary>A traffic warden.</summary>
    private static RiderDesign Troops => new()
    {
        Skin = Cocoa,
        Top = Lime,
        SleeveColor = Navy,
        Trousers = Navy,
        Shoes = Ink,
        Gloves = White,
        Girth = 1.2f,
        Face = Faces.Human(Bark, Raven, frown: 12),
        Wears =
        [
            Hats.Peaked(Navy, White), Features.Moustache(Raven, droop: 6),
            Clothes.Hoops(Silver), Clothes.Shoulders(Navy), Packs.TrafficCone,
        ],
    };

    /// <summary>A joiner.</summary>
    private static RiderDesign Zevid => new()
    {
        Skin = Peach,
        Top = Red,
        Sleeves = Cut.Short,
        Trousers = Bark,
        Shoes = Wood,
        Trim = Sand,
        Gloves = Sand,
        Girth = 1.25f,
        Brawn = 1.2f,
        Face = Faces.Human(Green, Ginger),
        Wears =
        [
            Hair.Curls(Ginger), Hats.Goggles(Gold, Lime), Features.Beard(Ginger, 0.12f),
            Clothes.Front(Wood, 100), Clothes.Belt(Bark, Steel, 0.022f), Packs.Mallet(Wood),
        ],
    };

    /// <summary>An inventor whose own coils stand his hair on end.</summary>
    private static RiderDesign Voltaine => new()
    {
        Skin = Fair,
        Top = Yellow,
        Trousers = Slate,
        Shoes = Brick,
        Trim = Brick,
        Gloves = Ink,
        Girth = 0.92f,
        Brawn = 0.9f,
        Face = Faces.Human(Cyan, Blue, frown: -14),
        Wears =
        [
            Hair.Crop(Blue), Hair.Spikes(Blue, Cyan, 0.17f, rake: 0), Features.Freckles(Brick),
            Clothes.Front(Slate), Clothes.ChestBadge(Motifs.Bolt, Cyan), Clothes.Skirt(Yellow, Brick),
            Packs.Coils(Brick, Cyan),
        ],
    };

    /// <summary>A princess who is never without a book.</summary>
    private static RiderDesign Kavra => new()
    {
        Skin = Olive,
        Top = Teal,
        Sleeves = Cut.None,
        Trousers = White,
        Shoes = Gold,
        Trim = Gold,
        Girth = 0.92f,
        Face = Faces.Human(Purple, Raven, lashes: true),
        Wears =
        [
            Hair.Crop(Purple.Darker(0.35f)), Hair.Fringe(Purple.Darker(0.35f), 0), Hair.Curtain(Purple.Darker(0.35f), 0.17f),
            Hats.Crown(Gold, Magenta), Features.Spectacles(Gold),
            Clothes.Skirt(Teal, Gold), Clothes.Shoulders(White), Packs.Book(Magenta, Gold),
        ],
    };
}
