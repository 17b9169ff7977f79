using static Velorix.Content.Sounds;

namespace Velorix.Content;

/// <summary>The stunt memory game: the two track templates, the rider, the camera, the sounds and the four panels.</summary>
internal static class MemoryMatchScene
{
    private static readonly Vector3 CameraOffset = new(2.7f, 1.7f, -5.6f);
    private static readonly Vector3 CameraAim = new(0, 1.2f, 1.2f);
    private static readonly Vector3 CameraDamping = new(0.1f, 0.12f, 0.06f);

    public static IReadOnlyList<Node> Build()
    {
        var track = new Node("Track");
        var templates = new[] { MemoryMatchTrack.Park(), MemoryMatchTrack.Arena() };
        foreach (var template in templates)
            track.AddChild(template.Node);
        var segments = track.Add(new MemoryMatchSegmentController { segmentTemplates = templates });
        var rider = new Node("Rider");
        var player = rider.Add(new MemoryMatchPlayerController { segmentController = segments });

        var audio = AudioRig.Build();
        var sounds = audio.AddChild(new Node("Memory match sounds"));
        sounds.Add(new MemoryMatchAudio
        {
            musicSource = sounds.Add(new SoundSource { Loop = true, Clip = Loop(MemoryMatchSounds.Music), Volume = 0.8f }),
            sfxSource = sounds.Add(new SoundSource { Loop = true, Volume = 0.6f }),
            oneShotSfxSource = sounds.Add(new SoundSource()),
            swipeUp = Shot(MemoryMatchSounds.SwipeUp),
            swipeDown = Shot(MemoryMatchSounds.SwipeDown),
            swipeLeft = Shot(MemoryMatchSounds.SwipeLeft),
            swipeRight = Shot(MemoryMatchSounds.SwipeRight),
            hit = Shot(MemoryMatchSounds.Hit),
            levelEnd = Shot(MemoryMatchSounds.LevelEnd),
            levelEndNewHighscore = Shot(MemoryMatchSounds.LevelEndHighscore),
            ride = Loop(MemoryMatchSounds.Ride),
            coinPickup = Shot(MemoryMatchSounds.Coin),
        });

        var start = MemoryMatchStartView.Build();
        var hud = MemoryMatchHudView.Build();
        var pause = MemoryMatchPauseView.Build();
        var summary = MemoryMatchSummaryView.Build();
        var canvas = Canvas.Create("Memory match menus", CanvasOrder.Menus)
            .With((RectNode)hud.Node, (RectNode)start.Node, (RectNode)summary.Node, (RectNode)pause.Node, (RectNode)MessageBoxView.Build().Node);
        canvas.Add(new PointerDispatcher());

        var game = new Node("Memory match");
        game.Add(new MemoryMatchLook());
        game.Add(new InputManager());
        game.Add(new MemoryMatchMenuManager { startMenu = start, hudMenu = hud, pauseMenu = pause, summaryMenu = summary });
        game.Add(new MemoryMatchController { segmentController = segments, playerController = player });

        return
        [
            CoverViews.AcrossScenes().Node, new Node("Pools").Add(new PoolingManager()).Node, audio, track, rider,
            Cameras(rider), canvas, game,
        ];
    }

    private static Node Cameras(Node rider)
    {
        var rig = new Node("Cameras");
        var eye = rig.AddChild(new Node("Main camera"));
        var camera = eye.Add(new Camera { IsMain = true, Far = 240 });
        eye.Add(new SoundListener());
        eye.AddChild(Sky.Build());
        rig.Add(new CameraDirector { Output = camera });
        rig.AddChild(new Node("Ride camera")).Add(new VirtualCamera
        {
            Follow = rider,
            LookAt = rider,
            FollowOffset = CameraOffset,
            LookAtOffset = CameraAim,
            Damping = CameraDamping,
            BlendTime = 0,
            FieldOfView = 50,
        });
        return rig;
    }
}
