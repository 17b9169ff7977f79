using static Velorix.Content.Palette;
using Bikes = Velorix.Game.DravCharacterBikeIds.Bikes;

namespace Velorix.Content;

internal static class GliderDesigns
{
    // PENDING: a design for each.
    public static Dictionary<Bikes, WingPart[]> All { get; } = Enum.GetValues<Bikes>().ToDictionary(
        id => id, _ => new[] { Wings.Sail([new(0, 0.6f), new(1, -0.35f), new(0.7f, -0.3f), new(0.45f, -0.28f), new(0.2f, -0.3f), new(0, -0.42f)], Ink, Red, White, Gold, Red) });
}
