namespace Velorix.Content;

/// <summary>
/// The editor's play-test: the game's own street, track, rider and modes on the editor's working files, under the
/// play-test's screens, which the editor's interface draws.
/// </summary>
internal static class EditorGameplayScene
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

        return
        [
            CoverViews.AcrossScenes().Node, managers, audio, RuleManagers.Build(camera.Node), TrackScene.Build(), run,
            Screens(),
        ];
    }

    private static Node Screens()
    {
        var canvas = Canvas.Create("Play-test interface", CanvasOrder.EditorInterface);
        // The run is ridden with the keys while the pointer rests where a button was clicked.
        var layer = canvas.Add(new GuiLayer { PointerTakesKeys = false });
        var screens = canvas.AddChild(new Node("Screens"));
        var manager = new RENMenuManager
        {
            CreationOrder = CreationOrders.Last,
            Interface = layer,
            Look = PlayTestLook.Build(),
            messageBox = screens.Add(new REMsgBox()),
            reMenuMain2 = Screen(screens, "Main menu", panel => new REMenuMain2 { Panel = panel }),
            reMenuPlay = Screen(screens, "Head-up display", panel => new REMenuPlay { Panel = panel }),
            reMenuPause = Screen(screens, "Pause", panel => new REMenuPause { Panel = panel }),
            reMenuResurrection = Screen(screens, "Resurrection", panel => new REMenuResurrection { Panel = panel }),
            reMenuDeath = Screen(screens, "End of run", panel => new REMenuDeath { Panel = panel }),
            reMenuRacingStats = Screen(screens, "Racing statistics", panel => new REMenuRacingStats { Panel = panel }),
        };
        canvas.Add(manager);
        return canvas;
    }

    // A screen stays on stage for the whole play-test; only its panel comes and goes.
    private static T Screen<T>(Node parent, string name, Func<Node, T> create)
        where T : REIMenu
    {
        var holder = parent.AddChild(new Node(name));
        var panel = holder.AddChild(new Node("Panel"));
        panel.Active = false;
        return holder.Add(create(panel));
    }
}
