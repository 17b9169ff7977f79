namespace Velorix.Content;

/// <summary>Shorthand for hanging meshes, colliders and effects under a model's root.</summary>
public static class ModelNodes
{
    extension(Node parent)
    {
        /// <summary>Adds the node of a component, such as an effect, as a child, and returns the component.</summary>
        public T Adopt<T>(T component) where T : Component
        {
            parent.AddChild(component.Node);
            return component;
        }

        /// <summary>Adds a child that draws the mesh, with its pivot at <paramref name="position"/>.</summary>
        public Node AddMesh(string name, MeshBuilder mesh, Material? material = null, Vector3 position = default)
        {
            var child = mesh.ToNode(name, material);
            child.LocalPosition = position;
            return parent.AddChild(child);
        }

        /// <summary>Adds a child that holds a box collider.</summary>
        public Node AddBox(string name, Vector3 centre, Vector3 size, int layer = 0, string tag = Node.NoTag)
        {
            var child = new Node(name) { Layer = layer, Tag = tag };
            child.Add(new BoxCollider { Centre = centre, Size = size });
            return parent.AddChild(child);
        }

        /// <summary>Adds a child that holds a mesh collider, which rays hit only from the front.</summary>
        public Node AddSurface(string name, MeshBuilder mesh, int layer = 0, string tag = Node.NoTag)
        {
            var child = new Node(name) { Layer = layer, Tag = tag };
            child.Add(new MeshCollider { Mesh = mesh.Build() });
            return parent.AddChild(child);
        }
    }
}
