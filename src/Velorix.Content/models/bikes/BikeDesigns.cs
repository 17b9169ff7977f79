using static Velorix.Content.Palette;
using Bikes = Velorix.Game.DravCharacterBikeIds.Bikes;

namespace Velorix.Content;

internal static class BikeDesigns
{
    // PENDING: a design for each.
    public static Dictionary<Bikes, BikeDesign> All { get; } = Enum.GetValues<Bikes>().ToDictionary(
        id => id, _ => new BikeDesign(Red, White, Frames.Diamond(), Bars.Riser, Wheels.Tyre(Ink, White), Wheels.Spokes(Silver)));
}
