namespace Velorix.Content;

/// <summary>The street, the run and every menu.</summary>
internal static class MainScene
{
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
        managers.AddChild(Weather.BuildSnow(camera));
        managers.Add(new NotificationsManager());

        var links = new Node("Links").Add(new ProcessDeepLinkManager());

        return
        [
            managers, links.Node, audio, RuleManagers.Build(camera.Node), TrackScene.Build(), RaceLobbySetView.Build(), run,
            .. MenuScene.Build(audio.GetBelow<LowPassFilter>()!),
        ];
    }
}
