namespace Velorix.Engine;

/// <summary>A control that is clicked by pressing and releasing the pointer on it.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Raised when the pointer goes down on the button.</summary>
    public event Action? Pressed;

    /// <summary>Raised before <see cref="Clicked"/>, for a sound. It outlasts <see cref="ClearListeners"/>.</summary>
    public event Action? Clicking;

    /// <summary>Clicks from code, even when the button is inactive or not interactable.</summary>
    public void Click()
    {
        Listeners.Raise(Clicking);
        Listeners.Raise(Clicked);
    }

    public void ClearListeners() => Clicked = null;

    internal override void OnPressed(Vector2 point) => Listeners.Raise(Pressed);

    internal override void OnClicked() => Click();
}
