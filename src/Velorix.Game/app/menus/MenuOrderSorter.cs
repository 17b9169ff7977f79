namespace Velorix.Game;

/// <summary>Finds the place among a canvas's children for each menu that is loaded later.</summary>
public sealed class MenuOrderSorter : Component
{
    private readonly List<int> sortOrderList = new(20);

    /// <summary>Books an order and returns its sibling index, which is before any child of an equal order.</summary>
    public int GetInsertIndex(int _attemptedIndex)
    {
        var order = Math.Max(_attemptedIndex, 0);
        var index = sortOrderList.FindIndex(existing => existing >= order);
        if (index < 0)
            index = sortOrderList.Count;
        sortOrderList.Insert(index, order);
        return index;
    }

    protected override void OnStart()
    {
        foreach (var child in Node.Children)
        {
            if (child.Get<MenuOrderIndex>() is { } index)
                sortOrderList.Add(index.menuOrder);
        }
    }
}
