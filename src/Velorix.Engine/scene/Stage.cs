namespace Velorix.Engine;

/// <summary>The nodes that are in play: the roots of the current scene and those that outlive scenes.</summary>
public static class Stage
{
    private static readonly List<Node> roots = [];
    private static readonly HashSet<Node> lasting = [];

    public static IReadOnlyList<Node> Roots => roots;

    /// <summary>Puts a node at the top of the scene and returns it. Its creation and enable hooks run inside the call.</summary>
    public static T Add<T>(T node) where T : Node
    {
        node.SetParent(null);
        if (!node.IsOnStage)
            Enter([node]);
        return node;
    }

    /// <summary>Puts a node at the top of the scene and keeps it when other scenes load.</summary>
    public static T Keep<T>(T node) where T : Node
    {
        node.SetParent(null);
        lasting.Add(node);
        return Add(node);
    }

    /// <summary>The first component of a kind on stage. It walks the whole scene: not for every frame.</summary>
    public static T? Find<T>() where T : class =>
        roots.Select(root => root.GetBelow<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Every component of a kind on stage, on inactive nodes too.</summary>
    public static List<T> FindAll<T>() where T : class => [.. roots.SelectMany(root => root.GetAllBelow<T>())];

    internal static void Enter(IReadOnlyList<Node> newRoots)
    {
        roots.AddRange(newRoots);
        Node.EnterStage(newRoots);
    }

    internal static void ClearScene()
    {
        foreach (var root in roots.Except(lasting).ToList())
            root.Destroy();
    }

    internal static void AddRoot(Node node) => roots.Add(node);

    internal static void RemoveRoot(Node node)
    {
        roots.Remove(node);
        lasting.Remove(node);
    }
}
