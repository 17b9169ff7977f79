namespace Velorix.Game;

/// <summary>On a preview model's collider: a mouse press on it, past the editor's panels, selects its view.</summary>
public sealed class RESelectableObject : Component
{
    public REBaseInstance? REObject { get; set; }

    protected override void OnCreated()
    {
        var target = Node.Get<ClickTarget>() ?? Node.Add(new ClickTarget());
        target.Pressed += _ => OnMouseDown();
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
