namespace Velorix.Game;

/// <summary>The look of the play-test's screens, in the editor's colours.</summary>
public sealed record REPlayTestLook
{
    public required GuiSkin Skin { get; init; }

    /// <summary>A screen's card, behind its texts and buttons. It does not take the pointer.</summary>
    public required GuiStyle Card { get; init; }

    /// <summary>A strip behind the read-outs over the track.</summary>
    public required GuiStyle Strip { get; init; }

    public required GuiStyle Title { get; init; }

    public required GuiStyle Body { get; init; }

    /// <summary>The run's score and other large figures.</summary>
    public required GuiStyle Figure { get; init; }

    /// <summary>The designer's read-outs over the track.</summary>
    public required GuiStyle Readout { get; init; }

    public required GuiStyle Countdown { get; init; }

    /// <summary>The button that goes on: play, yes, resume.</summary>
    public required GuiStyle Go { get; init; }

    /// <summary>The button that leaves or refuses.</summary>
    public required GuiStyle Leave { get; init; }

    public required GuiStyle BarTrack { get; init; }

    public required GuiStyle BarFill { get; init; }

    /// <summary>A full-screen shade behind a message box.</summary>
    public required GuiStyle Shade { get; init; }

    /// <summary>What covers the screen when there is nothing of the world to show behind a screen.</summary>
    public required GuiStyle Backdrop { get; init; }
}
