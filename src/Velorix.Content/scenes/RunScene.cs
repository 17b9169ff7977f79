/*
 * Builds the node tree a run plays in. One camera is made first and handed to both GameModeManager
 * and GamePlayer, and StreetScene later reads it back from the mode manager to hang the sky and
 * snow on. The covers from RunOverlays stand on two canvases of their own, while the particle
 * effects are split between the rider's node and the run's.
 */
namespace Velorix.Content;

/// <summary>The run's share of the main scene: the cameras, the input, the rider controller and the mode manager.</summary>
public static class RunScene
{
    public static Node Build()
    {
        var run = new Node("Run");
        var camera = run.AddChild(CameraRig.Build()).Require<CameraManager>().GetMainCamera;
        var overlays = run.AddChild(Canvas.Create("Run overlays", CanvasOrder.RunOverlays));
        // The fade has its own canvas so that its drawing order is set apart from the other two
        // covers.
        var fade = run.AddChild(Canvas.Create("Run fade", CanvasOrder.RunFade));

        run.Add(new InputManager { CreationOrder = CreationOrders.Gestures });
        run.Add(new GameModeManager
        {
            CreationOrder = CreationOrders.GameModes,
            mainCam = camera,
            racingFadeOut = fade.AddChild(RunOverlays.Fade()).Require<ClipPlayer>(),
        });
        run.Add(new AdaptiveGameplayManager());
        run.Add(new AnimationSpeedController());

        var rider = run.AddChild(new Node("Rider controller"));
        // The rider node must exist before this initialiser runs, because the initialiser itself
        // adopts effects onto it. The smoke cover is passed as a node since switching it on plays
        // its clip, whereas the resurrection cover is passed as a ClipPlayer that has to be told
        // to play.
        rider.Add(new GamePlayer
        {
            mainCam = camera,
            boostHelicopter = run.AddChild(new Node("Super boost")).Add(new BoostHelicopter()),
            trailEmmiter = rider.Adopt(Effects.TyreTrail()),
            smokeParticles = rider.Adopt(Effects.Smoke()),
            impactParticles = rider.Adopt(Effects.Impact()),
            coinParticles = rider.Adopt(Effects.CoinSparkle()),
            grindSparkParticles = rider.Adopt(Effects.GrindSparks()),
            obstacleExplosionParticles = run.Adopt(Effects.ObstacleExplosion()),
            splashParticles = [run.Adopt(Effects.Splash())],
            lavaSplashParticles = [run.Adopt(Effects.LavaSplash())],
            shadowModel = Effects.BlobShadow().Node,
            hillSpeedParticlesModel = Effects.HillSpeedLines().Node,
            crapSmokePanel = overlays.AddChild(RunOverlays.Smoke()),
            resurrectedPanel = overlays.AddChild(RunOverlays.Resurrection()).Require<ClipPlayer>(),
        });
        return run;
    }
}
