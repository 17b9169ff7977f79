using static Velorix.Content.Sounds;

namespace Velorix.Content;

/// <summary>The downhill time trial: three courses, the rider on its holder, the ride camera and the four panels.</summary>
internal static class DownhillScene
{
    private static readonly Vector3 CameraOffset = new(0, 1.9f, -4.2f);
    private static readonly Vector3 CameraAim = new(0, 1, 0);
    private static readonly Vector3 CameraDamping = new(0.06f, 0.05f, 0.06f);

    public static IReadOnlyList<Node> Build()
    {
        var courses = DownhillCourses.All.Select(DownhillCourses.Build).ToArray();
        var holder = new Node("Rider holder");
        var wind = holder.AddChild(Effects.HillSpeedLines().Node).Require<ParticleEmitter>();

        var (cameras, rideCamera) = Cameras(holder);
        var audio = AudioRig.Build();
        var sounds = audio.AddChild(new Node("Downhill sounds"));
        sounds.Add(new DownhillAudio
        {
            musicSource = sounds.Add(new SoundSource { Loop = true, Clip = Loop("downhill-music"), Volume = 0.8f }),
            sfxSource = sounds.Add(new SoundSource { Loop = true, Volume = 0.7f }),
            oneShotSfxSource = sounds.Add(new SoundSource()),
            levelEnd = Shot(DownhillSounds.LevelEnd),
            levelEndNewHighscore = Shot(DownhillSounds.LevelEndHighscore),
            rideUphill = Loop(DownhillSounds.RideUphill),
            rideDownhill = Loop(DownhillSounds.RideDownhill),
        });

        var start = DownhillStartView.Build();
        var hud = DownhillHudView.Build();
        var pause = DownhillPauseView.Build();
        var summary = DownhillSummaryView.Build();
        var canvas = Canvas.Create("Downhill menus", CanvasOrder.Menus)
            .With((RectNode)hud.Node, (RectNode)start.Node, (RectNode)summary.Node, (RectNode)pause.Node, (RectNode)MessageBoxView.Build().Node);
        canvas.Add(new PointerDispatcher());

        var game = new Node("Downhill");
        game.Add(new DownhillLook());
        game.Add(new DownhillMenuManager { startMenu = start, hudMenu = hud, pauseMenu = pause, summaryMenu = summary });
        game.Add(new DownhillController
        {
            splineDataArray = [.. courses.Select(course => new DownhillController.SplineData { holder = course.Holder, computer = course.Spline })],
            playerHolderTransform = holder,
            windParticles = wind,
            rideCamera = rideCamera,
        });

        return
        [
            CoverViews.AcrossScenes().Node, new Node("Pools").Add(new PoolingManager()).Node, audio, game,
            .. courses.Select(course => course.Holder), holder, cameras, canvas,
        ];
    }

    private static (Node Rig, VirtualCamera Ride) Cameras(Node rider)
    {
        var rig = new Node("Cameras");
        var eye = rig.AddChild(new Node("Main camera"));
        var camera = eye.Add(new Camera { IsMain = true, Far = 320 });
        eye.Add(new SoundListener());
        eye.AddChild(Sky.Build());
        rig.Add(new CameraDirector { Output = camera });
        var ride = rig.AddChild(new Node("Ride camera")).Add(new VirtualCamera
        {
            Follow = rider,
            LookAt = rider,
            FollowOffset = CameraOffset,
            OffsetTurnsWithFollow = true,
            LookAtOffset = CameraAim,
            Damping = CameraDamping,
            BlendTime = 0,
            Noise = new CameraNoise { Amplitude = new Vector3(0.8f, 0.8f, 0.5f), Frequency = 1 },
        });
        return (rig, ride);
    }
}
