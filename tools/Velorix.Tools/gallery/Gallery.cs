/*
 * Photographs models, animation clips, particle effects and sprites for contact sheets, and saves
 * sounds through Wav. Write opens four ContactSheets and passes the wanted assets of a kind, by
 * way of Each, to the method that shows that kind. Those methods pose copies of a model, have the
 * hidden window develop the photographs and add them as cells. The sheets are disposed as Write
 * returns, which saves the part-filled ones. The window and the set of shown clips last as long as
 * the gallery, so a second Write would skip clips already seen.
 */
using SkiaSharp;

namespace Velorix.Tools;

/// <summary>Turns the registered assets into contact sheets and sound files.</summary>
internal sealed class Gallery(string folder, bool large) : IDisposable
{
    /// <summary>A model at least this long is a stretch of track, and is also shown as the player sees it.</summary>
    private const float TrackLength = 30;

    private const float LongLens = 24;
    private const float GameLens = 45;
    private const float EffectFrameTime = 1f / 60;

    private static readonly SKColor Sky = new(0xFFA9CBE6);
    private static readonly SKColor Dusk = new(0xFF56628A);
    private static readonly Vector3 Front = new(0.7f, 0.45f, 1);
    private static readonly Vector3 Back = new(0.7f, 0.45f, -1);
    private static readonly Vector3 Side = new(1, 0.12f, 0);
    private static readonly Vector3 Chasing = new(0, 0.28f, -1);

    /// <summary>
    /// Made at the first picture that must be developed, so a run that writes sounds alone opens no
    /// window.
    /// </summary>
    private readonly Lazy<WindowHost> host = new(() => new WindowHost(Windows.Phone(hidden: true)));
    private readonly HashSet<(string Name, float Length, string Player)> shownClips = [];

    /// <summary>
    /// Asked with an asset's path before it is loaded.
    /// </summary>
    public required Predicate<string> WantsAsset { get; init; }

    public required Predicate<string> WantsClip { get; init; }

    /// <summary>The paths of the assets of every kind that a gallery shows.</summary>
    /// <summary>The names of the clips of every model.</summary>
    public static IEnumerable<string> ClipNames() => Assets.PathsOf<Node>()
        .SelectMany(path => Assets.Require<Node>(path).GetAllBelow<ClipPlayer>())
        .SelectMany(player => player.Clips, (_, clip) => clip.Name)
        .Distinct();

    public static List<string> Paths() => [.. Assets.PathsOf<Node>(), .. Assets.PathsOf<Sprite>(), .. Assets.PathsOf<SoundClip>()];

    /// <returns>How many of each kind of asset were written.</returns>
    public (string Kind, int Count)[] Write()
    {
        // The strip size also sets how many moments a strip shows, one a column: 1800 / 200 gives
        // 9, and 1800 / 300 gives 6 when large.
        var (cell, stripCell) = large ? (600, 300) : (300, 200);
        using var models = new ContactSheets(Path.Combine(folder, "models"), cell, Sky);
        using var clips = new ContactSheets(Path.Combine(folder, "clips"), stripCell, Sky);
        using var effects = new ContactSheets(Path.Combine(folder, "effects"), stripCell, Dusk);
        using var pictures = new ContactSheets(Path.Combine(folder, "pictures"), cell / 2, Dusk);
        return
        [
            ("models", Each<Node>((path, model) => ShowModel(models, path, model))),
            ("clips", Each<Node>((path, model) => ShowClips(clips, path, model))),
            ("effects", Each<Node>((path, model) => ShowEffect(effects, path, model))),
            ("pictures", Each<Sprite>((path, sprite) => ShowPicture(pictures, path, sprite))),
            ("sounds", Each<SoundClip>(WriteSound)),
        ];
    }

    public void Dispose()
    {
        // Reading Value unasked would open a window just to close it.
        if (host.IsValueCreated)
            host.Value.Dispose();
    }

    private static Node Shown(Node source)
    {
        // Posing changes the copy alone, so the same source can be posed again for the next
        // moment.
        var copy = source.Clone();
        copy.Active = true;
        return copy;
    }

    private static Node Posed(Node source, string clip, float time)
    {
        var model = Shown(source);
        foreach (var player in model.GetAllBelow<ClipPlayer>().Where(player => player.Has(clip)))
        {
            player.Play(clip);
            // No clock runs here: the pose comes from setting the time and sampling once.
            player[clip]?.Time = time;
            player.Sample();
        }

        return model;
    }

    private static Node Together(Node source, Node? companion, string clip, float time)
    {
        var model = Posed(source, clip, time);
        // Both are posed at the same time before they are joined. A companion without the clip is
        // left out.
        if (companion?.GetAllBelow<ClipPlayer>().Any(player => player.Has(clip)) == true)
            model.AddChild(Posed(companion, clip, time));
        return model;
    }

    private static Node Played(Node source, float time)
    {
        var effect = Shown(source);
        foreach (var emitter in effect.GetAllBelow<ParticleEmitter>())
        {
            emitter.Play();
            // Advances in game-sized steps up to the first that reaches the time: 0.11 s takes 7
            // steps of 1/60 s, and 0 s takes none.
            for (var played = 0f; played < time; played += EffectFrameTime)
                emitter.Advance(EffectFrameTime);
        }

        return effect;
    }

    /// <summary>
    /// Gives two opposite corners of a cube about each particle, in world space: size 0.5 at (1, 2,
    /// 3) gives (0.75, 1.75, 2.75) and (1.25, 2.25, 3.25). Positions that are relative to the
    /// emitter are converted first.
    /// </summary>
    private static IEnumerable<Vector3> ParticleCorners(Node effect) =>
        effect.GetAllBelow<ParticleEmitter>().SelectMany(emitter =>
        emitter.Particles.ToArray().SelectMany(particle =>
        {
            var centre = emitter.Style.InWorld ? particle.Position : emitter.Node.ToWorld(particle.Position);
            var half = new Vector3(emitter.Style.SizeOf(particle) / 2);
            return new[] { centre - half, centre + half };
        }));

    // An asset that cannot be built is logged, and the rest are still shown. A sheet that cannot be written ends the
    // gallery, since no other could be.
    private int Each<T>(Func<string, T, int> show) where T : class
    {
        var count = 0;
        foreach (var path in Assets.PathsOf<T>().Where(path => WantsAsset(path)).Order().ToList())
        {
            try
            {
                // An asset that throws adds nothing to the count, though cells it had already
                // added stay on the sheet.
                count += show(path, Assets.Require<T>(path));
            }
            catch (Exception failure) when (!CommandRunner.IsFileFault(failure))
            {
                Log.Exception(failure);
            }
        }

        return count;
    }

    /// <summary>
    /// Adds one cell, or three when large, which fill a row at 600 pixels a cell. A long track is
    /// seen from the road in its first cell; a shorter model is seen from the front there when
    /// large, and from behind alone otherwise. A model without active triangles is neither shown
    /// nor counted.
    /// </summary>
    private int ShowModel(ContactSheets sheets, string path, Node source)
    {
        var model = Shown(source);
        var triangles = model.GetAllBelow<MeshRenderer>(activeOnly: true).Sum(renderer => renderer.Mesh.TriangleCount);
        if (triangles == 0)
            return 0;

        var bounds = ModelPicture.BoundsOf(model);
        var label = $"{path} ({triangles})";
        if (bounds.Size.Z >= TrackLength)
            sheets.Add(label, FromTheRoad(sheets, model, bounds));
        else if (large)
            sheets.Add(label, Photograph(sheets, model, Front, bounds));

        if (large || bounds.Size.Z < TrackLength)
            sheets.Add(large ? "from behind" : label, Photograph(sheets, model, Back, bounds));
        if (large)
            sheets.Add($"size {bounds.Size:0.##}", Photograph(sheets, model, Side, bounds));
        return 1;
    }

    // Riders share their clips, so each is shown on the first model that has it. A bike's clips are shown with the first
    // rider on it, since the two play them in step and only together show whether they meet.
    private int ShowClips(ContactSheets sheets, string path, Node source)
    {
        // Without its last character the key of bike 0 serves as a prefix that the other bikes'
        // paths are matched by.
        var rider = path.StartsWith(CatalogueKeys.Bike(0)[..^1], StringComparison.Ordinal)
            ? Assets.Require<Node>(CatalogueKeys.Rider(0, 0))
            : null;
        // The filter has a side effect: Add is false for a clip seen before. ToList runs it once,
        // since a second pass would find nothing new. Clips are marked as seen even if WantsClip
        // then refuses them. One strip per name is enough, because Posed plays the clip on all the
        // model's players that have it.
        var clips = source.GetBelow<MeshRenderer>() is null ? [] : source.GetAllBelow<ClipPlayer>()
            .SelectMany(player => player.Clips.Where(clip => shownClips.Add((clip.Name, clip.Length, player.Node.Name))))
            .Where(clip => WantsClip(clip.Name))
            .DistinctBy(clip => clip.Name)
            .ToList();
        foreach (var clip in clips)
        {
            // Runs from the first pose to the last: 1.6 s over 9 columns gives 0, 0.2 and so on to
            // 1.6. It needs at least two columns.
            var times = Enumerable.Range(0, sheets.Columns).Select(column => clip.Length * column / (sheets.Columns - 1));
            var frames = times.Select(time => (Time: time, Model: Together(source, rider, clip.Name, time))).ToList();
            // One box around all the poses keeps the camera still along the strip, so that
            // movement shows as movement.
            var bounds = frames.Select(frame => ModelPicture.BoundsOf(frame.Model)).Aggregate((a, b) => a.Including(b));
            ShowStrip(sheets, $"{path}: {clip.Name}", frames, bounds);
        }

        return clips.Count;
    }

    private int ShowEffect(ContactSheets sheets, string path, Node source)
    {
        if (source.Get<ParticleEmitter>() is not { Style: var style })
            return 0;

        // Lasts until the final particle dies: with lifetimes up to 0.5 s and a duration of 1 s
        // that is 1.5 s, or 0.5 s if the rate is zero.
        var length = style.Lifetime.To + (style.Rate > 0 ? style.Duration : 0);
        // Leaves out both ends, where little or nothing is in the air: 1.5 s over 9 columns gives
        // 0.15 to 1.35 s.
        var times = Enumerable.Range(1, sheets.Columns).Select(column => length * column / (sheets.Columns + 1));
        var frames = times.Select(time => (Time: time, Model: Played(source, time))).ToList();
        ShowStrip(sheets, path, frames, Bounds.Of(frames.SelectMany(frame => ParticleCorners(frame.Model))));
        return 1;
    }

    private void ShowStrip(ContactSheets sheets, string title, List<(float Time, Node Model)> frames, Bounds bounds)
    {
        // The title takes the place of the first time. With one frame a column, a strip fills
        // exactly one row and the next starts at the left.
        foreach (var (column, (time, model)) in frames.Index())
            sheets.Add(column == 0 ? title : $"{time:0.00} s", Photograph(sheets, model, Back with { X = 1.6f }, bounds));
    }

    private int ShowPicture(ContactSheets sheets, string path, Sprite sprite)
    {
        // Asks for a width at which the height fits too: in a space of 142 pixels, a sprite twice
        // as tall as wide gets 71, and a wide one gets all 142.
        var texture = sprite.ToTexture((int)(sheets.PictureSize * MathF.Min(1, sprite.Size.X / sprite.Size.Y)));
        sheets.Add(path, texture is ModelPicture picture ? host.Value.Develop(picture) : texture);
        return 1;
    }

    private int WriteSound(string path, SoundClip sound)
    {
        var sounds = Directory.CreateDirectory(Path.Combine(folder, "sounds"));
        // Slashes become hyphens, so sounds from nested paths lie in one folder: "a/b" is saved as
        // "a-b.wav".
        Wav.Write(Path.Combine(sounds.FullName, $"{path.Replace('/', '-')}.wav"), sound);
        return 1;
    }

    private Texture Photograph(ContactSheets sheets, Node model, Vector3 from, Bounds subject, float lens = LongLens) =>
        host.Value.Develop(new ModelPicture(sheets.PictureSize, sheets.PictureSize, () => model)
        {
            From = from,
            Subject = subject,
            FieldOfView = lens,
        });

    /// <summary>
    /// Aims at a small box 4 units in from the track's near end instead of the whole bounds, which
    /// would push the camera far back.
    /// </summary>
    private Texture FromTheRoad(ContactSheets sheets, Node model, Bounds bounds) =>
        Photograph(sheets, model, Chasing, Bounds.Around(new Vector3(0, 1, bounds.Min.Z + 4), new Vector3(6, 6, 0)), GameLens);
}
