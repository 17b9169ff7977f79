namespace Velorix.Tools;

internal sealed partial class Bench
{
    /// <summary>The endless run may cost this much more a frame than its bare load of triangles and draws alone.</summary>
    private const float LimitRatioGoal = 1.5f;

    private const string LimitScene = "BenchLimit";
    private const float LimitSeconds = 5;
    private const int SphereRings = 8;

    private DrawStatistics runLoad;

    /// <summary>
    /// The renderer on a bare scene that draws as many triangles, in as many draws, as a typical frame of the endless run
    /// just measured: the floor that the run's frame is set against, and the way back to the main menu.
    /// </summary>
    public void Limit()
    {
        game.WaitForIdleMenu();
        var load = runLoad;
        if (!Scenes.Names.Contains(LimitScene))
            Scenes.Register(LimitScene, () => BareScene(load));
        Scenes.Load(LimitScene);
        game.Player.WaitUntil(() => Scenes.Current == LimitScene);
        game.Player.Wait(1);

        var frames = Measure("limit", () => game.Player.Wait(LimitSeconds));
        var median = Percentile(frames, 50);
        Figures.Add("limit_triangles", frames.Max(frame => frame.Drawn.Triangles));
        Figures.Add("limit_draws", frames.Max(frame => frame.Drawn.Draws));
        Figures.Add("limit_frame_ms_median", median);
        Figures.Add("limit_ratio", Math.Round(runFrameMedian / median, 2), atMost: LimitRatioGoal);

        MiniGameScenes.ReturnToMain();
        game.WaitFor<MenuMain2>(limit: 60);
    }

    // The run's typical frame: the median of its triangles and of its draws.
    private static DrawStatistics TypicalLoad(List<FrameCost> frames) => new(
        frames.Select(frame => frame.Drawn.Draws).Order().ElementAt(frames.Count / 2),
        frames.Select(frame => frame.Drawn.Triangles).Order().ElementAt(frames.Count / 2));

    // Spheres that fill the portrait screen edge to edge, as the run's picture does, one draw each, sharing the load's
    // triangles: the sky and the road leave no pixel undrawn in a frame of the run, and neither does this.
    private static IReadOnlyList<Node> BareScene(DrawStatistics load)
    {
        const float FieldOfView = 45;
        const float Portrait = 9 / 16f;
        const float Radius = 0.72f;
        var draws = Math.Max(1, load.Draws);
        var perDraw = Math.Max(1, load.Triangles / draws);
        var sides = Math.Max(3, perDraw / (2 * (SphereRings - 1)));
        var columns = Math.Max(1, (int)Math.Round(Math.Sqrt(draws * Portrait)));
        var rows = (draws + columns - 1) / columns;
        var nodes = new List<Node>();
        for (var draw = 0; draw < draws; draw++)
        {
            var mesh = new MeshBuilder();
            mesh.Sphere(Vector3.Zero, Radius, Tone.Grey.Face, sides, SphereRings);
            var node = mesh.ToNode($"Load {draw}");
            node.Position = new Vector3(draw % columns - (columns - 1) / 2f, draw / columns - (rows - 1) / 2f, 0);
            nodes.Add(node);
        }

        // Near enough that the grid overfills the screen both ways.
        var height = Math.Min(rows - 1, (columns - 1) / Portrait);
        var eye = new Node("Camera");
        eye.Add(new Camera { IsMain = true, FieldOfView = FieldOfView });
        eye.Position = new Vector3(0, 0, -height / 2 / MathF.Tan(FieldOfView / 2 * MathF.PI / 180));
        eye.LookAt(Vector3.Zero);
        return [.. nodes, eye];
    }
}
