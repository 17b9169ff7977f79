/*
 * Describes gliders as data: a table leads from a bike to the parts that together make its wing.
 * The parts come from the methods of Wings and WingTrimmings, imported above so that a design
 * reads as a plain list. Large surfaces such as sails, planks, feathers or canopies give the
 * shape, and prints, pods, fins and baubles are set on them by coordinates. Nothing computes those
 * coordinates from the surface beneath, so a change to an outline, a dihedral or a height means
 * checking the trimmings of the same design by hand.
 */
using static Velorix.Content.Palette;
using static Velorix.Content.Wings;
using static Velorix.Content.WingTrimmings;
using static Velorix.Game.DravCharacterBikeIds;

namespace Velorix.Content;

/// <summary>The look of the glider that goes with each bike.</summary>
internal static class GliderDesigns
{
    /// <summary>
    /// Built once, when the class is first used, so callers share the same arrays and must not
    /// alter them. A bike without an entry makes the indexer throw, and a second entry for one bike
    /// would silently replace the first. Heights keep layers apart: the neon stars lie at 0, 0.012
    /// and 0.024 and shrink from 0.95 to 0.76 to 0.42, so each leaves a rim of the one below. On
    /// the satellite, a dihedral of 8 degrees lifts the panel by about 0.087 at x = 0.62, and the
    /// bolt at 0.11 lies just above it.
    /// </summary>
    public static IReadOnlyDictionary<Bikes, WingPart[]> All { get; } = new Dictionary<Bikes, WingPart[]>
    {
        // A hang glider.
        [Bikes.DravBoyBike] =
        [
            Sail(
                [new(0, 0.6f), new(1, -0.35f), new(0.7f, -0.3f), new(0.45f, -0.28f), new(0.2f, -0.3f), new(0, -0.42f)], Ink,
                Red, White, Gold, Red),
        ],

        // The tail of a limousine.
        [Bikes.DravEricBike] =
        [
            Plank([new(0, 0.35f), new(0.85f, 0.2f), new(0.95f, -0.05f), new(0.85f, -0.3f), new(0, -0.2f)], Purple, dihedral: 0),
            Fins(Gold, new(0.8f, 0, -0.15f)), Pods(White, Red, new(0.8f, 0, -0.1f), 0.4f, 0.06f),
            Prints(Motifs.Diamond, Gold, 0.2f, new Vector3(0, 0.02f, 0.05f)),
        ],

        // A butterfly.
        [Bikes.DravGirlBike] =
        [
            Plank(
                [new(0, 0.1f), new(0.45f, 0.6f), new(0.9f, 0.62f), new(1, 0.3f), new(0.7f, 0), new(0, -0.05f)], Lime,
                dihedral: 14),
            Plank([new(0, 0), new(0.65f, -0.05f), new(0.75f, -0.4f), new(0.45f, -0.58f), new(0.15f, -0.4f)], Green, dihedral: 10),
            Prints(Motifs.Disc, Magenta, 0.13f, new(0.68f, 0.2f, 0.33f), new(0.45f, 0.11f, -0.28f)),
            Pods(Slate, Lime, new(0, 0.02f, 0), 0.45f, 0.06f),
        ],

        // A folding fan.
        [Bikes.DravNinjaBike] =
        [
            Sail(
                [
                    new(0, 0.25f), new(1, 0.35f), new(0.92f, 0), new(0.75f, -0.25f), new(0.52f, -0.45f), new(0.27f, -0.56f),
                    new(0, -0.6f),
                ],
                Sand, Navy, White),
            Ribbons(new(0.95f, 0.07f, 0.3f), Cyan, Cyan, Cyan),
        ],

        // The crown of a palm tree.
        [Bikes.DravCheetahBike] =
        [
            Feathers(7, 0.9f, 0, Green, Leaf), Feathers(5, 0.5f, 0.06f, Lime),
            Baubles(Bark, 0.1f, new(0.09f, 0.12f, 0.12f), new(0, 0.12f, 0)),
        ],

        // A jet with wings of fire.
        [Bikes.DravDaredevilBike] =
        [
            Feathers(5, 0.95f, 0, Red), Feathers(4, 0.7f, 0.04f, Orange), Feathers(3, 0.42f, 0.08f, Yellow),
            Pods(Ink, Yellow, new(0, 0.12f, 0.15f), 0.5f, 0.1f),
        ],

        // A paper dart.
        [Bikes.DravHipsterBike] =
        [
            Sail([new(0, 0.85f), new(0.85f, -0.5f), new(0.2f, -0.5f), new(0, -0.4f)], White, White, Silver),
            Fins(Teal, new(0.78f, 0.08f, -0.36f), height: 0.16f),
            Prints(Motifs.Chevron, Orange, 0.16f, new Vector3(0.4f, 0.06f, -0.22f)),
        ],

        // A satellite.
        [Bikes.DravRobotBike] =
        [
            Plank([new(0.2f, 0.25f), new(1, 0.25f), new(1, -0.25f), new(0.2f, -0.25f)], Blue, dihedral: 8),
            Prints(Motifs.Bolt, Yellow, 0.2f, new Vector3(0.62f, 0.11f, 0)), Pods(Silver, Lime, new(0, 0.04f, 0), 0.4f, 0.22f),
        ],

        // A camouflaged parachute.
        [Bikes.DravSamBike] =
        [
            Canopy(0.42f, Leaf, Sand, Green, Bark, Leaf),
        ],

        // A pizza.
        [Bikes.DravMonkeyBike] =
        [
            Parasol(0.8f, 0.05f, 16, Wood, Yellow, Yellow, Gold, Gold),
            Prints(
                Motifs.Disc, Red, 0.12f, new(0.5f, 0.03f, 0.2f), new(0.3f, 0.03f, -0.42f), new(0, 0.04f, 0.48f),
                new(0, 0.05f, -0.1f)),
            Prints(Motifs.Diamond, Green, 0.08f, new(0.24f, 0.04f, 0.15f), new(0.58f, 0.03f, -0.2f)),
        ],

        // A parasol.
        [Bikes.DravEricaBike] =
        [
            Parasol(0.72f, 0.4f, 12, White, Magenta, Pink),
            Baubles(Gold, 0.06f, new(0, 0.45f, 0), new(0.72f, -0.1f, 0), new(0.36f, -0.1f, -0.62f)),
        ],

        // A dragon.
        [Bikes.DravCoreyBike] =
        [
            Webbed(new(0.4f, 0.4f), [new(1.05f, 0.25f), new(0.85f, -0.3f), new(0.4f, -0.5f), new(0, -0.45f)], Slate, Lime),
            Fins(Purple, new(0, 0, -0.1f), height: 0.2f), Fins(Purple, new(0, 0, -0.4f), height: 0.14f),
        ],

        // A carnival head-dress.
        [Bikes.DravWrestlerBike] =
        [
            Feathers(9, 0.85f, 0, Magenta, Gold, Teal), CutOut(Motifs.Sun, Gold, 0.3f, 0.3f, y: 0.1f),
        ],

        // A guitar.
        [Bikes.DravRiffmothBike] =
        [
            CutOut(Motifs.Chevron, Ink, 1, 0.7f), CutOut(Motifs.Chevron, Red, 0.8f, 0.45f, y: 0.02f),
            Plank([new(0, 0.95f), new(0.1f, 0.95f), new(0.05f, 0.75f), new(0.05f, 0), new(0, 0)], Sand, dihedral: 0, y: 0.04f),
            Baubles(Silver, 0.05f, new(0.6f, 0.05f, -0.1f), new(0.4f, 0.05f, 0)),
        ],

        // An airship over the stadium.
        [Bikes.DravFootballerBike] =
        [
            Envelope(Green, White, Blue),
        ],

        // A candy-striped canopy.
        [Bikes.DravSantaBike] =
        [
            Canopy(0.34f, Red, White, Red, White, Red, White, Red),
            Baubles(Gold, 0.07f, new Vector3(0.95f, -0.1f, 0)), Ribbons(new(0.92f, 0, -0.15f), Green, Green),
        ],

        // A bat.
        [Bikes.DravSkeletonBike] =
        [
            Webbed(
                new(0.5f, 0.3f),
                [new(1.05f, -0.15f), new(0.75f, -0.4f), new(0.48f, -0.48f), new(0.22f, -0.45f), new(0, -0.3f)], White,
                Purple),
            Baubles(Orange, 0.15f, new Vector3(0, 0.1f, 0)), Baubles(Green, 0.04f, new Vector3(0, 0.26f, 0)),
        ],

        // A ten-gallon hat.
        [Bikes.DravCowboyBike] =
        [
            Parasol(0.85f, 0.06f, 14, Bark, Sand), Parasol(0.36f, 0.5f, 10, Teal, Wood),
        ],

        // A neon sign.
        [Bikes.DravNeonBike] =
        [
            CutOut(Motifs.Star, Magenta, 0.95f, 0.75f, glow: 1), CutOut(Motifs.Star, Ink, 0.76f, 0.6f, y: 0.012f),
            CutOut(Motifs.Star, Lime, 0.42f, 0.33f, y: 0.024f, glow: 1),
        ],

        // A bunch of balloons.
        [Bikes.DravTroopsBike] =
        [
            Balloons(Orange, White, Lime, Orange, White, Lime),
        ],

        // A snowflake.
        [Bikes.DravElsieBike] =
        [
            CutOut(Motifs.Snowflake, White, 0.95f, 0.8f), CutOut(Outlines.Circle(1, 6), Cyan, 0.52f, 0.44f, y: -0.015f),
            Prints(
                Motifs.Diamond, Cyan, 0.13f, new(0.74f, 0.02f, 0.36f), new(0.74f, 0.02f, -0.36f), new(0, 0.02f, 0.72f),
                new(0, 0.02f, -0.72f)),
        ],

        // A wooden biplane.
        [Bikes.DravZevidBike] =
        [
            Plank([new(0, 0.22f), new(0.9f, 0.22f), new(0.9f, -0.22f), new(0, -0.22f)], Wood, dihedral: 0),
            Plank([new(0, 0.3f), new(1, 0.3f), new(1, -0.14f), new(0, -0.14f)], Brick, dihedral: 0, y: 0.3f),
            Struts(Sand, new(0.8f, 0, -0.1f), 0.3f), Struts(Sand, new(0.3f, 0, -0.1f), 0.3f),
            Prints(Motifs.Sun, Cream, 0.14f, new Vector3(0.7f, 0.32f, 0.08f)),
        ],

        // Twin fans.
        [Bikes.DravVoltaineBike] =
        [
            Rings(Silver, new(0.5f, 0, 0), 0.42f), Prints(Outlines.Star(1, 0.2f, 4), Brick, 0.38f, new Vector3(0.5f, 0, 0)),
            Pods(Steel, Cyan, new(0, 0.03f, 0), 0.5f, 0.11f),
        ],
    };
}
