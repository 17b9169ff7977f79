/*
 * Gives the shared pictures their names in code, so that a screen asks for a property and not for
 * a file name. A property goes through Get each time it is read: the first read opens the SVG and
 * takes only its size, later reads return the sprite kept in Art's dictionary, and the drawing is
 * recorded when it is first drawn. The text must match the file's name under art/ exactly, and a
 * wrong one shows only when the property is read, as an ArgumentException.
 */
namespace Velorix.Content;

// The logo, and the icons that many screens share.
public static partial class Art
{
    public static Sprite Logo => Get("logo");

    public static Sprite Helmet => Get("helmet");

    public static Sprite Star => Get("star");

    public static Sprite StarEmpty => Get("star-empty");

    public static Sprite Trophy => Get("trophy");

    public static Sprite Crown => Get("crown");

    public static Sprite Medal => Get("medal");

    public static Sprite Magnet => Get("magnet");

    public static Sprite DoubleJump => Get("double-jump");

    public static Sprite Rocket => Get("rocket");

    public static Sprite BonusBlast => Get("bonus-blast");

    public static Sprite ScoreDoubler => Get("score-doubler");

    public static Sprite Glider => Get("glider");

    /// <summary>
    /// Helicopter returns this sprite too, so a new picture here changes both.
    /// </summary>
    public static Sprite SuperBoost => Get("super-boost");

    /// <summary>
    /// Separate from Gem, which reads "gem"; Payouts uses this one for a payout of gems.
    /// </summary>
    public static Sprite Gems => Get("gems");

    /// <summary>
    /// Separate from Coin in the same way, and likewise the one that Payouts uses.
    /// </summary>
    public static Sprite Coins => Get("coins");

    public static Sprite CoinSack => Get("coin-sack");

    public static Sprite CoinChest => Get("coin-chest");

    public static Sprite GiftBox => Get("gift-box");

    public static Sprite MysteryCard => Get("mystery-card");

    public static Sprite Heart => Get("heart");

    public static Sprite Nitro => Get("nitro");

    public static Sprite Letter => Get("letter");

    public static Sprite Flag => Get("flag");

    public static Sprite Clock => Get("clock");

    public static Sprite Calendar => Get("calendar");

    public static Sprite Ticket => Get("ticket");

    public static Sprite Play => Get("play");

    public static Sprite Pause => Get("pause");

    public static Sprite Home => Get("home");

    public static Sprite Settings => Get("settings");

    public static Sprite Shop => Get("shop");

    public static Sprite Rider => Get("rider");

    public static Sprite Bike => Get("bike");

    public static Sprite Missions => Get("missions");

    public static Sprite Map => Get("map");

    public static Sprite Awards => Get("awards");

    public static Sprite Podium => Get("podium");

    public static Sprite Friends => Get("friends");

    public static Sprite Wheel => Get("wheel");

    public static Sprite Share => Get("share");

    public static Sprite Info => Get("info");

    public static Sprite Music => Get("music");

    public static Sprite Sound => Get("sound");

    public static Sprite Mail => Get("mail");

    public static Sprite Document => Get("document");

    public static Sprite Controller => Get("controller");

    public static Sprite Trash => Get("trash");

    public static Sprite Wrench => Get("wrench");

    public static Sprite Retry => Get("retry");

    public static Sprite Hand => Get("hand");

    public static Sprite Offline => Get("offline");

    public static Sprite EricaToken => Get("erica-token");

    public static Sprite EricaBikeToken => Get("erica-bike-token");

    public static Sprite CoreyToken => Get("corey-token");

    public static Sprite CoreyBikeToken => Get("corey-bike-token");

    public static Sprite BubblesToken => Get("bubbles-token");

    public static Sprite BubblesBikeToken => Get("bubbles-bike-token");

    public static Sprite CowboyToken => Get("cowboy-token");

    public static Sprite ChristmasToken => Get("christmas-token");

    public static Sprite HalloweenToken => Get("halloween-token");

    public static Sprite WeeklyToken => Get("weekly-token");

    public static Sprite LevelToken => Get("level-token");

    public static Sprite Jump => Get("jump");

    public static Sprite Slide => Get("slide");

    public static Sprite Grind => Get("grind");

    public static Sprite Air => Get("air");

    public static Sprite LaneChange => Get("lane-change");

    public static Sprite Distance => Get("distance");

    public static Sprite Lava => Get("lava");

    public static Sprite Crash => Get("crash");

    /// <summary>
    /// Has no picture of its own: it forwards to SuperBoost, so both give the same Sprite object.
    /// </summary>
    public static Sprite Helicopter => SuperBoost;

    /// <summary>
    /// Reads the same name as MaskToken, so both properties return one cached sprite. A different
    /// picture for only one of them needs a new name here and an SVG of that name under art/.
    /// </summary>
    public static Sprite EventToken => Get("mask-token");
}
