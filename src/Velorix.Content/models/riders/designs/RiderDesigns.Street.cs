/*
 * Dresses eight riders, each written out in full with no shared base, so a change to one can't
 * alter another. The scalar settings give body colours, cuts and build, and Wears adds garments
 * from the wardrobe classes, which draw themselves on a figure later. Girth and Brawn matter
 * beyond the body: boots, socks, knee pads and bracelets multiply their radius by Brawn. Each
 * getter makes a new design on every read.
 */
using static Velorix.Content.Complexions;
using static Velorix.Content.Palette;

namespace Velorix.Content;

internal static partial class RiderDesigns
{
    /// <summary>
    /// The badge is 0.028 in size, about half the usual 0.055, so it sits as a small disc within
    /// the white front. The number goes on the back, where the front panel of 56 degrees doesn't
    /// reach.
    /// </summary>
    private static RiderDesign Leon => new()
    {
        Skin = Cocoa,
        Top = Purple,
        SleeveColor = White,
        Trousers = Ink,
        Shoes = White,
        Trim = Gold,
        Face = Faces.Human(Bark, Raven),
        Wears =
        [
            Hair.FlatTop(Raven), Features.Shades(Motifs.Lens, Gold, new Paint(Magenta, Navy)),
            Clothes.Front(White), Clothes.ChestBadge(Motifs.Disc, Gold, 0.028f), Clothes.Number("L", Gold),
        ],
    };

    /// <summary>
    /// Hoops and sleeves are both teal and are set separately, so recolouring one means recolouring
    /// the other. The beard's tufts hang 0.07 below their roots, about half the length of Santa's.
    /// </summary>
    private static RiderDesign Josh => new()
    {
        Skin = Fair,
        Top = White,
        SleeveColor = Teal,
        Trousers = Brick,
        Shoes = Bark,
        Brawn = 0.88f,
        Girth = 0.92f,
        Face = Faces.Human(Teal, Chestnut),
        Wears =
        [
            Hats.Beanie(Gold, Orange), Features.Spectacles(Ink), Features.Beard(Chestnut, 0.07f),
            Features.Moustache(Chestnut),
            Clothes.Hoops(Teal), Packs.Backpack(Wood, Cream, Motifs.Diamond),
        ],
    };

    /// <summary>
    /// The chest diamond is cut to 0.035 from the usual 0.055, while the heart on the back keeps
    /// its default of 0.07. Bracelets go on the forearm, which Cut.None leaves without a sleeve.
    /// </summary>
    private static RiderDesign Erica => new()
    {
        WaitsOnTheRight = true,
        Skin = Cocoa,
        Top = Pink,
        Sleeves = Cut.None,
        Trousers = Purple,
        Shoes = Gold,
        Girth = 0.92f,
        Face = Faces.Human(Bark, Raven, lashes: true),
        Wears =
        [
            Hair.Crop(Raven), Hair.Buns(Raven, Gold, 95, 48, 0.1f), Features.Earrings(Gold),
            Clothes.Skirt(Magenta, White), Clothes.Hood(White), Clothes.Bracelets(Gold),
            Clothes.BackBadge(Motifs.Heart, Magenta), Clothes.ChestBadge(Motifs.Diamond, Gold, 0.035f),
        ],
    };

    /// <summary>
    /// The peak is turned only 35 degrees, so it points off to one side. With the legs cut short,
    /// the pads at the knee and the socks from 0.12 to 0.19 down the shin have bare leg between
    /// them.
    /// </summary>
    private static RiderDesign Corey => new()
    {
        Skin = Peach,
        Top = Lime,
        Sleeves = Cut.Short,
        Trousers = Slate,
        Legs = Cut.Short,
        Shoes = Purple,
        Face = Faces.Human(Blue, Blond),
        Wears =
        [
            Hats.Cap(Ink, Lime, peakYaw: 35), Hair.Curtain(Blond, 0.18f, flare: 0.07f),
            Clothes.ChestBadge(Motifs.Sun, Purple), Clothes.Socks(White), Clothes.KneePads(Orange),
            Packs.Board(Purple, Yellow, Motifs.Bolt, wheels: Yellow),
        ],
    };

    /// <summary>
    /// A frown of 10 dips the brows toward the nose, where the default of -6 lifts them. The face
    /// takes Raven for brows and nape, so the magenta of the mohawk and fringe is set apart from
    /// them.
    /// </summary>
    private static RiderDesign Suzie => new()
    {
        WaitsOnTheRight = true,
        Skin = Fair,
        Top = Ink,
        Sleeves = Cut.None,
        Trousers = Purple,
        Shoes = Ink,
        Trim = Silver,
        Face = Faces.Human(Purple, Raven, frown: 10, lashes: true),
        Wears =
        [
            Hair.Mohawk(Magenta, Pink), Hair.Fringe(Magenta, 22), Features.Earrings(Silver),
            Clothes.ChestBadge(Motifs.Bolt, Magenta), Clothes.Bracelets(Silver), Clothes.Boots(Ink, Silver),
            Packs.Guitar(Red, White),
        ],
    };

    /// <summary>
    /// The front panel is narrowed to 36 degrees, 18 to either side of the middle. Socks start at
    /// 0.04 down the shin and not at 0.12, so they cover 0.15 of it where the default covers 0.07.
    /// Football is itself a garment and not a factory, hence no call.
    /// </summary>
    private static RiderDesign Fabien => new()
    {
        Skin = Bronze,
        Top = Teal,
        Sleeves = Cut.Short,
        Trousers = White,
        Legs = Cut.Short,
        Shoes = Orange,
        Face = Faces.Human(Bark, Raven, frown: 4),
        Wears =
        [
            Hair.Crop(Raven), Hair.Spikes(Raven, Blond, 0.075f, rake: 0.02f), Hats.Headband(White),
            Clothes.Front(White, 36), Clothes.Number("4", White), Clothes.Socks(Teal, from: 0.04f), Playthings.Football,
        ],
    };

    /// <summary>A night-club dancer hung with glow sticks.</summary>
    private static RiderDesign Neon => new()
    {
        Skin = Olive,
        Top = Ink,
        Trousers = Ink,
        Shoes = Lime,
        Trim = Magenta,
        Face = Faces.Human(Green, Purple),
        Wears =
        [
            Hair.Crop(Purple), Hair.Quiff(Lime), Hats.Headphones(White, Magenta, glow: 1),
            Features.Visor(new Paint(Magenta, Yellow)),
            Clothes.Hoops(Lime, glow: 1), Clothes.Bracelets(Yellow, glow: 1), Clothes.KneePads(Magenta),
        ],
    };

    /// <summary>A snowboarder.</summary>
    private static RiderDesign Elsie => new()
    {
        Skin = Bronze,
        Top = Coral,
        Trousers = Teal,
        Shoes = White,
        Gloves = Yellow,
        Girth = 1.15f,
        Brawn = 1.12f,
        Face = Faces.Human(Bark, Raven, lashes: true),
        Wears =
        [
            Hats.Beanie(Yellow, White, bobble: 0.06f), Hair.Pigtails(Raven, Coral),
            Clothes.Hood(White), Clothes.Buttons(White), Clothes.Boots(Coral, White),
            Packs.Board(Blue, White, Motifs.Snowflake),
        ],
    };
}
