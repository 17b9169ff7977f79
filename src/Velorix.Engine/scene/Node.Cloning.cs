namespace Velorix.Engine;

public partial class Node
{
    /// <summary>A deep copy that is off stage, with the references inside it pointing at the copy.</summary>
    public Node Clone()
    {
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var originals = new List<Component>();
        var root = CopyBranch(null, copies, originals);
        foreach (var original in originals)
            Cloner.RemapFields(copies[original], copies);
        foreach (var original in originals)
            ((Component)copies[original]).OnCopied();
        return root;
    }

    /// <summary>A clone with this node's local pose, under <paramref name="parent"/> or else at the top of the scene.</summary>
    public Node Spawn(Node? parent = null) => parent is null ? Stage.Add(Clone()) : parent.AddChild(Clone());

    /// <summary>A clone at a world pose, which it has before its first hook runs.</summary>
    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var copy = Clone();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return parent is null ? Stage.Add(copy) : parent.AddChild(copy);
    }

    private Node CopyBranch(Node? parent, Dictionary<object, object> copies, List<Component> originals)
    {
        var copy = (Node)MemberwiseClone();
        copy.Parent = parent;
        copy.IsOnStage = copy.ActiveInScene = copy.IsDestroyed = false;
        copy.poseStale = true;
        copy.components = new List<Component>(components.Count);
        copy.children = new List<Node>(children.Count);
        copies[this] = copy;

        foreach (var component in components)
        {
            var twin = component.CopyFor(copy);
            copy.components.Add(twin);
            copies[component] = twin;
            originals.Add(component);
        }

        foreach (var child in children)
            copy.children.Add(child.CopyBranch(copy, copies, originals));
        return copy;
    }
}
