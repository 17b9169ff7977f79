namespace Velorix.Content;

/// <summary>The street, the run and every menu.</summary>
internal static class MainScene
{
    /// <summary>How much the snow on the street hides of it, so that the lanes still read.</summary>
    private const float LightSnow = 0.35f;

    public static IReadOnlyList<Node> Build()
    {
        var run = RunScene.Build();
        var camera = run.GetBelow<GameModeManager>()!.mainCam;
        var audio = AudioRig.Build();

        var managers = new Node("Managers");
        managers.Add(new ActionResetter { CreationOrder = CreationOrders.ListenerReset });
        managers.Add(new CharacterData { CreationOrder = CreationOrders.Catalogues });
        managers.Add(new BikeData { CreationOrder = CreationOrders.Catalogues });
        managers.Add(SpriteCatalogue.Build());
        managers.Add(new QualityManager { skyboxPlane = camera.Node.AddChild(Sky.Build()), cameras = [camera] });
        var snow = managers.AddChild(Weather.BuildSnow(camera)).Require<SnowMaterialEnabler>();
        snow.otherSnowEffectObjects.Add(SnowCover(camera));
        managers.Add(new NotificationsManager());

        var links = new Node("Links").Add(new ProcessDeepLinkManager());

        return
        [
            managers, links.Node, audio, RuleManagers.Build(), TrackScene.Build(), run,
            .. MenuScene.Build(audio.GetBelow<LowPassFilter>()!),
        ];
    }

    /// <summary>The snow that lies on the street in the camera's picture, shown with the rest of the winter look.</summary>
    private static Node SnowCover(Camera camera)
    {
        var cover = camera.Node.AddChild(new Node("Snow cover"));
        cover.Add(new ScreenSpaceSnow { SnowColor = Color.White with { A = LightSnow } });
        cover.Active = false;
        return cover;
    }
}
