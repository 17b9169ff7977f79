/*
 * Names the medals and career pictures, and maps kinds of payout to icons from the other groups.
 */
namespace Velorix.Content;

// The pictures of the career, the awards and the daily prizes.
public static partial class Art
{
    public static Sprite BronzeMedal => Get("medal-bronze");

    public static Sprite SilverMedal => Get("medal-silver");

    public static Sprite GoldMedal => Get("medal-gold");

    public static Sprite Tree => Get("tree");

    public static Sprite SkatePark => Get("skate-park");

    /// <summary>
    /// Built on first read and then kept, so by then the sprite cache exists and the icons can be
    /// looked up. A kind without an entry throws KeyNotFoundException when indexed.
    /// </summary>
    public static IReadOnlyDictionary<PayoutKind, Sprite> Payouts => field ??= new Dictionary<PayoutKind, Sprite>
    {
        [PayoutKind.Coins] = Coins,
        [PayoutKind.Gems] = Gems,
        [PayoutKind.SuperBoosts] = SuperBoost,
        [PayoutKind.BonusBlasts] = BonusBlast,
        [PayoutKind.Helmets] = Helmet,
        [PayoutKind.MysteryCards] = MysteryCard,
    }.AsReadOnly();
}
