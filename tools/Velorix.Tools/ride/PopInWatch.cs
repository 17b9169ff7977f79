namespace Velorix.Tools;

/// <summary>
/// Notes every model that comes into the picture nearer than the fog's end without having come in from its edge: one
/// that was not shown in the frame before, or was moved there from elsewhere. What changes under a cover is not seen.
/// </summary>
public sealed class PopInWatch
{
    /// <summary>Farther in one frame than anything on the track moves by itself.</summary>
    private const float Jump = 4;

    /// <summary>A cover at least this opaque hides what changes behind it.</summary>
    private const float ThickCover = 0.9f;

    private const float RideBetween = 10;

    /// <summary>A model drawn at less than this share of its size has not yet come in: it grows in from nothing.</summary>
    private const float Unseen = 0.05f;

    public const string Coin = "coin";

    private readonly WorldDrawList list = new();
    private readonly HashSet<(Vector3 Origin, Vector3 Right)> inView = [];
    private readonly HashSet<Node> notedThisFrame = [];
    private Dictionary<MeshRenderer, Vector3> shown = [];
    private Dictionary<MeshRenderer, Vector3> shownBefore = [];
    private bool watching;
    private string doing = "";

    /// <summary>Each model that popped in, once for each time.</summary>
    public List<PopIn> PopIns { get; } = [];

    /// <summary>An endless run with the watch on.</summary>
    public static PopInRide Ride(int seed, float seconds, float frameTime)
    {
        var watch = new PopInWatch();
        var result = EndlessRides.Survive(seed, seconds, frameTime, watch);
        return new PopInRide(result, [.. watch.PopIns]);
    }

    /// <summary>A run in which the track is rebuilt around the rider again and again, each way in turn.</summary>
    public static PopInRide Rebuilds(int seed, float frameTime)
    {
        (string Name, Action<RideSession> Rebuild)[] rebuilds =
        [
            ("helmet crash", session =>
            {
                session.Game.Player.Key(Gesture.DoubleTap);
                session.Game.Player.Wait(1);
                GamePlayer.Instance.KillPlayer(false, null, false);
            }),
            ("rocket pickup", _ => GamePlayer.Instance.StartRocketPowerup()),
            ("death rocket and revive", session =>
            {
                GameData.ShouldDeathRocket = true;
                GamePlayer.Instance.KillPlayer(false, null, false);
                session.Game.Player.Tap(session.Game.WaitFor<MenuResurrection>().buttonGem);
            }),
        ];

        using var session = new RideSession(seed, Saves.Wealthy);
        var watch = new PopInWatch();
        session.Game.Stepped += watch.AfterFrame;
        session.Game.Host.FrameTime = frameTime;
        session.Bot = new RiderBot(RideGoals.Collect);
        session.StartRun();
        foreach (var (name, rebuild) in Enumerable.Repeat(rebuilds, 3).SelectMany(all => all))
        {
            session.Game.Player.Wait(RideBetween);
            session.RideUntil(static () => GamePlayer.GamePlayerPlayerState == PlayerState.Running && GamePlayer.Instance.IsOnGround(),
                RideBetween * 3);
            if (RideSession.HasCrashed || GameData.GameState != GameState.Playing)
                session.StartRun();
            watch.doing = name;
            rebuild(session);
            session.Game.Player.Wait(RideBetween / 2);
            watch.doing = "";
        }

        return new PopInRide(session.Result($"Rebuilt track, seed {seed}", null), [.. watch.PopIns]);
    }

    public void AfterFrame()
    {
        if (GameData.GameState != GameState.Playing || Camera.OnScreen is not { } camera || !PoolingManager.Instance.Exists())
        {
            watching = false;
            return;
        }

        var eye = camera.Node.Position;
        list.Collect(camera);
        inView.Clear();
        foreach (var copy in list.Copies)
            inView.Add((copy.Origin, copy.Right));

        (shown, shownBefore) = (shownBefore, shown);
        shown.Clear();
        notedThisFrame.Clear();
        foreach (var root in PoolingManager.Instance.Node.Children)
            Look(root, root, eye);
        foreach (var root in GameCoinManager.Instance.Node.Children)
            Look(root, root, eye);
        watching = !IsCovered();
    }

    public static bool IsCovered()
    {
        Node[] covers =
        [
            GamePlayer.Instance.crapSmokePanel, GamePlayer.Instance.resurrectedPanel.Node,
            GameModeManager.Instance.racingFadeOut.Node,
        ];
        return covers.Any(cover => cover.ActiveInScene && cover.Get<Image>() is { Alpha: >= ThickCover });
    }

    private void Look(Node part, Node root, Vector3 eye)
    {
        if (!part.ActiveInScene)
            return;

        foreach (var component in part.Components)
        {
            if (component is MeshRenderer { IsRunning: true } renderer)
                LookAt(renderer, root, eye);
        }

        foreach (var child in part.Children)
            Look(child, root, eye);
    }

    private void LookAt(MeshRenderer renderer, Node root, Vector3 eye)
    {
        ref readonly var pose = ref renderer.Node.WorldMatrix;
        var at = pose.Translation;
        shown[renderer] = at;
        if (!watching || IsCovered() || !inView.Contains((at - eye, pose.X.AsVector3())))
            return;
        if (pose.X.AsVector3().Length() < Unseen * root.WorldMatrix.X.AsVector3().Length())
            return;

        var bounds = renderer.Mesh.Bounds.Transformed(pose);
        var distance = Vector3.Distance(Vector3.Clamp(eye, bounds.Min, bounds.Max), eye);
        if (distance >= Atmosphere.FogEnd)
            return;
        if (shownBefore.TryGetValue(renderer, out var before) && Vector3.Distance(before, at) < Jump)
            return;
        if (notedThisFrame.Add(root))
            PopIns.Add(new PopIn(GameData.timeRunningThisRun, KindOf(root), root.Name, distance, Situation()));
    }

    private static string KindOf(Node root)
    {
        foreach (var cell in CellManager.Instance.cells)
        {
            if (cell.CellModel?.sceneObject == root)
                return $"tile ({cell.cellType})";
            if (cell.clouds.Exists(cloud => cloud.sceneObject == root))
                return "cloud";
            if (cell.obstacleList.Exists(obstacle => obstacle.ObjectMesh?.sceneObject == root))
                return "obstacle";
            if (cell.powerups.Exists(pickup => pickup.mesh?.sceneObject == root))
                return "pickup";
            if (cell.coins.Exists(coin => coin.Node == root))
                return Coin;
        }

        return "other";
    }

    private string Situation()
    {
        var cell = GameData.PlayerCurrentCell;
        return $"{doing} on {cell?.cellType} in {GameData.CurrentSubTheme}, {GamePlayer.GamePlayerPlayerState}";
    }
}

/// <param name="Distance">From the eye to the nearest of the model's bounds.</param>
public sealed record PopIn(float Time, string Kind, string Model, float Distance, string Situation)
{
    public override string ToString() => $"{Time,6:0.0} s {Kind} \"{Model}\" at {Distance:0.0} {Situation}";
}

public sealed record PopInRide(RideResult Result, PopIn[] PopIns);
