/*
 * Maps each character to its array of costumes, where the index is the costume number used in
 * asset keys. Ids 0 and 3 get three entries, the others one.
 */
using static Velorix.Content.Palette;
using Characters = Velorix.Game.DravCharacterBikeIds.Characters;

namespace Velorix.Content;

internal static class RiderDesigns
{
    /// <summary>
    /// Must stay above All, whose initialiser reads it at once; static initialisers run in textual
    /// order.
    /// </summary>
    private static readonly RiderDesign max = new()
    {
        Skin = Color.Hex(0xFFCFA3),
        Top = Red,
        Trousers = Navy,
        Shoes = Gold,
        Face = Faces.Human(Blue, Bark),
        Wears = [Hats.Cap(Blue, Gold, 180), Hair.Fringe(Bark), Hair.Nape(Bark), Clothes.Hood(White), Clothes.ChestBadge(Motifs.Bolt, Yellow), Packs.Backpack(Gold, Red, Motifs.Star)],
    };

    // PENDING: a design for each.
    public static Dictionary<Characters, RiderDesign[]> All { get; } = Enum.GetValues<Characters>().ToDictionary(
        id => id, id => Enumerable.Repeat((int)id == 3 ? max with { IsGirl = true, Top = Magenta } : max, (int)id is 0 or 3 ? 3 : 1).ToArray());
}
