/*
 * Draws the batches of a world list in their given order, each being either a range of quads or
 * copies of a mesh. Draw sets the view on both programs and uploads the frame's quads and copies
 * before the loop, since the batches only refer to ranges within them. SetMaterial then runs when
 * the material changes, while DrawBatch sets culling and winding for each batch. ProjectionOf is
 * shared with SnowPass, which inverts it to get back from depths to points.
 */
using Silk.NET.OpenGL;
using Texture = Velorix.Engine.Texture;

namespace Velorix.Host;

/// <summary>Draws a world draw list on the bound surface.</summary>
internal sealed class WorldPass
{
    private readonly GL gl;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly ShaderProgram plain;
    private readonly ShaderProgram textured;
    private readonly QuadStream quads;
    private readonly uint copyBuffer;

    public WorldPass(GL gl, GpuCache<Texture, GpuTexture> textures)
    {
        this.gl = gl;
        this.textures = textures;
        plain = new ShaderProgram(gl, "world");
        textured = new ShaderProgram(gl, "world", "TEXTURED");
        copyBuffer = gl.GenBuffer();
        // Every mesh is given this one buffer, so Draw can refill it once for all of them.
        meshes = new GpuCache<Mesh, GpuMesh>(mesh => new GpuMesh(gl, mesh, copyBuffer), mayLapse: _ => true);

        // Quads come ready placed, so they are all the one copy that changes nothing.
        quads = new QuadStream(gl, VertexLayout.World);
        // Relies on the QuadStream constructor leaving its vertex array bound: the copy inputs, 4
        // to 8, join the quad inputs, 0 to 3, in that array. Enable also leaves the new buffer
        // bound for the upload below.
        VertexLayout.Copies.Enable(gl, gl.GenBuffer());
        var unchanged = new MeshCopy(Vector3.Right, Vector3.Up, Vector3.Forward, Vector3.Zero, Color.White.Packed);
        gl.BufferData<MeshCopy>(BufferTargetARB.ArrayBuffer, [unchanged], BufferUsageARB.StaticDraw);
    }

    /// <summary>From points measured from the eye to clip space, upside down if the picture's top row comes first.</summary>
    public static Matrix4x4 ProjectionOf(in Viewpoint view, bool topRowFirst)
    {
        // Both lenses map Near to -1 and Far to 1. With Near 1 and Far 3, the perspective one has
        // M33 = 2 and M43 = -3: depth 1 gives (2 - 3) / 1 = -1, and depth 3 gives (6 - 3) / 3 = 1.
        // M34 = 1 makes the depth the divisor.
        var depthRange = view.Far - view.Near;
        var lens = view.IsOrthographic
            ? new Matrix4x4
            {
                M11 = 1 / view.Slopes.X,
                M22 = (topRowFirst ? -1 : 1) / view.Slopes.Y,
                M33 = 2 / depthRange,
                M43 = -(view.Far + view.Near) / depthRange,
                M44 = 1,
            }
            : new Matrix4x4
            {
                M11 = 1 / view.Slopes.X,
                M22 = (topRowFirst ? -1 : 1) / view.Slopes.Y,
                M33 = (view.Far + view.Near) / depthRange,
                M34 = 1,
                M43 = -2 * view.Far * view.Near / depthRange,
            };
        // Only the rotation is undone, with no translation, so positions must already have the
        // eye's position subtracted.
        return Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(view.Rotation)) * lens;
    }

    public DrawStatistics Draw(WorldDrawList list, bool topRowFirst)
    {
        meshes.Sweep();
        // Uniform values belong to a program, so both need the view whichever of them the batches
        // use.
        SetView(plain, list.Viewpoint, topRowFirst);
        SetView(textured, list.Viewpoint, topRowFirst);
        quads.Fill(list.QuadVertices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copyBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Copies, BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.DepthTest);

        // Starting from null makes the first batch set its material.
        Material? material = null;
        var triangles = 0;
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.Material != material)
                SetMaterial(material = batch.Material, list.Viewpoint);
            triangles += DrawBatch(batch, topRowFirst);
        }

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        return new DrawStatistics(list.Batches.Length, triangles);
    }

    private static void SetView(ShaderProgram program, in Viewpoint view, bool topRowFirst)
    {
        program.Use();
        program.Set("projection", ProjectionOf(view, topRowFirst));
        program.Set("sunDirection", view.SunDirection);
        program.SetRgb("sunColor", Atmosphere.SunColor);
        program.SetRgb("skyLight", Atmosphere.SkyLight);
        program.SetRgb("groundLight", Atmosphere.GroundLight);
        program.SetRgb("backLight", Atmosphere.BackLight);
        program.SetRgb("fogColor", Atmosphere.FogColor);
        program.Set("shimmerPhase", new Vector3(view.Position.X, view.Position.Z, Time.Now));
    }

    private static float Flag(bool on) => on ? 1 : 0;

    private void SetMaterial(Material material, in Viewpoint view)
    {
        var opaque = material.Blend == BlendMode.Opaque;
        Switch(EnableCap.Blend, !opaque);
        Switch(EnableCap.DepthTest, !material.Overlay);
        // Blended surfaces are still tested against depth but don't write it, so they can't hide
        // what is drawn later. Overlays neither test nor write.
        gl.DepthMask(opaque && !material.Overlay);

        var program = material.Texture is null ? plain : textured;
        // The floor avoids dividing by zero: when fog starts and ends at the same distance, the
        // factor passed is 1 / 0.01 = 100.
        var fogLength = MathF.Max(Atmosphere.FogEnd - Atmosphere.FogStart, 0.01f);
        program.Use();
        program.Set("tint", material.Tint);
        program.Set("surface", new Vector3(Flag(material.Lit), material.Snow, material.Shimmer));
        // Opaque gives (0, 1), additive (1, 0) and any other blend (1, 1).
        program.Set("coverage", new Vector2(Flag(!opaque), Flag(material.Blend != BlendMode.Additive)));
        program.Set("bend", new Vector3(view.Curvature * Flag(material.Bends), Atmosphere.BendStart));
        program.Set("fogRange", new Vector3(Atmosphere.FogStart, 1 / fogLength, Flag(material.Fogged && view.Outdoors)));
        // The plain program is in use when there is no texture, so the remaining inputs don't
        // apply.
        if (material.Texture is not { } texture)
            return;

        program.Set("uvOffset", material.TextureOffset);
        textures[texture].Bind(texture);
    }

    // Turning the picture upside down turns the winding of its faces too.
    private int DrawBatch(in WorldBatch batch, bool topRowFirst)
    {
        // Quads are drawn from both sides, whatever the material says.
        Switch(EnableCap.CullFace, batch.Mesh is not null && !batch.Material.TwoSided);
        if (batch.Mesh is not { } mesh)
        {
            quads.Draw(batch.First, batch.Count);
            return batch.Count * 2;
        }

        // Clockwise is the front when neither or both of the flags are set, as two flips cancel
        // out; a single flip makes it counter-clockwise.
        gl.FrontFace(batch.Mirrored == topRowFirst ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        meshes[mesh].Draw(batch.First, batch.Count);
        // Count is a number of copies here, so 5 copies of a 12-triangle mesh add 60; for quads it
        // is the number of quads.
        return batch.Count * mesh.TriangleCount;
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
