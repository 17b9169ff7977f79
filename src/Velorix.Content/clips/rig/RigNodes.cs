namespace Velorix.Content;

/// <summary>Builds the joints of a model in the rig's rest pose.</summary>
internal static class RigNodes
{
    extension(Node parent)
    {
        /// <summary>Adds a joint. One that clips move about needs no position: it takes its place from the rig.</summary>
        public Node AddJoint(RigJoint joint, Mesh? mesh = null, Vector3? position = null)
        {
            var node = parent.AddPart(joint.ToString(), mesh);
            node.SetLocalPose(position ?? RigPose.Rest.Position(joint), RigPose.Rest.Rotation(joint), Vector3.One);
            return node;
        }

        /// <summary>Adds a child, which costs a draw only if the mesh has something in it.</summary>
        public Node AddPart(string name, Mesh? mesh)
        {
            var node = new Node(name);
            if (mesh is { TriangleCount: > 0 })
                node.Add(new MeshRenderer { Mesh = mesh, Material = Materials.Solid });
            return parent.AddChild(node);
        }
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>A frame for side views: the x of an outline runs ahead.</summary>
        public MeshBuilder.Scope SideOn() => mesh.Turned(0, -90, 0);

        /// <summary>The finished mesh, with <paramref name="pivot"/> as its origin.</summary>
        public Mesh BuildAbout(Vector3 pivot)
        {
            var built = mesh.Build();
            return new Mesh(
                [.. built.Vertices.Select(vertex => vertex with { Position = vertex.Position - pivot })], built.Indices);
        }
    }
}
