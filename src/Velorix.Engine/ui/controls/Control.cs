namespace Velorix.Engine;

/// <summary>A component that answers touches on the hit targets on its node and below it.</summary>
public abstract class Control : Component
{
    /// <summary>When false the control still blocks touches, but does not answer them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The picture that stands for the control, for code that recolours it or swaps its sprite.</summary>
    public Image? Image { get; set; }

    /// <summary>Whether the control and every group above it are interactable.</summary>
    public bool TakesInput
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<WidgetGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    public bool IsHovered => PointerDispatcher.Hovered == this;

    /// <summary>Whether the pointer went down on the control and is still down on it.</summary>
    public bool IsPressed => PointerDispatcher.Pressed == this && IsHovered;

    internal virtual void OnPressed(Vector2 point)
    {
    }

    internal virtual void OnClicked()
    {
    }
}
