namespace Velorix.Content;

/// <summary>The main camera and all the virtual cameras that it can show.</summary>
internal static class CameraRig
{
    private const string Chase = "Chase";

    /// <summary>The view swings round from the menu under the white cover, and the rider waits for it.</summary>
    private const float SecondsIntoRun = 0.3f;

    /// <summary>The views aim this far past the rider, to tip just enough to keep a high flight in the picture.</summary>
    private const float AimAhead = 9;

    /// <summary>From an outer lane the views stay this share nearer the middle, so that the far lane shows too.</summary>
    private const float Centring = 0.3f;

    /// <summary>
    /// The follow object falls to the road at every jump, even from a roof. The views go only this far with it.
    /// </summary>
    private const float Leash = 0.75f;

    private static readonly Vector3 WaitingRider = new(0, 0.55f, -5.8f);
    private static readonly Vector3 MenuSubject = new(0, 0.66f, -5.6f);
    private static readonly Vector3 RaceStart = new(0, 0.6f, -11.973f);

    // The chase view clears the roofs of vehicles, and from on top of one it still passes under the bridges.
    private static readonly Angle ChaseAngle = new(Chase, Height: 2.75f, Behind: 5.7f, Pitch: 12, BlendTime: 0.6f);

    /// <summary>The other views of a run, each named for the parameter that calls it up; the first that applies wins.</summary>
    private static readonly Angle[] SpecialAngles =
    [
        new(CameraParameters.Stunt, Height: 1.3f, Behind: 3.5f, Pitch: 12, BlendTime: 0.3f, HugsRider: true, Aside: 1.7f),
        new(CameraParameters.Pipe, Height: 1.18f, Behind: 2.5f, Pitch: 7, BlendTime: 0.12f, FieldOfView: 60, HugsRider: true),
        new(CameraParameters.Tunnel, Height: 1.45f, Behind: 3.8f, Pitch: 4, BlendTime: 0.25f, FieldOfView: 62),
        new(CameraParameters.DownHill, Height: 3.4f, Behind: 3.8f, Pitch: 28, BlendTime: 0.6f, FieldOfView: 55, HugsRider: true),
        new(CameraParameters.MegaRampStart, Height: 3.2f, Behind: 5.2f, Pitch: 18, BlendTime: 1),
        new(CameraParameters.Tutorial, Height: 2.9f, Behind: 6, Pitch: 13, BlendTime: 0.6f),
    ];

    public static Node Build()
    {
        var rig = new Node("Cameras");
        var eye = rig.AddChild(new Node("Main camera"));
        var camera = eye.Add(new Camera { IsMain = true, Layers = LayerMask.AllBut(Layers.UI, Layers.RenderTextures) });
        eye.Add(new SoundListener());

        var followObject = rig.AddChild(new Node("Follow object"));
        var baseCamera = Gameplay(rig, "Base gameplay", followObject);
        rig.Add(new CameraManager
        {
            brain = rig.Add(new CameraDirector { Output = camera }),
            followObject = followObject,
            baseGameplayCamera = baseCamera,
            racingGameplayCamera = Gameplay(rig, "Racing gameplay", followObject),
            stuntCamera = baseCamera.Cameras.First(child => child.Node.Name == CameraParameters.Stunt),
            mainMenuCamera = Fixed(rig, "Main menu", MenuSubject, new(2, 0.12f, 3.2f)),
            tutorialCamera = Fixed(rig, "Rider choice", WaitingRider, new(0, 0.5f, 4), priority: 1),
            racingMenuCamera = Fixed(rig, "Racing menu", RaceStart, new(0, 1, 6)),
            searchingMenuCamera = Fixed(rig, "Searching menu", RaceStart, new(0, 1.8f, 10.5f), blendTime: 1),
            // A cut: from in front of the riders to behind them, a blend would swing through them and off the set.
            countdownMenuCamera = Fixed(rig, "Countdown menu", RaceStart, new(0, 2.6f, -8)),
        });
        return rig;
    }

    private static VirtualCamera Fixed(
        Node rig, string name, Vector3 subject, Vector3 offset, float blendTime = 0, int priority = 0)
    {
        var node = rig.AddChild(new Node(name) { LocalPosition = subject + offset });
        node.LookAt(subject);
        return node.Add(new VirtualCamera { BlendTime = blendTime, Priority = priority });
    }

    private static CameraSwitch Gameplay(Node rig, string name, Node followObject)
    {
        var node = rig.AddChild(new Node(name));
        var machine = node.Add(new StateMachine
        {
            InitialState = Chase,
            Transitions =
            [
                .. SpecialAngles.Select(angle => new Transition(null, angle.Name, state => state.GetBool(angle.Name))),
                new Transition(null, Chase, _ => true),
            ],
        });
        return node.Add(new CameraSwitch
        {
            BlendTime = SecondsIntoRun,
            Machine = machine,
            Cameras = [.. SpecialAngles.Prepend(ChaseAngle).Select(angle => Following(node, angle, followObject))],
        });
    }

    // Nothing lags along the track: at a rocket's speed the rider would be lost in the fog.
    private static VirtualCamera Following(Node parent, Angle angle, Node followObject) =>
        parent.AddChild(new Node(angle.Name) { LocalEuler = new Vector3(angle.Pitch, 0, 0) }).Add(new VirtualCamera
        {
            Follow = angle.HugsRider ? null : followObject,
            FollowOffset = new Vector3(angle.Aside, angle.Height, -angle.Behind),
            Centring = angle.HugsRider ? 0 : Centring,
            CentringLimit = Centring * ObstacleShapes.LaneWidth,
            MirroredBeyond = ObstacleShapes.LaneWidth / 2,
            Leash = Leash,
            Damping = angle.HugsRider ? new Vector3(0.05f, 0.05f, 0) : new Vector3(0.09f, 0.07f, 0),
            LookAtOffset = angle.Aim,
            FieldOfView = angle.FieldOfView,
            BlendTime = angle.BlendTime,
            Noise = new CameraNoise { Amplitude = new Vector3(0.7f, 0.7f, 1.2f) },
        });

    /// <summary>A view from behind. One that hugs the rider follows its model, and not the gentler follow object.</summary>
    private sealed record Angle(
        string Name,
        float Height,
        float Behind,
        float Pitch,
        float BlendTime,
        float FieldOfView = 45,
        bool HugsRider = false,
        float Aside = 0)
    {
        /// <summary>From the rider, the point past it at which the view looks.</summary>
        public Vector3 Aim =>
            new(-Aside * AimAhead / Behind, Height - (Behind + AimAhead) * MathF.Tan(Pitch * Maths.ToRadians), AimAhead);
    }
}
