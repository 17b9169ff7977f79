namespace Velorix.Game;

/// <summary>One of a mini-game's panels: a plain component on the scene, shown and hidden by switching its root.</summary>
public abstract class MiniGamePanel : Component
{
    public required Node panel;

    public virtual void Show() => panel.Active = true;

    public void Hide() => panel.Active = false;
}
