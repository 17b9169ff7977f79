namespace Velorix.Engine;

/// <summary>Fades, greys or disables everything on its node and below it at once.</summary>
public sealed class WidgetGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>How far the colour is drained, 0 to 1.</summary>
    public float Greyscale { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>When false, touches pass through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
