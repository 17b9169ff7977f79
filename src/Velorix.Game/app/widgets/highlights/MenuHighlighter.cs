namespace Velorix.Game;

/// <summary>Points a new player at one control: the screen darkens, and only a copy of the control can be tapped.</summary>
public sealed partial class MenuHighlighter : Component
{
    public required HighlightSimple characterSelectHighlight;
    public required HighlightSingle resurrectHighlight;
    public required HighlightSingle helicopterHighlight;
    public required HighlightSingle mainMenuHighlight;

    public static MenuHighlighter Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;
}
