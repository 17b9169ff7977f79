/*
 * Builds the banner that pops up for a pickup and the state machine that runs it. The user sets
 * Icon and Name, then fires MenuPlay.ShowPowerupTrigger on Animation; the banner plays once and
 * returns to Hidden by itself.
 */
namespace Velorix.Content;

/// <summary>The picture and name that pop up over the skyline for a first pickup, or a new best score.</summary>
internal sealed class FirstPickupView
{
    /// <summary>
    /// Both names are used for a clip and for a state, and must agree in the two places.
    /// </summary>
    private const string Hidden = "Hidden";
    private const string Shown = "Shown";
    private const float ShowTime = 2.4f;

    /// <summary>
    /// Hidden holds the scale at nothing. Shown swells to 115% at 0.22, rests at full size from
    /// 0.36 to 2.1, swells once more to 110% and is gone at 2.4.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        new(Hidden, 1) { Ending = ClipEnding.Hold, Tracks = [PoseTrack.Linear("", PoseChannel.Scale, (0, Vector3.Zero))] },
        new(Shown, ShowTime)
        {
            Tracks =
            [
                PoseTrack.Smooth("", PoseChannel.Scale,
                    (0, Vector3.Zero), (0.22f, new(1.15f)), (0.36f, Vector3.One),
                    (2.1f, Vector3.One), (2.2f, new(1.1f)), (ShowTime, Vector3.Zero)),
            ],
        },
    ];

    public FirstPickupView()
    {
        Root = Kit.Column(Kit.Hero(null, size: 170).As(out var hero), Kit.Ribbon("", width: 540).As(out var ribbon))
            .Gap(0)
            .Pin(Align.Top, 0, -290)
            .Named("First pickup")
            .Having(new ClipPlayer { Clips = Clips, UsesRealTime = true });
        Icon = hero.Picture;
        Name = ribbon.Label;
        // The first transition names no source state and uses up the trigger; the second waits for
        // the Shown clip to finish.
        Animation = Root.Add(new StateMachine
        {
            InitialState = Hidden,
            Transitions =
            [
                new(null, Shown, machine => machine.TakeTrigger(MenuPlay.ShowPowerupTrigger)),
                new(Shown, Hidden, machine => machine.ClipFinished),
            ],
        });
    }

    public RectNode Root { get; }

    public Image Icon { get; }

    public Label Name { get; }

    public StateMachine Animation { get; }
}
