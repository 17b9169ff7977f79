namespace Velorix.Game;

/// <summary>
/// A screen of the play-test: its panel is shown and hidden as the screen's visibility, and while it shows the screen draws
/// itself in the editor's interface.
/// </summary>
public abstract class REIMenu : Component
{
    public const float TWEEN_POSITION_TIME = 0.2f;
    public const float TWEEN_SCALE_TIME = 0.35f;

    /// <summary>When the screen shows, the music plays if this is set and is silenced if not.</summary>
    public bool ShouldPlayMusic = true;

    /// <summary>The screen's root, active while the screen shows.</summary>
    public required Node Panel;

    protected static RENMenuManager Menus => RENMenuManager.Instance;

    public virtual void Show(bool _animate) => Panel.Active = true;

    public virtual void Hide() => Panel.Active = false;

    /// <summary>Once a frame while the screen is the current one, even hidden.</summary>
    public virtual void OnUpdate()
    {
    }

    public virtual void OnBackButtonPressed() => Menus.PopMenu(true, true);

    public virtual void StartCameraTransition()
    {
    }

    public bool IsPanelShowing() => Panel.Active;

    /// <summary>Draws the screen, in pixels from the top left of the window; only called while its panel shows.</summary>
    /// <param name="look">The play-test's styles.</param>
    /// <param name="reacts">False while a message box stands in front, so that nothing behind it can be clicked.</param>
    public abstract void OnGui(REPlayTestLook look, bool reacts);
}
