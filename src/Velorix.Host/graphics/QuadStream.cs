/*
 * Uploads a fresh set of quad corners with Fill and draws ranges of them with Draw. The index
 * buffer holds the same pattern for every quad, so it is rebuilt only when more quads arrive than
 * it covers.
 */
using Silk.NET.OpenGL;

namespace Velorix.Host;

/// <summary>Quads that are sent to the graphics card afresh every frame.</summary>
internal sealed class QuadStream
{
    private const int Corners = 4;
    private const int IndicesPerQuad = 6;

    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertices;
    private int capacity;

    public QuadStream(GL gl, VertexLayout layout)
    {
        this.gl = gl;
        (array, vertices) = (gl.GenVertexArray(), gl.GenBuffer());
        // The vertex array must be bound first, since it records both the vertex inputs and the
        // index buffer set up here.
        Bind();
        layout.Enable(gl, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
    }

    private static ReadOnlySpan<int> CornerOrder => [0, 1, 2, 0, 2, 3];

    public void Bind() => gl.BindVertexArray(array);

    public void Fill<T>(ReadOnlySpan<T> corners) where T : unmanaged
    {
        if (corners.IsEmpty)
            return;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        // Doubling leaves headroom: 40 corners are 10 quads, so indices for 20 are made.
        if (corners.Length / Corners > capacity)
            Grow(corners.Length / Corners * 2);
    }

    public unsafe void Draw(int firstQuad, int quads)
    {
        Bind();
        // With an index buffer bound, this pointer is a byte offset: quad 3 starts at 3 * 6 * 4 =
        // 72.
        var start = (void*)(firstQuad * IndicesPerQuad * sizeof(int));
        gl.DrawElements(PrimitiveType.Triangles, (uint)(quads * IndicesPerQuad), DrawElementsType.UnsignedInt, start);
    }

    private void Grow(int quads)
    {
        capacity = quads;
        var indices = new int[quads * IndicesPerQuad];
        // Index 7 belongs to quad 1, so it becomes 1 * 4 + CornerOrder[1] = 5.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * Corners + CornerOrder[i % IndicesPerQuad];
        Bind();
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
