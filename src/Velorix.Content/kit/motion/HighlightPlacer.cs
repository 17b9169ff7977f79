namespace Velorix.Content;

/// <summary>Keeps a highlight's copy over the real control, and its speech bubble on the screen, pointing at it.</summary>
internal sealed class HighlightPlacer : Component
{
    public required MenuHighlighter.HighlightStep Step { get; init; }

    public required RectNode Hint { get; init; }

    /// <summary>Holds the hand, and is mirrored to keep it on the side that faces the middle of the screen.</summary>
    public required Node HandSide { get; init; }

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (!Step.originalButton.Exists())
            return;

        var centre = Step.originalButton.RectNode.ScreenRect.Centre;
        Node.Position = new Vector3(centre, 0);
        HandSide.LocalScale = new Vector3(centre.X > Screen.Width * 0.6f ? -1 : 1, 1, 1);

        var margin = Hint.Width / 2 + Theme.Gap;
        var shift = Math.Clamp(centre.X, margin, Screen.Width - margin) - centre.X;
        Hint.AnchoredPosition = Hint.AnchoredPosition with { X = shift };
        if (Hint.Children[^1] is RectNode tail)
            tail.AnchoredPosition = tail.AnchoredPosition with { X = -shift };
    }
}
