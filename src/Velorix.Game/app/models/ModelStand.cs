namespace Velorix.Game;

/// <summary>Shows live models inside a screen: a camera films them into an image, on a set far from the road.</summary>
/// <remarks>The latest request wins: a model that arrives after another, or after <see cref="Clear"/>, is discarded.</remarks>
public sealed class ModelStand : Component
{
    /// <summary>Sets stand side by side, further apart than their cameras see.</summary>
    private const float SetSpacing = 50;

    private static int setsBuilt;

    public required RawImage renderImg;

    /// <summary>Off stage, and cloned when first needed: the scenery, with a camera on one of its children.</summary>
    public required Node setSource;

    private readonly List<Node> models = [];
    private Node? set;
    private Node? renderCamera;
    private object? request;

    public bool IsLoading => request is not null;

    /// <summary>The camera that films the set into the picture, once the stand has been shown.</summary>
    public Camera? Camera => renderCamera?.Get<Camera>();

    /// <summary>The models on show, in the order in which they were asked for, less any that failed to load.</summary>
    public IReadOnlyList<Node> Models => models;

    /// <summary>The scenery on stage, for a screen that animates a prop of its own.</summary>
    public Node Set => set ??= BuildSet();

    /// <summary>The clip player of a rider, bike or glider.</summary>
    public static ClipPlayer? ClipsOf(Node model) =>
        model.Get<AnimationReferenceHolder>()?.mainAnimation ?? model.Get<ClipPlayer>();

    /// <summary>Replaces what is on show. The models appear together; the callback runs even if one failed.</summary>
    public void Show(IReadOnlyList<Exhibit> exhibits, Action? whenShown = null)
    {
        Clear();
        var mine = request = new object();
        var arrivals = new Node?[exhibits.Count];
        var awaited = exhibits.Count;
        foreach (var (index, exhibit) in exhibits.Index())
            AssetReferenceManager.Instance.CreateAsset(exhibit.Model, model => Arrive(index, model), () => Arrive(index, null));

        void Arrive(int index, Node? model)
        {
            model?.Active = false;
            arrivals[index] = model;
            if (--awaited > 0)
                return;
            if (request != mine || !this.Exists())
            {
                Array.ForEach(arrivals, Release);
                return;
            }

            request = null;
            foreach (var (arrival, exhibit) in arrivals.Zip(exhibits))
                Place(arrival, exhibit);
            whenShown?.Invoke();
        }
    }

    /// <summary>Takes the models away and releases their assets.</summary>
    public void Clear()
    {
        request = null;
        models.ForEach(Release);
        models.Clear();
    }

    protected override void OnEnabled()
    {
        set ??= BuildSet();
        renderCamera?.Active = true;
    }

    protected override void OnDisabled() => renderCamera?.Active = false;

    private static void Release(Node? model) => AssetReferenceManager.Instance.DestroyAsset(model, _andReleaseReference: true);

    // Only the camera hangs under the manager's switch. The models play on while a popup holds the picture still.
    private Node BuildSet()
    {
        var scenery = setSource.Spawn(Vector3.Right * (SetSpacing * ++setsBuilt), Quaternion.Identity);
        scenery.SetLayerRecursively(Layers.RenderTextures);
        var camera = scenery.GetBelow<Camera>() ?? throw new InvalidOperationException($"{scenery.Path} has no camera.");
        renderImg.Texture = camera.Target;
        renderCamera = camera.Node;
        renderCamera.SetParent(NMenuManager.Instance.uiCanvasCamera);
        renderCamera.Active = IsRunning;
        return scenery;
    }

    private void Place(Node? model, Exhibit exhibit)
    {
        if (!model.Exists())
            return;

        models.Add(Set.AddChild(model));
        model.LocalPosition = exhibit.Position;
        model.LocalEuler = exhibit.Euler;
        model.LocalScale = new Vector3(exhibit.Scale);
        model.SetLayerRecursively(Layers.RenderTextures);
        model.Active = true;
        model.Get<BikeTrailDisabler>()?.TrailsSetActive(false);
        var clips = ClipsOf(model);
        clips?.Play(exhibit.Clip);
        clips?.Sample();
    }
}
