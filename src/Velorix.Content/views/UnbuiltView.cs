// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

/// <summary>
/// Gives a menu a bare node named after its type; OnDemand also adds the menu to it, InScene only
/// sets panel.
/// </summary>
internal static class UnbuiltView
{
    public static T OnDemand<T>(Func<RectNode, T> create) where T : IMenuReference
    {
        var panel = new RectNode(typeof(T).Name);
        return panel.Add(create(panel));
    }

    public static T InScene<T>(T menu) where T : IMenu
    {
        menu.panel = new RectNode(typeof(T).Name);
        return menu;
    }
}
