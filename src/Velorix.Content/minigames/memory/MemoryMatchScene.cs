/*
 * Builds the whole game as a flat list of root nodes, with every reference between them set here
 * by hand. The order of the steps follows those references: the templates go to the segment
 * controller, that goes to the player controller, and both go to the game controller at the end.
 * The four menus are built once, and the same objects are passed to the canvas that holds them and
 * to the menu manager.
 */
using static Velorix.Content.Sounds;

namespace Velorix.Content;

/// <summary>The stunt memory game: the two track templates, the rider, the camera, the sounds and the four panels.</summary>
internal static class MemoryMatchScene
{
    /// <summary>
    /// Beyond the 170 at which MemoryMatchLook's fog ends, so that the haze has closed before the
    /// view is cut off.
    /// </summary>
    private const float Far = 240;

    // High enough behind the rider that, as it rides down a landing ramp, the ramp's tall end stays below the line to it.
    private static readonly Vector3 CameraOffset = new(2.7f, 4.2f, -5.6f);
    /// <summary>
    /// Relative to the rider, like the offset: a point 1.2 up and 1.2 ahead, so the camera looks
    /// past the rider along the track.
    /// </summary>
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

        var (audio, sources) = MiniGameStage.Sounds("Memory match sounds", Loop(MemoryMatchSounds.Music), rideVolume: 0.6f);
        sources.Node.Add(new MemoryMatchAudio
        {
            musicSource = sources.Music,
            sfxSource = sources.Ride,
            oneShotSfxSource = sources.OneShot,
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
        var canvas = MiniGameStage.Menus("Memory match menus", hud, start, summary, pause);

        var game = new Node("Memory match");
        game.Add(new MemoryMatchLook());
        game.Add(new InputManager());
        game.Add(new MemoryMatchMenuManager { startMenu = start, hudMenu = hud, pauseMenu = pause, summaryMenu = summary });
        game.Add(new MemoryMatchController { segmentController = segments, playerController = player });

        // The menus, the segments and the player are not listed, because they come in with the
        // canvas, the track and the rider.
        return
        [
            .. MiniGameStage.AcrossScenes(), audio, track, rider, MiniGameStage.Cameras(Far, MiniGameStage.RideCamera(rider, CameraOffset, CameraAim, CameraDamping, 50)), canvas, game,
        ];
    }
}
