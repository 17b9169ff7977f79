namespace Velorix.Content;

// The weekly mini-game events and their boards.
public static partial class Art
{
    public static Sprite DownhillEvent => Get("downhill-event");

    public static Sprite StuntEvent => Get("stunt-event");

    public static Sprite RankFirst => Get("rank-first");

    public static Sprite RankSecond => Get("rank-second");

    public static Sprite RankThird => Get("rank-third");

    /// <summary>The plain badge of a place below the podium.</summary>
    public static Sprite RankNone => Get("rank-none");

    /// <summary>The move of the stunt game, pointing up; turned and tinted for each direction.</summary>
    public static Sprite StuntArrow => Get("stunt-arrow");

    /// <summary>A move of the stunt game that the player must remember.</summary>
    public static Sprite StuntQuestion => Get("stunt-question");

    public static Sprite StuntCross => Get("stunt-cross");
}
