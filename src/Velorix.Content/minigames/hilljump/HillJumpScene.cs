using static Velorix.Content.Sounds;

namespace Velorix.Content;

/// <summary>
/// The hill jump: the two slopes, the finish line at z = 0 and the run-out past it, the rider's body with its shadow, the
/// two distance markers, the chase camera and the four panels.
/// </summary>
internal static class HillJumpScene
{
    private const float Far = 250;
    private const float RunOutLength = 900;
    private const float RunOutHalfWidth = 40;
    private const float BoardSpacing = 10;
    private const float RiderRadius = 0.5f;

    // The markers' flags stand beside the track, and their labels hang over it.
    private const float PoleSide = 4.4f;
    private const float LabelHeight = 0.9f;
    private const float LabelStagger = Kit.TagHeight * 0.75f;
    private const float RiderMass = 1;

    // Hardly any drag at a crawl and much at speed, so that gravity alone brings a rider down in good time while a
    // rider pushing all the way is held to a speed at which the humps still throw it.
    private const float RiderDrag = 0.01f;
    private const float RiderAirDrag = 0.006f;
    private const float RiderFriction = 0.02f;

    private static readonly Vector3 CameraOffset = new(-2.4f, 5.2f, -7.6f);
    // The camera keeps the rider's wheels in sight over every crest, rising over one that a slow rider rolls down behind.
    private static readonly Vector3 CameraAim = new(0, 0.8f, 5);
    private static readonly Vector3 CameraDamping = new(0.15f, 0.25f, 0.1f);
    private static readonly Color RunOutGrass = Color.Hex(0x8ED255);
    private static readonly Color RunOutTrack = Color.Hex(0xE3C08A);

    public static IReadOnlyList<Node> Build()
    {
        var straight = HillJumpSlopes.Build(HillJumpSlopes.Straight);
        var steep = HillJumpSlopes.Build(HillJumpSlopes.Steep);
        var finish = FinishLine();
        var runOut = RunOut();
        var (rider, player) = Rider();
        var rideCamera = MiniGameStage.RideCamera(
            rider, CameraOffset, CameraAim, CameraDamping, 55, LayerMask.Only(Layers.Walkable), Vector3.Down * RiderRadius * 0.6f);
        var shadowMaterial = EffectMaterials.Shadow.Copy();
        var shadow = Effects.BlobShadow();
        shadow.Material = shadowMaterial;
        var markers = new Node("Markers") { LocalRotation = Quaternion.Euler(0, 90, 0) };
        var previousMarker = markers.AddChild(Marker("Previous marker", Palette.Blue));
        var bestMarker = markers.AddChild(Marker("Best marker", Palette.Gold));

        var (audio, sources) = MiniGameStage.Sounds("Hill jump sounds", Loop(HillJumpSounds.Music), rideVolume: 0.6f);
        sources.Node.Add(new HillJumpAudio
        {
            musicSource = sources.Music,
            sfxSource = sources.Ride,
            oneShotSfxSource = sources.OneShot,
            ride = Loop(HillJumpSounds.Ride),
            land = Shot(HillJumpSounds.Land),
            coinPickup = Shot(HillJumpSounds.Coin),
            levelEnd = Shot(HillJumpSounds.LevelEnd),
            levelEndNewHighscore = Shot(HillJumpSounds.LevelEndHighscore),
        });

        // The previous mark's label hangs below its line and the best one's stands above, so that two marks a few
        // metres apart never hide each other's words.
        var previousLabel = MarkerLabel("PREVIOUS: 0m", Tone.Blue, previousMarker, -LabelStagger);
        var bestLabel = MarkerLabel("BEST: 0m", Tone.Gold, bestMarker, LabelStagger);
        var banner = Kit.Heading("Straight slope").Tinted(Color.White).OneLine();
        banner.RectNode.Add(new WorldLabel { Target = straight, Offset = HillJumpSlopes.BoardFromStart });
        var labels = Canvas.Create("Hill jump labels", CanvasOrder.RunOverlays).With(previousLabel.RectNode, bestLabel.RectNode, banner.RectNode);

        var start = HillJumpStartView.Build();
        var hud = HillJumpHudView.Build();
        var pause = HillJumpPauseView.Build();
        var complete = HillJumpCompleteView.Build();
        var canvas = MiniGameStage.Menus("Hill jump menus", hud, start, complete, pause);

        var game = new Node("Hill jump");
        game.Add(new HillJumpLook());
        game.Add(new HillJumpMenuManager { startMenu = start, hudMenu = hud, pauseMenu = pause, completeMenu = complete });
        game.Add(new HillJumpController
        {
            player = player,
            straightSlope = straight,
            steepSlope = steep,
            finishLine = finish,
            shadow = shadow.Node,
            shadowMaterial = shadowMaterial,
            previousScoreMarker = previousMarker,
            bestScoreMarker = bestMarker,
            previousScoreText = previousLabel.Label,
            bestScoreText = bestLabel.Label,
            startBannerText = banner,
            rideCamera = rideCamera,
        });

        return
        [
            .. MiniGameStage.AcrossScenes(), audio, rider, game, straight, steep, finish, runOut, markers, shadow.Node,
            MiniGameStage.Cameras(Far, rideCamera), labels, canvas,
        ];
    }

    private static (Node Node, HillJumpPlayer Player) Rider()
    {
        var node = new Node("Rider");
        var body = node.Add(new RigidBody
        {
            Radius = RiderRadius,
            Mass = RiderMass,
            Drag = RiderDrag,
            AirDrag = RiderAirDrag,
            Friction = RiderFriction,
            FreezeRotation = true,
        });
        var models = node.AddChild(new Node("Models") { LocalPosition = Vector3.Down * RiderRadius });
        return (node, node.Add(new HillJumpPlayer { rBody = body, modelHolder = models }));
    }

    // A chequered band across the track under a banner on two posts; only its place counts for the ride. The banner hangs
    // high enough for the camera to pass under it behind a rider that flies over the line.
    private static Node FinishLine()
    {
        const float halfWidth = 3.2f, height = 9, check = 0.5f;
        var mesh = new MeshBuilder();
        for (var x = -halfWidth; x < halfWidth - 0.01f; x += check)
        {
            for (var row = 0; row < 2; row++)
            {
                var colour = ((int)MathF.Round((x + halfWidth) / check) + row) % 2 == 0 ? Palette.White : Palette.Ink;
                var z = -check + row * check;
                mesh.Quad(new(x, 0.02f, z), new(x, 0.02f, z + check), new(x + check, 0.02f, z + check), new(x + check, 0.02f, z), colour);
            }
        }

        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            mesh.Cylinder(new Vector3(side * halfWidth, 0, 0), new Vector3(side * halfWidth, height, 0), 0.14f, Palette.White, 6);
        var top = new Vector3(0, height - 0.4f, 0);
        mesh.Beam(top - Vector3.Right * halfWidth, top + Vector3.Right * halfWidth, 0.1f, 0.8f, Paint.Shaded(Palette.Red));
        using (mesh.At(top + new Vector3(0, 0, -0.06f), Vector3.Zero, new Vector3(1)))
        {
            for (var x = -halfWidth + 0.3f; x < halfWidth - 0.3f; x += 0.6f)
                mesh.Panel(new Vector3(x + 0.15f, 0, 0), 0.3f, 0.3f, Palette.White);
        }

        var root = new Node("Finish line");
        root.AddMesh("Look", mesh, Materials.Scenery);
        return root;
    }

    // Level ground past the line: the only collider there is, and not a slope, so touching it brakes the rider.
    private static Node RunOut()
    {
        var root = new Node("Run-out");
        root.AddBox("Ground", new Vector3(0, -0.5f, RunOutLength / 2), new Vector3(RunOutHalfWidth * 2, 1, RunOutLength));
        var mesh = new MeshBuilder { SliceLength = 8 };
        const float step = 20;
        for (var z = 0f; z < RunOutLength; z += step)
        {
            mesh.Quad(new(-RunOutHalfWidth, 0, z), new(-RunOutHalfWidth, 0, z + step), new(-2.2f, 0, z + step), new(-2.2f, 0, z), RunOutGrass);
            mesh.Quad(new(-2.2f, 0, z), new(-2.2f, 0, z + step), new(2.2f, 0, z + step), new(2.2f, 0, z), RunOutTrack);
            mesh.Quad(new(2.2f, 0, z), new(2.2f, 0, z + step), new(RunOutHalfWidth, 0, z + step), new(RunOutHalfWidth, 0, z), RunOutGrass);
        }

        // A short post every thirty metres, so that the distance can be read off the ground.
        for (var z = BoardSpacing; z < RunOutLength; z += BoardSpacing)
        {
            var colour = (int)(z / BoardSpacing) % 5 == 0 ? Palette.Red : Palette.White;
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                mesh.Block(new Vector3(side * 3.2f, 0, z), new Vector3(0.2f, 0.9f, 0.2f), Paint.Shaded(colour));
        }

        root.AddMesh("Look", mesh, Materials.Road);
        return root;
    }

    // A band across the run-out and a flag on a pole beside it; its parent turns its -x along the ride.
    private static Node Marker(string name, Color colour)
    {
        var mesh = new MeshBuilder();
        mesh.Quad(new(-0.2f, 0, -4), new(-0.2f, 0, 4), new(0.2f, 0, 4), new(0.2f, 0, -4), colour);
        foreach (var side in (ReadOnlySpan<float>)[-PoleSide, PoleSide])
        {
            mesh.Cylinder(new Vector3(0, 0, side), new Vector3(0, 3.4f, side), 0.08f, Palette.White, 6);
            mesh.Sheet([new Vector3(0, 3.35f, side), new Vector3(0, 2.92f, side + 1.3f), new Vector3(0, 2.5f, side)], Paint.Shaded(colour));
        }
        var root = new Node(name) { Active = false };
        root.AddMesh("Look", mesh, Materials.Scenery);
        return root;
    }

    private static TextPiece MarkerLabel(string text, Tone tone, Node marker, float stagger)
    {
        var tag = Kit.Tag(text, tone);
        tag.RectNode.Add(new WorldLabel { Target = marker, Offset = Vector3.Up * LabelHeight, ScreenOffset = new Vector2(0, stagger) });
        return tag;
    }
}
