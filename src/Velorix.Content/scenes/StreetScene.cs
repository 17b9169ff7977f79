namespace Velorix.Content;

/// <summary>
/// What the main scene and the editor's play-test both stand on: the managers and catalogues, the sound, the rules, the
/// track and the run, under the run's camera with its sky and snow.
/// </summary>
internal sealed record StreetScene(Node Managers, Node Audio, Node Rules, Node Track, Node Run)
{
    public static StreetScene Build()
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

        return new StreetScene(managers, audio, RuleManagers.Build(camera.Node), TrackScene.Build(), run);
    }
}
