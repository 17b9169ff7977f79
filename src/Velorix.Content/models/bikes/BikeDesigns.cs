/*
 * Holds the table that decides how each listed bike is coloured and what is fitted to it. An entry
 * gives the paint and trim colours, then a list of part delegates, and may override the saddle,
 * metal and streak colours. The parts are delegates rather than meshes, so BikeModels.Build can
 * run them later, in the listed order, against a fresh Workshop that hands them the design's own
 * colours. BikeModels.Register walks this same table, so an entry here is also what gets a bike
 * its model registered.
 */
using static Velorix.Content.Palette;
using static Velorix.Content.Trimmings;
using static Velorix.Content.Wheels;
using static Velorix.Game.DravCharacterBikeIds;

namespace Velorix.Content;

/// <summary>The look of every bike.</summary>
internal static class BikeDesigns
{
    /// <summary>
    /// Each entry names a frame, handlebars and a tyre before its other parts, but nothing enforces
    /// that: a design without a frame would still build, with only its saddle, seat post, chain and
    /// cranks in place. The index syntax means that a repeated id silently replaces the earlier
    /// entry instead of throwing, and an id that is left out is simply not registered. Properties
    /// that are not set keep the defaults of BikeDesign: DravBoyBike sets none, so it has an ink
    /// saddle and grips, silver metal and no streak, while DravDaredevilBike sets Streak and so
    /// gains a trail.
    /// </summary>
    public static IReadOnlyDictionary<Bikes, BikeDesign> All { get; } = new Dictionary<Bikes, BikeDesign>
    {
        [Bikes.DravBoyBike] = new(Red, White,
            Frames.Diamond(), Bars.Riser, Tyre(Ink, White), Spokes(Silver),
            Pegs(Gold), Plate("1", White, Red)),

        [Bikes.DravEricBike] = new(Purple, Gold,
            Frames.Cantilever, Bars.Tall, Tyre(Cream, Gold), Spokes(Gold, count: 16),
            Mudguards(Purple, degrees: 150), BackRest(White), Lamp(Gold, Lamplight))
        { Saddle = White, Metal = Gold },

        [Bikes.DravGirlBike] = new(Green, White,
            Frames.StepThrough, Bars.Swept, Tyre(Slate, Lime), Spokes(White),
            Mudguards(Lime), Basket(Wood, Magenta), Streamers(Magenta, Yellow))
        { Saddle = Magenta },

        [Bikes.DravNinjaBike] = new(Navy, Cyan,
            Frames.Blade, Bars.Dropped, Tyre(Ink, Cyan, width: 0.024f), Blades(Silver, 3, swirl: 0.05f),
            Transfer(Motifs.Moon, Cyan), Streamers(Cyan, Cyan))
        { Metal = Slate },

        [Bikes.DravCheetahBike] = new(Gold, Bark,
            Frames.Barrel(Cream), Bars.Swept, Tyre(Bark, Cream), Disc(10, Gold), Prints(Motifs.Diamond, Bark, 5, 0.03f),
            Figureheads.BigCat(Gold, Brick), Figureheads.Tail(Brick, 0.04f))
        { Saddle = Bark },

        [Bikes.DravDaredevilBike] = new(Ink, Orange,
            Frames.Diamond(), Bars.Riser, Tyre(Ink, Orange, width: 0.042f), Blades(Yellow, 5, swirl: 0.03f),
            Tank(Red, Motifs.Flame, Yellow), Exhausts(Red), Lamp(Silver, Lamplight))
        { Streak = Orange },

        [Bikes.DravHipsterBike] = new(Teal, Orange,
            Frames.Diamond(tube: 0.016f), Bars.Dropped, Tyre(Sand, Orange, width: 0.018f),
            Spokes(Silver, count: 14, thickness: 0.004f))
        { Saddle = Bark },

        [Bikes.DravRobotBike] = new(Yellow, Slate,
            Frames.Blade, Bars.Riser, Tyre(Slate, Lime), CutOut(Motifs.Sun, Steel),
            Transfer(Motifs.Bolt, Ink), Spoiler(Slate, Yellow), Lamp(Slate, Lime)),

        [Bikes.DravSamBike] = new(Leaf, Bark,
            Frames.Diamond(tube: 0.028f), Bars.Swept, Tyre(Ink, Sand, width: 0.04f), Knobs(Ink), Spokes(Sand, count: 6),
            Springs(Sand), Panniers(Leaf.Darker(0.25f), Sand)),

        [Bikes.DravMonkeyBike] = new(Green, Red,
            Frames.Cantilever, Bars.Swept, Tyre(Wood, Red), Disc(12, Yellow, Gold), Prints(Motifs.Disc, Red, 5, 0.026f),
            PizzaBoxes)
        { Saddle = Red },

        [Bikes.DravEricaBike] = new(Pink, Gold,
            Frames.StepThrough, Bars.Tall, Tyre(White, Gold), CutOut(Motifs.Heart, Magenta),
            Mudguards(Magenta), Figureheads.Jewel(Cyan))
        { Saddle = Purple, Metal = Gold },

        [Bikes.DravCoreyBike] = new(Slate, Lime,
            Frames.Diamond(tube: 0.034f), Bars.Riser, Tyre(Ink, Lime, width: 0.058f), Knobs(Slate, width: 0.125f),
            Blades(Lime, 4),
            Springs(Purple), Plate("X", Lime, Ink)),

        [Bikes.DravWrestlerBike] = new(Magenta, Gold,
            Frames.Cantilever, Bars.Swept, Tyre(Teal, Gold, width: 0.045f), CutOut(Motifs.Star, Gold),
            Figureheads.Horns(Cream, Teal, spread: 0.22f), Pennant(Green, Motifs.Sun, Gold)),

        [Bikes.DravRiffmothBike] = new(Ink, Magenta,
            Frames.Diamond(), Bars.Tall, Tyre(Ink, Silver), Disc(12, Ink, Ink, Slate),
            Prints(Motifs.Bolt, Magenta, 2, 0.045f),
            Tank(Purple, Motifs.Star, Silver), Loudspeaker),

        [Bikes.DravFootballerBike] = new(Blue, White,
            Frames.Diamond(), Bars.Dropped, Tyre(Green, White), Disc(10, White),
            Prints(Outlines.Circle(1, 5), Ink, 5, 0.036f),
            Cup, Pennant(Orange, Motifs.Disc, White)),

        [Bikes.DravSantaBike] = new(Red, Gold,
            Frames.Cantilever, Bars.Swept, Tyre(White, Red), Blades(Gold, 4),
            Figureheads.Reindeer(Wood, Cream, Gold), Parcels)
        { Saddle = Green, Metal = Gold },

        [Bikes.DravSkeletonBike] = new(White, Purple,
            Frames.Bones, Bars.Tall, Tyre(Purple, Orange), CutOut(Motifs.Snowflake, White),
            Figureheads.Pumpkin)
        { Metal = Slate },

        [Bikes.DravCowboyBike] = new(Brick, Cream,
            Frames.Barrel(Cream), Bars.Swept, Tyre(Slate, Wood, width: 0.022f), Spokes(Wood, count: 8, thickness: 0.011f),
            Figureheads.Horse(Brick, Cream, Ink), Figureheads.Tail(Ink, 0.065f))
        { Saddle = Bark },

        [Bikes.DravNeonBike] = new(Purple, Lime,
            Frames.Blade, Bars.Swept, Lit(Tyre(Magenta, Yellow, width: 0.026f)), CutOut(Motifs.Snowflake, Lime, glow: 1),
            Fairing(Purple, Lime), Spoiler(Ink, Lime, glow: 1))
        { Metal = Ink, Streak = Lime },

        [Bikes.DravTroopsBike] = new(Bark, Leaf,
            Frames.Barrel(Sand), Bars.Riser, Tyre(Bark, Wood, width: 0.04f), Disc(12, Sand, Cream),
            Mudguards(Leaf, degrees: 100), Sapling, Lamp(Leaf, Lamplight))
        { Saddle = Leaf },

        [Bikes.DravElsieBike] = new(Coral, White,
            Frames.StepThrough, Bars.Riser, Tyre(Blue, White, width: 0.052f), CutOut(Motifs.Snowflake, White),
            Skis(Yellow), Pennant(Coral, Motifs.Snowflake, White))
        { Saddle = Teal },

        [Bikes.DravZevidBike] = new(Brick, Stone,
            Frames.Masonry, Bars.Swept, Tyre(Stone, Slate, width: 0.04f), Knobs(Brick, width: 0.1f),
            CutOut(Outlines.Circle(1, 4), Wood))
        { Saddle = Wood },

        [Bikes.DravVoltaineBike] = new(Cyan, Brick,
            Frames.FigureOfEight, Bars.Swept, Tyre(Slate, Brick), Disc(12, Silver, White),
            Fairing(Silver, Cyan), Propeller(Brick), Spoiler(Silver, Brick))
        { Saddle = Brick },
    };
}
