/*
 * Keeps a mesh's vertices and indices in buffers of its own, and draws many copies of it in one
 * call. What differs between copies is read from a buffer that the caller shares and keeps
 * ownership of, so Dispose leaves it alone.
 */
using Silk.NET.OpenGL;

namespace Velorix.Host;

/// <summary>A mesh on the graphics card.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly uint indexCount;
    private readonly uint copyBuffer;

    public GpuMesh(GL gl, Mesh mesh, uint copyBuffer)
    {
        this.gl = gl;
        this.copyBuffer = copyBuffer;
        (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        indexCount = (uint)mesh.Indices.Length;

        gl.BindVertexArray(array);
        VertexLayout.Copies.Enable(gl, copyBuffer);
        // Comes after the copies' layout, as the upload below goes to whichever array buffer was
        // bound last.
        VertexLayout.World.Enable(gl, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array remembers this binding, so it must be bound by now; Draw then needs
        // only the array.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
    }

    public unsafe void Draw(int firstCopy, int copies)
    {
        gl.BindVertexArray(array);
        // The draw call takes no first copy, so the attributes are moved to it instead.
        VertexLayout.Copies.StartAt(gl, copyBuffer, firstCopy);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)copies);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
