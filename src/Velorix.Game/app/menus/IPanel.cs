namespace Velorix.Game;

/// <summary>A tab of a menu, which the menu shows, updates and hides.</summary>
public abstract class IPanel : Component
{
    public required RectNode panel;

    /// <summary>Called once, when the menu is initialised.</summary>
    public virtual void Init()
    {
    }

    public virtual void Show() => panel.Active = true;

    public virtual void OnUpdate()
    {
    }

    public virtual void Hide() => panel.Active = false;
}
