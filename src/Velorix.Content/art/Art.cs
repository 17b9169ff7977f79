using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Velorix.Content;

/// <summary>The 2D pictures: every SVG file under art/, by its file name. One is parsed only when it is first drawn.</summary>
public static partial class Art
{
    /// <summary>Put before a picture's name, this is its path among the assets.</summary>
    public const string PathPrefix = "art/";

    private static readonly Dictionary<string, Sprite> sprites = [];

    public static IEnumerable<string> Names => typeof(Art).Assembly.GetManifestResourceNames()
        .Where(path => path.StartsWith(PathPrefix))
        .Select(path => path[PathPrefix.Length..])
        .Order();

    public static void Register()
    {
        foreach (var name in Names)
            Assets.Register(PathPrefix + name, () => Get(name));
    }

    /// <summary>The SVG reader is slow to start, so a host with a window has it do that while the window opens.</summary>
    public static void WarmUp() => Task.Run(() => Parse(Names.First()).Dispose());

    public static Sprite Get(string name) =>
        Find(name) ?? throw new ArgumentException($"There is no picture \"{name}\".", nameof(name));

    public static Sprite? Find(string name)
    {
        if (sprites.TryGetValue(name, out var sprite))
            return sprite;

        using var file = Open(name);
        if (file is null)
            return null;

        var size = ReadSize(name, file);
        var drawing = new Lazy<SKPicture>(() => Record(name, size));
        return sprites[name] = new Sprite(size, canvas => canvas.DrawPicture(drawing.Value)) { Name = name };
    }

    private static Stream? Open(string name) => typeof(Art).Assembly.GetManifestResourceStream(PathPrefix + name);

    private static Vector2 ReadSize(string name, Stream file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        return reader.GetAttribute("viewBox")?.Split(' ') is [_, _, var width, var height]
            ? new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
            : throw new InvalidDataException($"The picture \"{name}\" has no viewBox.");
    }

    private static SKSvg Parse(string name)
    {
        using var file = Open(name) ?? Stream.Null;
        return SKSvg.CreateFromStream(file);
    }

    // Only the drawing commands are kept: the parsed document is many times their size.
    private static SKPicture Record(string name, Vector2 size)
    {
        using var document = Parse(name);
        var picture = document.Picture ?? throw new InvalidDataException($"The picture \"{name}\" draws nothing.");
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(size.X, size.Y));
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return recorder.EndRecording();
    }
}
