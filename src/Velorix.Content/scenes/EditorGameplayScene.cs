namespace Velorix.Content;

/// <summary>
/// The editor's play-test: the game's own street, track, rider and modes on the editor's working files, under the
/// play-test's screens, which the editor's interface draws.
/// </summary>
internal static class EditorGameplayScene
{
    public static IReadOnlyList<Node> Build()
    {
        var street = StreetScene.Build();
        return
        [
            CoverViews.AcrossScenes().Node, street.Managers, street.Audio, street.Rules, street.Track, street.Run, Screens(),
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
