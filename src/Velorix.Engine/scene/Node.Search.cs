namespace Velorix.Engine;

// Searches include inactive nodes unless told otherwise.
public partial class Node
{
    /// <summary>The first component of a kind on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component whose absence is a fault in the content.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of a kind on this node or below it, depth first.</summary>
    public T? GetBelow<T>(bool activeOnly = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((child.active || !activeOnly) && child.GetBelow<T>(activeOnly) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The nearest component of a kind on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every component of a kind on this node and below it, appended to <paramref name="results"/> if given.</summary>
    public List<T> GetAllBelow<T>(bool activeOnly = false, List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (var component in components)
        {
            if (component is T match)
                results.Add(match);
        }

        foreach (var child in children)
        {
            if (child.active || !activeOnly)
                child.GetAllBelow(activeOnly, results);
        }

        return results;
    }

    /// <summary>The first descendant of that name, depth first.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Branch() => children.SelectMany(child => child.Branch()).Prepend(this);
}
