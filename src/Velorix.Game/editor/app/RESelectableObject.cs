namespace Velorix.Game;

/// <summary>
/// On a preview model's collider: a press of the left button on it, past the editor's panels, selects its view. The right
/// button turns the camera, so a drag that starts on a model leaves the selection alone.
/// </summary>
public sealed class RESelectableObject : Component
{
    public REBaseInstance? REObject { get; set; }

    protected override void OnCreated()
    {
        var target = Node.Get<ClickTarget>() ?? Node.Add(new ClickTarget());
        target.Pressed += button =>
        {
            if (button == MouseButton.Left)
                OnMouseDown();
        };
    }

    private void OnMouseDown()
    {
        if (REObject is null)
        {
            Log.Error($"This selectable object has gone seriously wrong! ({Node.Name})");
            return;
        }

        REMain.Instance?.SetSelectedHeirarchyObject(REObject);
    }
}
