/*
 * Paints a canvas draw list into a target, batch by batch. Draw binds each batch's texture up
 * front, readies the three shader variants and fills one stream of quads; then CutTo sets the
 * scissor and SetLook the texture and program for each batch. Blending stays on afterwards, under
 * the blend rule already set on the context.
 */
using Silk.NET.OpenGL;
using Texture = Velorix.Engine.Texture;

namespace Velorix.Host;

/// <summary>Draws the canvas's quads over a picture.</summary>
internal sealed class CanvasPass(GL gl, GpuCache<Texture, GpuTexture> textures)
{
    private readonly ShaderProgram plain = Compile(gl);
    private readonly ShaderProgram textured = Compile(gl, "TEXTURED");
    private readonly ShaderProgram grey = Compile(gl, "TEXTURED", "GREY");
    private readonly QuadStream quads = new(gl, VertexLayout.Canvas);

    public DrawStatistics Draw(CanvasDrawList list, in DrawTarget target)
    {
        // Uploading in the middle of the pass would make the driver finish all that was drawn so far.
        foreach (ref readonly var batch in list.Batches)
            Bind(batch.Texture ?? Texture.White);

        // Uniforms belong to a program, so each variant needs its own before a batch may switch to
        // it.
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[plain, textured, grey])
        {
            program.Use();
            program.Set("upright", target.Upright);
            program.Set("screenSize", Screen.Size);
        }

        target.Bind(gl);
        quads.Fill(list.Vertices);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.Clip.IsEmpty)
                continue;
            CutTo(batch.Clip, target);
            SetLook(batch);
            quads.Draw(batch.FirstQuad, batch.QuadCount);
        }

        gl.Disable(EnableCap.ScissorTest);
        return new DrawStatistics(list.Batches.Length, list.Vertices.Length / 2);
    }

    private static ShaderProgram Compile(GL gl, params string[] switches) => new(gl, "canvas", switches);

    private void Bind(Texture texture) => textures[texture].Bind(texture);

    private void SetLook(in CanvasBatch batch)
    {
        Bind(batch.Texture ?? Texture.White);
        // The grey variant samples too, so a batch without a texture relies on the white one bound
        // above.
        if (batch.Greyscale > 0)
        {
            grey.Use();
            grey.Set("greyscale", batch.Greyscale);
        }
        else
        {
            (batch.Texture is null ? plain : textured).Use();
        }
    }

    private void CutTo(in Rect clip, in DrawTarget target)
    {
        var scale = new Vector2(target.Size.Width, target.Size.Height) / Screen.Size;
        // Edges are rounded rather than the size, so clips that share an edge meet without gap or
        // overlap.
        var min = Vector2.Round(clip.Min * scale);
        var max = Vector2.Round(clip.Max * scale);
        // Canvas heights count upwards: with 960 rows, a clip from 600 to 900 starts at row 600 in
        // a window, but at 960 - 900 = 60 where the top row comes first.
        var bottom = target.TopRowFirst ? target.Size.Height - (int)max.Y : (int)min.Y;
        gl.Scissor(target.Left + (int)min.X, target.Bottom + bottom, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }
}
