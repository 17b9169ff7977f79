using Silk.NET.OpenGL;

namespace Velorix.Host;

/// <summary>How the fields of a vertex type feed a shader's inputs, in order from <paramref name="firstInput"/>.</summary>
internal sealed class VertexLayout(uint firstInput, bool perCopy, params int[] floatsPerField)
{
    /// <summary>In place of a number of floats: the four bytes of a packed colour.</summary>
    private const int Rgba = 0;

    /// <summary>In place of a number of floats: four bytes, each standing for -1 to 1.</summary>
    private const int SignedBytes = -1;

    private readonly uint stride = (uint)floatsPerField.Sum(BytesOf);

    public static VertexLayout World { get; } = new(0, perCopy: false, SignedBytes, 3, 2, Rgba);

    public static VertexLayout Copies { get; } = new(4, perCopy: true, 3, 3, 3, 3, Rgba);

    public static VertexLayout Canvas { get; } = new(0, perCopy: false, 2, 2, Rgba);

    /// <summary>Makes the bound vertex array read these inputs from a buffer.</summary>
    public void Enable(GL gl, uint buffer)
    {
        for (var input = firstInput; input < firstInput + floatsPerField.Length; input++)
        {
            gl.EnableVertexAttribArray(input);
            gl.VertexAttribDivisor(input, perCopy ? 1u : 0u);
        }

        StartAt(gl, buffer, 0);
    }

    /// <summary>Makes the bound vertex array read from the given item of a buffer onward.</summary>
    public void StartAt(GL gl, uint buffer, int item)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        var offset = (nint)(item * stride);
        var input = firstInput;
        foreach (var floats in floatsPerField)
        {
            if (floats == Rgba)
                gl.VertexAttribPointer(input++, 4, VertexAttribPointerType.UnsignedByte, true, stride, offset);
            else if (floats == SignedBytes)
                gl.VertexAttribPointer(input++, 4, VertexAttribPointerType.Byte, true, stride, offset);
            else
                gl.VertexAttribPointer(input++, floats, VertexAttribPointerType.Float, false, stride, offset);
            offset += BytesOf(floats);
        }
    }

    private static int BytesOf(int floats) => floats is Rgba or SignedBytes ? sizeof(uint) : floats * sizeof(float);
}
