namespace Velorix.Engine;

/// <summary>The scenes by name, and the change from one to the next.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<IReadOnlyList<Node>>> builders = [];
    private static SceneLoad? pending;

    // The loading screen that the program starts on, and the scene that follows it, make each sound as it is first
    // played, and come on stage without waiting for their music: making every sound at once would only slow the start.
    private const int StartingScenes = 2;

    private static int built;

    /// <summary>The name of the scene on stage; empty before the first.</summary>
    public static string Current { get; private set; } = "";

    public static IReadOnlyCollection<string> Names => builders.Keys;

    /// <summary>Raised with a scene's name once the last scene has gone and before the new one's nodes are created.</summary>
    public static event Action<string>? Entering;

    /// <summary>Raised with a scene's name after its components were created and before they start.</summary>
    public static event Action<string>? Loaded;

    /// <summary>Makes a scene known. The builder returns fresh off-stage root nodes for every load.</summary>
    public static void Register(string name, Func<IReadOnlyList<Node>> build) => builders.Add(name, build);

    /// <summary>Starts loading a scene, in place of any load that is under way.</summary>
    public static SceneLoad Load(string name)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        return pending = new SceneLoad(name);
    }

    internal static void Advance()
    {
        if (pending is { Roots: null })
        {
            Log.Guard(static load => load.Roots = builders[load.Name](), pending);
            if (pending.Roots is null)
                pending = null;
            else
                pending.Music = PrepareSounds(pending.Roots);
        }
        else if (pending is { AllowActivation: true, Roots: { } roots, IsMusicReady: true } load)
        {
            pending = null;
            var isFirst = Current == "";
            Stage.ClearScene();
            Dynamics.ForgetSolids();
            Current = load.Name;
            Listeners.Raise(Entering, load.Name);
            Stage.Enter(roots);
            load.IsDone = true;
            Listeners.Raise(Loaded, load.Name);

            // A scene changes behind a cover, and all that the last one held is garbage now: the moment to hand it back.
            if (!isFirst)
                App.NoteLull();
        }
    }

    // The sounds are made in the background while the scene waits behind its cover, so that none starts late; the scene
    // comes on stage once its music is made, which takes longest.
    private static SoundClip[] PrepareSounds(IReadOnlyList<Node> roots)
    {
        Mixer.NoteNewScene();
        if (!Mixer.IsHeard || ++built <= StartingScenes)
            return [];
        var clips = roots.SelectMany(root => root.GetAllBelow<SoundSource>()).Select(source => source.Clip).OfType<SoundClip>()
            .Distinct().ToArray();
        foreach (var clip in clips)
            clip.Prepare();
        return [.. clips.Where(clip => clip.IsLong)];
    }
}
