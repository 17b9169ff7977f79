namespace Velorix.Content;

/// <summary>Slides its node to the right end of its parent while a toggle is on, and to the left while it is off.</summary>
internal sealed class SwitchKnob : Component
{
    private const float TripsPerSecond = 9;

    public required Toggle Toggle { get; init; }

    protected override void OnEnabled() => Slide(1);

    protected override void OnLateFrame() => Slide(Time.RealDelta * TripsPerSecond);

    private void Slide(float step)
    {
        var place = new Vector2(Maths.Approach(RectNode.Pivot.X, Toggle.IsOn ? 1 : 0, step), 0.5f);
        RectNode.AnchorMin = RectNode.AnchorMax = RectNode.Pivot = place;
    }
}
