namespace Velorix.Game;

/// <summary>How a place is written: 1st, 2nd, 3rd, 4th, and 11th to 13th.</summary>
public static class Ordinal
{
    /// <summary>The ending of a place: "th" when its tens digit is 1, else by its last digit.</summary>
    public static string Suffix(int _place) => (_place / 10 % 10, _place % 10) switch
    {
        (1, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };
}
