/*
 * Turns each row of MenuTable into one menu object and keeps them for lookup by type.
 */
namespace Velorix.Content;

/// <summary>One of each menu in the table: the scene's on their canvases, the others under <see cref="Root"/>.</summary>
internal sealed class MenuSet
{
    private readonly List<IMenu> menus = [];

    /// <summary>
    /// Root is set by its initialiser before this body runs, so it can be used here.
    /// </summary>
    public MenuSet(RectNode modelCanvas, RectNode overlayCanvas)
    {
        foreach (var (order, row) in MenuTable.Rows.Index())
        {
            var menu = row.BuildMenu();
            menus.Add(menu);
            // An on-demand menu has no panel yet and gets a bare node.
            if (menu.panel is not { } panel)
            {
                Root.AddChild(new Node(row.Name)).Add(menu);
                continue;
            }

            var holder = (row.ShowsModels ? modelCanvas : overlayCanvas).AddChild(new RectNode(row.Name));
            holder.FillParent();
            holder.Add(new MenuOrderIndex { menuOrder = order });
            // The menu sits on the holder, so switching its panel off leaves it on an active node.
            holder.Add(menu);
            holder.AddChild(panel).FillParent();
            panel.Active = false;
        }
    }

    public Node Root { get; } = new("On-demand menus");

    /// <summary>
    /// Derived types match too, so a row deriving from T makes this throw.
    /// </summary>
    public T Get<T>() where T : IMenu => menus.OfType<T>().Single();
}
