using SkiaSharp;

namespace Velorix.Engine;

/// <summary>A picture for the canvas: a texture, or a drawing that is rasterised when shown, as finely as it is shown.</summary>
public sealed class Sprite
{
    private const int LevelsPerOctave = 2;
    private const int LargestSide = 2048;

    // Small pictures are rasterised finer than they show, so that they stay sharp between pixels.
    private const float Oversampling = 1.3f;
    private const float OversampledUpTo = 160;

    private readonly Action<SKCanvas>? paint;
    private readonly Dictionary<int, TextureRegion> levels = [];
    private readonly TextureRegion given;

    /// <summary>A whole texture, one unit to a pixel.</summary>
    public Sprite(Texture texture)
    {
        Size = new Vector2(texture.Width, texture.Height);
        given = new TextureRegion(texture, new Rect(0, 0, 1, 1));
    }

    /// <summary>A drawing. <paramref name="paint"/> works within <paramref name="size"/>, from the top-left corner.</summary>
    public Sprite(Vector2 size, Action<SKCanvas> paint)
    {
        Size = size;
        this.paint = paint;
    }

    public string Name { get; init; } = "";

    public Vector2 Size { get; }

    /// <summary>The edges that keep their size when the middle is stretched.</summary>
    public Insets Border { get; init; }

    /// <summary>The outer part of the border that is drawn beyond the widget's rectangle: room for a shadow or a glow.</summary>
    public Insets Bleed { get; init; }

    /// <summary>Whether a drawing is the same mirrored either way, so that a quarter of it is enough.</summary>
    public bool IsSymmetric { get; init; }

    public bool IsSliced => Border != default;

    /// <summary>The top-left quarter of a drawing.</summary>
    internal Sprite Quarter => field ??= paint is null ? this : new Sprite(Size / 2, paint) { Name = Name };

    /// <summary>The picture in a texture of its own, for materials and patterns. Each call rasterises a drawing anew.</summary>
    public Texture ToTexture(int width, bool repeats = false)
    {
        if (given.Texture is { } texture)
            return texture;
        var height = Math.Max(1, (int)MathF.Round(width * Size.Y / Size.X));
        using var bitmap = Rasterise(width, height);
        return new Texture(width, height, bitmap.Bytes) { Repeats = repeats };
    }

    public override string ToString() => Name;

    /// <summary>A region fine enough to be shown at a size in real pixels.</summary>
    internal TextureRegion RegionFor(Vector2 pixels)
    {
        if (given.Texture is ModelPicture picture)
            picture.NoteShownWidth(MathF.Max(pixels.X, pixels.Y * picture.Aspect));
        if (paint is null)
            return given;

        var longest = MathF.Max(Size.X, Size.Y);
        var wanted = longest * MathF.Max(pixels.X / Size.X, pixels.Y / Size.Y);
        wanted = Math.Clamp(wanted < OversampledUpTo ? wanted * Oversampling : wanted, 1, LargestSide);
        var level = (int)MathF.Ceiling(MathF.Log2(wanted) * LevelsPerOctave);
        if (levels.TryGetValue(level, out var region) && region.Texture is AtlasPage { IsRetired: false })
            return region;

        var extent = Size * (MathF.Pow(2, (float)level / LevelsPerOctave) / longest);
        var (width, height) = ((int)MathF.Ceiling(extent.X), (int)MathF.Ceiling(extent.Y));
        return levels[level] = Atlas.Add(this, width, height);
    }

    /// <summary>From any thread: a drawing that fails is logged on the main thread, and leaves what it drew.</summary>
    internal SKBitmap Rasterise(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        try
        {
            paint?.Invoke(canvas);
        }
        catch (Exception failure)
        {
            MainThread.Post(() => Log.Exception(failure));
        }

        return bitmap;
    }
}
