/*
 * Ties each character id to its designs, gathered from the getters of this partial class. The
 * table is filled once, when the class is initialised, so later lookups share the same design
 * objects although the getters themselves build new ones. The names on the two sides often differ,
 * TrendyBoy being Josh for instance, so the pairing here is what counts.
 */
using static Velorix.Game.DravCharacterBikeIds;

namespace Velorix.Content;

/// <summary>The look of every rider, costume by costume.</summary>
internal static partial class RiderDesigns
{
    /// <summary>
    /// Order within an array matters to anyone who picks by index: the base look is first and
    /// costumes follow. Looking up an id that isn't listed throws, and listing one twice silently
    /// keeps the later entry.
    /// </summary>
    public static IReadOnlyDictionary<Characters, RiderDesign[]> All { get; } = new Dictionary<Characters, RiderDesign[]>
    {
        [Characters.DravBoy] = [Max, MaxAsDinosaur, MaxAsPirate],
        [Characters.Eric] = [Leon],
        [Characters.TrendyBoy] = [Josh],
        [Characters.DravGirl] = [Amy, AmyAsBee, AmyAsAviator],
        [Characters.Ninja] = [Ninja],
        [Characters.Daredevil] = [Johnny],
        [Characters.Cheetah] = [Charlie],
        [Characters.Robot] = [Roboy],
        [Characters.Sam] = [Sam],
        [Characters.Monkey] = [Bubbles],
        [Characters.Erica] = [Erica],
        [Characters.Corey] = [Corey],
        [Characters.Wrestler] = [Vazudurozu],
        [Characters.Riffmoth] = [Suzie],
        [Characters.Footballer] = [Fabien],
        [Characters.Santa] = [Santa],
        [Characters.Skeleton] = [MrBones],
        [Characters.SkeletonMenu] = [MrBones],
        [Characters.Cowboy] = [Duke],
        [Characters.Neon] = [Neon],
        [Characters.Troops] = [Troops],
        [Characters.Elsie] = [Elsie],
        [Characters.Zevid] = [Zevid],
        [Characters.Voltaine] = [Voltaine],
        [Characters.Kavra] = [Kavra],
        [Characters.Ziruzo] = [Ziruzo],
    };
}
