namespace Velorix.Content;

/// <summary>
/// What every mini-game scene sets up alike: the pieces it must hold for itself, as it can be opened on its own, its
/// camera rig, its sound sources and the canvas of its panels.
/// </summary>
internal static class MiniGameStage
{
    private const float MusicVolume = 0.8f;

    /// <summary>The covers that outlive a scene change, and the pools.</summary>
    public static Node[] AcrossScenes() => [CoverViews.AcrossScenes().Node, new Node("Pools").Add(new PoolingManager()).Node];

    /// <summary>The main camera under the sky, listening for the scene, and the ride camera that it films through.</summary>
    /// <summary>The camera that rides with a mini-game's rider: it follows and watches the rider, with no blend in.</summary>
    public static VirtualCamera RideCamera(
        Node rider, Vector3 offset, Vector3 aim, Vector3 damping, float fieldOfView, LayerMask? keepsSightOver = null, Vector3 sightOffset = default) => new()
        {
            KeepsSightOver = keepsSightOver,
            SightOffset = sightOffset,
            Follow = rider,
            LookAt = rider,
            FollowOffset = offset,
            LookAtOffset = aim,
            Damping = damping,
            BlendTime = 0,
            FieldOfView = fieldOfView,
        };

    public static Node Cameras(float far, VirtualCamera ride)
    {
        var rig = new Node("Cameras");
        var eye = rig.AddChild(new Node("Main camera"));
        var camera = eye.Add(new Camera { IsMain = true, Far = far });
        eye.Add(new SoundListener());
        eye.AddChild(Sky.Build());
        rig.Add(new CameraDirector { Output = camera });
        rig.AddChild(new Node("Ride camera")).Add(ride);
        return rig;
    }

    /// <summary>The audio rig with a node for the game's sound component: its looping music, ride loop and short sounds.</summary>
    public static (Node Audio, MiniGameSources Sources) Sounds(string name, SoundClip music, float rideVolume)
    {
        var audio = AudioRig.Build();
        var node = audio.AddChild(new Node(name));
        var sources = new MiniGameSources(
            node,
            node.Add(new SoundSource { Loop = true, Clip = music, Volume = MusicVolume }),
            node.Add(new SoundSource { Loop = true, Volume = rideVolume }),
            node.Add(new SoundSource()));
        return (audio, sources);
    }

    /// <summary>The panels' canvas, in draw order, with the message box over them all.</summary>
    public static RectNode Menus(string name, params Component[] panels)
    {
        var canvas = Canvas.Create(name, CanvasOrder.Menus)
            .With([.. panels.Select(panel => (RectNode)panel.Node), (RectNode)MessageBoxView.Build().Node]);
        canvas.Add(new PointerDispatcher());
        return canvas;
    }

    /// <summary>A mini-game's pause popup: a line of its own, then Resume and Main Menu. Its close button resumes too.</summary>
    public static RectNode PausePopup(string line, out Button resume, out Button home)
    {
        var popup = Kit.Popup(
            "Paused",
            Kit.Body(line),
            Kit.Button("Resume", Tone.Green, ButtonSize.Large).As(out var resumeButton),
            Kit.Button("Main Menu", Tone.Blue, icon: Art.Home).As(out var homeButton));
        popup.Close.Clicked += resumeButton.Button.Click;
        resume = resumeButton;
        home = homeButton;
        return popup.Root;
    }
}
