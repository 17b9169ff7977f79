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
}
