/*
 * Assembles the downhill time trial and returns its root nodes. Build makes the courses, rider
 * holder, camera and sounds first, then the panels, because the menu manager and the controller on
 * the game node are given references to them. The rider holder ties the ride together: the
 * controller receives it, the wind particles hang from it, and the ride camera follows and watches
 * it.
 */
using static Velorix.Content.Sounds;

namespace Velorix.Content;

/// <summary>The downhill time trial: three courses, the rider on its holder, the ride camera and the four panels.</summary>
internal static class DownhillScene
{
    /// <summary>
    /// Beyond the 220 at which DownhillLook ends the fog, so distant ground is fully fogged before
    /// it is cut off.
    /// </summary>
    private const float Far = 320;

    private static readonly Vector3 CameraOffset = new(0, 1.9f, -4.2f);
    private static readonly Vector3 CameraAim = new(0, 1, 0);
    private static readonly Vector3 CameraDamping = new(0.06f, 0.05f, 0.06f);

    public static IReadOnlyList<Node> Build()
    {
        var courses = DownhillCourses.All.Select(DownhillCourses.Build).ToArray();
        var holder = new Node("Rider holder");
        var wind = holder.AddChild(Effects.HillSpeedLines().Node).Require<ParticleEmitter>();

        var rideCamera = RideCamera(holder);
        var (audio, sources) = MiniGameStage.Sounds("Downhill sounds", Loop("downhill-music"), rideVolume: 0.7f);
        sources.Node.Add(new DownhillAudio
        {
            musicSource = sources.Music,
            sfxSource = sources.Ride,
            oneShotSfxSource = sources.OneShot,
            levelEnd = Shot(DownhillSounds.LevelEnd),
            levelEndNewHighscore = Shot(DownhillSounds.LevelEndHighscore),
            rideUphill = Loop(DownhillSounds.RideUphill),
            rideDownhill = Loop(DownhillSounds.RideDownhill),
        });

        var start = DownhillStartView.Build();
        var hud = DownhillHudView.Build();
        var pause = DownhillPauseView.Build();
        var summary = DownhillSummaryView.Build();
        // Later panels draw over earlier ones, so the pause popup covers the ride display.
        var canvas = MiniGameStage.Menus("Downhill menus", hud, start, summary, pause);

        var game = new Node("Downhill");
        game.Add(new DownhillLook());
        game.Add(new DownhillMenuManager { startMenu = start, hudMenu = hud, pauseMenu = pause, summaryMenu = summary });
        // Each entry pairs a holder with the spline from the same build, in the order of
        // DownhillCourses.All, so entry 0 is Meadow Run.
        game.Add(new DownhillController
        {
            splineDataArray = [.. courses.Select(course => new DownhillController.SplineData { holder = course.Holder, computer = course.Spline })],
            playerHolderTransform = holder,
            windParticles = wind,
            rideCamera = rideCamera,
        });

        return
        [
            .. MiniGameStage.AcrossScenes(), audio, game, .. courses.Select(course => course.Holder), holder,
            MiniGameStage.Cameras(Far, rideCamera), canvas,
        ];
    }

    /// <summary>
    /// Unlike the shared ride camera, this one turns its offset with the rider, to stay 4.2 behind
    /// through the bends, and adds a shake.
    /// </summary>
    private static VirtualCamera RideCamera(Node rider) => new()
    {
        Follow = rider,
        LookAt = rider,
        FollowOffset = CameraOffset,
        OffsetTurnsWithFollow = true,
        LookAtOffset = CameraAim,
        Damping = CameraDamping,
        BlendTime = 0,
        Noise = new CameraNoise { Amplitude = new Vector3(0.8f, 0.8f, 0.5f), Frequency = 1 },
    };
}
