namespace Velorix.Game;

/// <summary>
/// A view of one record in the editor: a row of the hierarchy, an inspector while it is the only one selected, and
/// models in the workspace. The shell calls these; each kind of view overrides what it shows.
/// </summary>
public abstract class REBaseInstance
{
    public bool expanded { get; set; }

    public bool selected { get; set; }

    /// <summary>The triangles of this view's own models.</summary>
    public int polyCount { get; set; }

    public Vector2 inspectorScrollVector { get; set; }

    public virtual void DrawGUIInHierarchy(int level)
    {
    }

    /// <summary>Whether the pointer is over the inspector.</summary>
    public virtual bool DrawInspectorWindow() => false;

    public virtual void OnScreenSizeChanged()
    {
    }

    public virtual string GetHeirarchyName() => "Heirarchy Object";

    public virtual void _OnGainedFocusInHeirarchy() => OnScreenSizeChanged();

    public virtual void OnLostFocusInHeirarchy()
    {
    }

    public virtual void AddToScene(Node? parent, Vector3 position)
    {
    }

    public virtual void SetPosition(Vector3 position)
    {
    }

    public virtual void RemoveFromScene()
    {
    }

    /// <summary>Where the camera looks while the view is selected.</summary>
    public virtual Vector3 GetWorldPosition() => Vector3.Zero;

    /// <summary>Lines drawn after the world, while selected.</summary>
    public virtual void OnPostRender()
    {
    }

    public virtual int GetPolyCountIncludingChildren() => polyCount;

    public virtual void Refresh()
    {
    }

    public virtual void UpdateInstance(float deltaTime)
    {
    }
}
