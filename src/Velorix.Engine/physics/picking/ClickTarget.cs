namespace Velorix.Engine;

/// <summary>Hears a mouse press on the colliders of its node and of the nodes below it, unless the interface takes it.</summary>
public sealed class ClickTarget : Component
{
    /// <summary>Raised with the button that was pressed.</summary>
    public Action<MouseButton>? Pressed { get; set; }

    internal static int Count { get; private set; }

    internal void Press(MouseButton button) => Pressed?.Invoke(button);

    protected override void OnEnabled() => Count++;

    protected override void OnDisabled() => Count--;
}
