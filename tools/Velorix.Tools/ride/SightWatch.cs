namespace Velorix.Tools;

/// <summary>
/// Notes every obstacle, and every part of a tile that hangs over the road, drawn between the camera and the rider, where it hides the rider and, near the lens, fills the
/// picture. What passes under a thick cover is not seen.
/// </summary>
public sealed class SightWatch
{
    /// <summary>The point of the rider that must stay in sight, above its feet.</summary>
    private const float RiderMiddle = 0.6f;

    /// <summary>The road at the wheels and what the rider touches are not in the way.</summary>
    private const float NearRider = 1;

    private readonly WorldDrawList list = new();
    private readonly HashSet<(Mesh Mesh, Vector3 Origin)> drawn = [];
    private readonly HashSet<Node> blocking = [];
    private readonly HashSet<Node> blockingNow = [];
    private readonly HashSet<Node> tileParts = [];

    /// <summary>Each obstacle that came between, once for each time.</summary>
    public List<string> Blocks { get; } = [];

    public void AfterFrame()
    {
        var rider = GamePlayer.Instance.Exists() ? GamePlayer.Instance.playerTransform : null;
        if (GameData.GameState != GameState.Playing || Camera.OnScreen is not { } camera || !rider.Exists() ||
            !CellManager.Instance.Exists() || PopInWatch.IsCovered())
        {
            blocking.Clear();
            return;
        }

        var eye = camera.Node.Position;
        var target = rider!.Position + Vector3.Up * RiderMiddle;
        var length = Vector3.Distance(eye, target) - NearRider;
        if (length <= camera.Near)
            return;

        list.Collect(camera);
        drawn.Clear();
        foreach (var batch in list.Batches)
        {
            if (batch.Mesh is null)
                continue;
            foreach (var copy in list.Copies.Slice(batch.First, batch.Count))
                drawn.Add((batch.Mesh, copy.Origin));
        }

        var along = (target - eye).Normalized;
        var (from, to) = (eye + along * camera.Near, eye + along * length);
        blockingNow.Clear();
        foreach (var cell in CellManager.Instance.cells)
        {
            if (cell.CellModel?.sceneObject is { ActiveInScene: true } model)
            {
                foreach (var part in model.Children)
                {
                    if (part.Get<MeshRenderer>() is { GivesWay: true } && Crosses(part, from, to, eye))
                    {
                        blockingNow.Add(part);
                        tileParts.Add(part);
                    }
                }
            }

            foreach (var obstacle in cell.obstacleList)
            {
                if (obstacle.ObjectMesh?.sceneObject is { ActiveInScene: true } root && !IsRiddenInside(root) &&
                    Crosses(root, from, to, eye))
                {
                    blockingNow.Add(root);
                }
            }
        }

        foreach (var root in blockingNow.Where(root => !blocking.Contains(root)))
        {
            Blocks.Add($"{GameData.timeRunningThisRun,6:0.0} s \"{NameOf(root)}\" between the camera and the rider, " +
                $"{GamePlayer.GamePlayerPlayerState} on {GameData.PlayerCurrentCell?.cellType}");
        }

        blocking.Clear();
        blocking.UnionWith(blockingNow);
    }

    /// <summary>A part of a tile is named with its tile.</summary>
    private string NameOf(Node root) => tileParts.Contains(root) && root.Parent is { } tile ? $"{tile.Name} {root.Name}" : root.Name;

    /// <summary>A pipe or a tunnel closes round the rider, and the camera goes in after it.</summary>
    private static bool IsRiddenInside(Node root) =>
        root.Tag.Equals(Tags.Pipe, StringComparison.OrdinalIgnoreCase) || root.Tag.Contains(Tags.SkateTunnel, StringComparison.Ordinal);

    private bool Crosses(Node part, Vector3 from, Vector3 to, Vector3 eye)
    {
        if (!part.ActiveInScene)
            return false;

        foreach (var component in part.Components)
        {
            if (component is MeshRenderer { IsRunning: true } renderer && IsDrawn(renderer, eye) && Crosses(renderer, from, to))
                return true;
        }

        foreach (var child in part.Children)
        {
            if (Crosses(child, from, to, eye))
                return true;
        }

        return false;
    }

    private bool IsDrawn(MeshRenderer renderer, Vector3 eye)
    {
        ref readonly var pose = ref renderer.Node.WorldMatrix;
        return drawn.Contains((renderer.Mesh, pose.Translation - eye));
    }

    private static bool Crosses(MeshRenderer renderer, Vector3 from, Vector3 to)
    {
        ref readonly var pose = ref renderer.Node.WorldMatrix;
        return Matrix4x4.Invert(pose, out var local) &&
            renderer.Mesh.Meets(Vector3.Transform(from, local), Vector3.Transform(to, local));
    }
}
