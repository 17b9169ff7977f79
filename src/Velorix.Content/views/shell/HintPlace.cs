namespace Velorix.Content;

/// <summary>Where a lesson's hint stands, by the button that its hand points at.</summary>
internal enum HintPlace
{
    /// <summary>Over the button.</summary>
    Above,

    /// <summary>Under it, where what lies above is what the player must read, such as the title of its panel.</summary>
    Below,

    /// <summary>
    /// High over the button and narrow, its right edge at the button's, in the free right-hand part of what stands
    /// above: clear of a line of text between them and of the figures to the left; or, without a tail, over a panel
    /// between them, where every side of the button is a tile or a name, as a hint under a panel stands.
    /// </summary>
    AboveRight,

    /// <summary>To its right, past the hand, where what lies above and below it must be read; for a button at the left.</summary>
    Right,

    /// <summary>
    /// Under the whole panel that holds the button, without a tail, where every side of the button is a name or a
    /// price that the player must read, as in a list.
    /// </summary>
    UnderPanel,
}
