namespace Velorix.Content;

/// <summary>Makes a control look the part: it sinks when pressed, swells under the pointer and greys when disabled.</summary>
internal sealed class ButtonLook : Component
{
    private const float SinkDepth = Skins.ButtonLip - 3;
    private const float PressedScale = 0.96f;
    private const float HoverScale = 1.03f;
    private const float Briskness = 28;

    private float sunk;
    private float scale = 1;

    public required Control Control { get; init; }

    /// <summary>Moves down onto the lip.</summary>
    public RectNode? Face { get; init; }

    /// <summary>For a tab: shown, in place of greying, while the control is not interactable.</summary>
    public Node[] CurrentMarks { get; set; } = [];

    public bool KeepsColor { get; set; }

    protected override void OnEnabled() => Show(1);

    protected override void OnLateFrame() => Show(Time.RealDelta * Briskness);

    private void Show(float blend)
    {
        var wantedScale = Control.IsPressed ? PressedScale : Control is { IsHovered: true, TakesInput: true } ? HoverScale : 1;
        scale = Maths.Blend(scale, wantedScale, blend);
        sunk = Control.IsPressed ? 1 : Maths.Blend(sunk, 0, blend);
        if (Node.LocalScale.X != scale)
            Node.LocalScale = new Vector3(scale);
        Face?.AnchoredPosition = new Vector2(0, Skins.ButtonLip / 2 - SinkDepth * sunk);

        foreach (var mark in CurrentMarks)
            mark.Active = !Control.Interactable;
        Node.Require<WidgetGroup>().Greyscale = Control.Interactable || KeepsColor || CurrentMarks.Length > 0 ? 0 : 1;
    }
}
