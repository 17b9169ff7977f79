namespace Velorix.Game;

/// <summary>The widgets of the events hub.</summary>
public sealed class EventsHubMenuReference : IMenuReference
{
    /// <summary>The board that grows in and shrinks out.</summary>
    public required RectNode holder;

    /// <summary>The dimmer behind the board, which fades in and out.</summary>
    public required Image backgroundImage;

    public required Button backgroundCloseButton;
    public required Button closeButton;
    public required Button playButton;
    public required Button claimButton;
    public required Node downhillHeader;
    public required Node downhillMain;
    public required Node memoryMatchHeader;
    public required Node memoryMatchMain;
    public required DownhillEventPanel downhillPanel;
    public required MemoryMatchEventPanel memoryMatchPanel;
}
