namespace Velorix.Content;

/// <summary>The run's share of the main scene: the cameras, the input, the rider controller and the mode manager.</summary>
public static class RunScene
{
    public static Node Build()
    {
        var run = new Node("Run");
        var camera = run.AddChild(CameraRig.Build()).Require<CameraManager>().GetMainCamera;
        var overlays = run.AddChild(Canvas.Create("Run overlays", CanvasOrder.RunOverlays));

        // Gestures are read before the run steps, so that they act in their own frame.
        run.Add(new InputManager { CreationOrder = -2 });
        run.Add(new GameModeManager
        {
            CreationOrder = -1,
            mainCam = camera,
            racingFadeOut = overlays.AddChild(RunOverlays.Fade()).Require<ClipPlayer>(),
        });
        run.Add(new AdaptiveGameplayManager());
        run.Add(new AnimationSpeedController());

        var rider = run.AddChild(new Node("Rider controller"));
        rider.Add(new GamePlayer
        {
            mainCam = camera,
            boostHelicopter = run.AddChild(new Node("Super boost")).Add(new BoostHelicopter()),
            trailEmmiter = Under(rider, Effects.TyreTrail()),
            smokeParticles = Under(rider, Effects.Smoke()),
            coinParticles = Under(rider, Effects.CoinSparkle()),
            grindSparkParticles = Under(rider, Effects.GrindSparks()),
            obstacleExplosionParticles = Under(run, Effects.ObstacleExplosion()),
            splashParticles = [Under(run, Effects.Splash())],
            lavaSplashParticles = [Under(run, Effects.LavaSplash())],
            shadowModel = Effects.BlobShadow().Node,
            hillSpeedParticlesModel = Effects.HillSpeedLines().Node,
            crapSmokePanel = overlays.AddChild(RunOverlays.Smoke()),
            resurrectedPanel = overlays.AddChild(RunOverlays.Resurrection()).Require<ClipPlayer>(),
        });
        return run;
    }

    private static T Under<T>(Node parent, T effect) where T : Component
    {
        parent.AddChild(effect.Node);
        return effect;
    }
}
