/*
 * Builds a present as a body with its lid as a child, plus one clip that plays when the inactive
 * root is enabled. Build assembles the meshes from Wrapped and LidWithBow, and Opening animates
 * them by the node names Body and Lid, so those names must match in both places. When the clip
 * ends, its event calls the AnimationEventHolder that Build put on the root.
 */
namespace Velorix.Content;

/// <summary>A wrapped present. Switched on, it drops in, rattles, and blows its lid off.</summary>
internal static class GiftBoxModel
{
    private const string Body = "Body";
    private const string Lid = "Lid";
    private const string OpenClip = "Open";
    private const float Side = 0.62f;
    private const float Height = 0.52f;
    private const float LidHeight = 0.15f;
    private const float RibbonWidth = 0.15f;
    /// <summary>
    /// These times must stay in ascending order, Landing to Length, because Opening sets literal
    /// key times such as 0.38 and 1.72 between them.
    /// </summary>
    private const float Landing = 0.3f;
    private const float Crouch = 1.45f;
    private const float Burst = 1.6f;
    private const float Length = 1.85f;

    private static readonly Paint Paper = new(Tone.Magenta.Lip, Tone.Magenta.Face);
    private static readonly Paint Ribbon = new(Tone.Gold.Face, Tone.Gold.Light);

    public static Node Build()
    {
        var root = new Node("Gift box") { Active = false };
        var body = root.AddChild(Wrapped(Side, Height, Paper).ToNode(Body));
        body.LocalEuler = new Vector3(0, 32, 0);
        // Sinks the lid 0.05 into the body, to y = 0.47, so that no gap shows under its rim.
        body.AddChild(LidWithBow().ToNode(Lid)).LocalPosition = Vector3.Up * (Height - 0.05f);
        root.Add(new AnimationEventHolder());
        root.Add(new ClipPlayer { Clips = [Opening()], PlayOnEnable = true });
        return root;
    }

    private static MeshBuilder Wrapped(float side, float height, Paint paper)
    {
        var mesh = new MeshBuilder();
        var middle = Vector3.Up * (height / 2);
        using (mesh.Glowing(0.35f))
        {
            mesh.BevelBox(middle, new Vector3(side, height, side), 0.025f, paper);
            // Each ribbon stands 0.01 proud of the sides. Their heights differ by 0.004, which
            // keeps the two top faces from lying in one plane where they cross.
            mesh.BevelBox(middle, new Vector3(RibbonWidth, height + 0.02f, side + 0.02f), 0.015f, Ribbon);
            mesh.BevelBox(middle, new Vector3(side + 0.02f, height + 0.016f, RibbonWidth), 0.015f, Ribbon);
        }

        return mesh;
    }

    private static MeshBuilder LidWithBow()
    {
        var mesh = Wrapped(Side + 0.09f, LidHeight, new Paint(Tone.Magenta.Face, Tone.Magenta.Light));
        var knot = Vector3.Up * (LidHeight + 0.03f);
        var loop = Outlines.Curve(
            [
                knot,
                knot + new Vector3(0.1f, 0.17f, 0),
                knot + new Vector3(0.25f, 0.19f, 0),
                knot + new Vector3(0.24f, 0.04f, 0),
                knot,
            ]);
        using (mesh.Glowing(0.35f))
        using (mesh.Turned(0, -25, 0))
        {
            mesh.Sphere(knot + Vector3.Up * 0.02f, 0.07f, Ribbon);
            // The loop starts and ends at the knot, so one tube and its mirror image make both
            // halves of the bow.
            mesh.Mirror(() => mesh.Tube(loop, 0.04f, Ribbon, 8));
        }

        return mesh;
    }

    /// <summary>
    /// The box falls stretched, flattens on landing, regains its shape by 0.55, crouches and then
    /// bursts. The lid stays put until Crouch and then flies up. As a child of the body it also
    /// takes on the body's rattle and scale, so it vanishes with the body at Length without a scale
    /// track of its own.
    /// </summary>
    private static Clip Opening() => new(OpenClip, Length)
    {
        Tracks =
        [
            PoseTrack.Linear(Body, PoseChannel.Position, (0, Vector3.Up * 1.6f), (0.18f, Vector3.Up), (Landing, Vector3.Zero)),
            new(Body, PoseChannel.Rotation, Rattle),
            PoseTrack.Smooth(Body, PoseChannel.Scale,
                (0, Squashed(1.15f)),
                (Landing, Squashed(1.15f)),
                (0.38f, Squashed(0.7f)),
                (0.55f, Vector3.One),
                (1.25f, Vector3.One),
                (Crouch, Squashed(0.65f)),
                (Burst, Squashed(1.3f)),
                (1.72f, Vector3.One),
                (Length, Vector3.Zero)),
            PoseTrack.Smooth(Lid, PoseChannel.Position,
                (0, Vector3.Zero), (Crouch, Vector3.Zero), (1.72f, new(0.2f, 0.6f, 0)), (Length, Vector3.Up * 3)),
            PoseTrack.Smooth(Lid, PoseChannel.Rotation, (0, Vector3.Zero), (Crouch, Vector3.Zero), (Length, new(20, 120, -60))),
        ],
        Events = [new(Length, box => box.Require<AnimationEventHolder>().GiftBoxOpenFinished())],
    };

    /// <summary>A shake that grows from the landing until the box crouches.</summary>
    private static Vector3 Rattle(float time) =>
        time < Crouch ? new Vector3(0, 0, MathF.Sin(time * 30) * 11 * Maths.Progress(0.55f, 1.2f, time)) : Vector3.Zero;

    /// <summary>
    /// Keeps the volume constant: a height of 0.65 gives a width of about 1.24, and 1.24 * 1.24 *
    /// 0.65 is about 1. A height of zero would divide by zero, so the final vanishing key uses
    /// Vector3.Zero instead.
    /// </summary>
    private static Vector3 Squashed(float height) => new(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));
}
