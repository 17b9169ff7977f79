/*
 * Build assembles a body with two children, the hull and the rope, and hangs both rotors on the
 * hull. A clip player on the body moves them by name: Arrival flies hull and rope in along one
 * path, and Towing then sways the hull in a loop. Both clips take their rotor tracks from
 * Spinning, so the blades turn in either. The draw methods each shape one mesh about its own
 * origin, which Build then sets in place.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The helicopter that tows the rider by the handlebars. Its origin is at the rider's wheels.</summary>
internal static class Helicopter
{
    /// <summary>
    /// The four names tie the nodes made in Build to the tracks of the clips, so both sides must
    /// use the same constant.
    /// </summary>
    private const string Hull = "Hull";
    private const string Rope = "Rope";
    private const string Rotor = "Rotor";
    private const string TailRotor = "Tail rotor";
    private const float RotorDegreesPerSecond = 900;
    private const float RotorVolume = 0.7f;

    private static readonly Vector3 hover = new(0, 1.5f, 3.4f);

    // It flies a little crabwise, because from straight behind it would be only a ball.
    private static readonly Vector3 attitude = new(8, 32, 0);
    /// <summary>
    /// Where the rope ends, measured from the rider's wheels like hover. DrawRope takes the
    /// difference of the two, so moving either one reshapes the rope.
    /// </summary>
    private static readonly Vector3 hook = new(0, 0.64f, 0.36f);

    public static Node Build()
    {
        var root = new Node("Helicopter");
        var body = root.AddChild(new Node("Body"));
        var hull = body.AddMesh(Hull, DrawHull(), position: hover);
        hull.AddMesh(Rotor, Blades(1.15f), position: new(0, 0.98f, -0.05f));
        hull.AddMesh(TailRotor, Blades(0.26f), position: new(0.08f, 0.72f, -1.3f)).LocalEuler = new Vector3(0, 0, -90);
        // A sibling of the hull and not its child: the hull tilts and sways, and a rope below it
        // would swing its end away from the handlebars.
        body.AddMesh(Rope, DrawRope(), position: hover);
        body.Add(new ClipPlayer { Clips = [Arrival(), Towing()] });
        root.Add(new SoundSource { Clip = Sounds.Rotor, Volume = RotorVolume, Loop = true, PlayOnEnable = true });
        return root;
    }

    private static Clip Arrival()
    {
        // The last key of each hull track falls on this time, so it must stay later than 1.2 for
        // the keys to remain in order.
        const float End = FlightMotions.ChopperArrival;
        (float, Vector3)[] path =
            [(0, new(1.6f, 2.8f, -8)), (0.8f, new(0.2f, 0.1f, 0.3f)), (1.2f, new(0, -0.08f, 0)), (End, Vector3.Zero)];
        return new Clip(RiderClips.Chopper, End)
        {
            Tracks =
            [
                PoseTrack.Smooth(Hull, PoseChannel.Position, path),
                PoseTrack.Smooth(
                    Hull, PoseChannel.Rotation, (0, new(22, -15, 14)), (0.85f, new(-12, 45, -8)), (End, attitude)),
                PoseTrack.Smooth(Rope, PoseChannel.Position, path),
                PoseTrack.Smooth(Rope, PoseChannel.Scale, (0.5f, new(0.05f)), (1.1f, Vector3.One)),
                .. Spinning(),
            ],
        };
    }

    private static Clip Towing() => new(RiderClips.ChopperIdle, FlightMotions.ChopperSway)
    {
        Ending = ClipEnding.Loop,
        Tracks =
        [
            new(
                Hull,
                PoseChannel.Rotation,
                time => attitude + new Vector3(0, 10, -7) * Stances.Swing(time / FlightMotions.ChopperSway)),
            .. Spinning(),
        ],
    };

    /// <summary>
    /// The angle follows from the clip's time alone: 900 degrees a second is two and a half turns,
    /// or 90 degrees after 0.1 seconds.
    /// </summary>
    private static IEnumerable<PoseTrack> Spinning() => ((string[])[Rotor, TailRotor])
        .Select(rotor => new PoseTrack(rotor, PoseChannel.Rotation, time => Vector3.Up * (RotorDegreesPerSecond * time)));

    private static MeshBuilder DrawHull()
    {
        var mesh = new MeshBuilder();
        mesh.Ellipsoid(new(0, 0.42f, 0), new(0.42f, 0.4f, 0.6f), Paint.Shaded(Gold), 12, 8);
        mesh.Ellipsoid(new(0, 0.5f, 0.24f), new(0.36f, 0.3f, 0.42f), Glass, 10, 6);
        mesh.Ellipsoid(new(0, 0.78f, -0.12f), new(0.2f, 0.14f, 0.32f), Red, 8, 4);
        // The mast ends at the height of 0.98 where Build hangs the rotor, so the two have to move
        // together.
        mesh.Cylinder(new(0, 0.85f, -0.05f), new(0, 0.98f, -0.05f), 0.04f, Slate, 6);
        mesh.Cylinder(new(0, 0.5f, -0.4f), new(0, 0.62f, -1.35f), 0.17f, Red, 8, 0.06f);
        mesh.Box(new(0, 0.62f, -1.1f), new(0.6f, 0.03f, 0.16f), White);
        // The outline is drawn flat, with x as the distance along the helicopter. The turn lays
        // that axis on z, so -1.15 to -1.48 falls at the end of the tail.
        using (mesh.Turned(0, -90, 0))
            mesh.Extrude([new(-1.15f, 0.6f), new(-1.36f, 0.98f), new(-1.48f, 0.98f), new(-1.38f, 0.45f)], 0.05f, Gold);
        mesh.Cylinder(new(-0.1f, 0.02f, 0), new(0.1f, 0.02f, 0), 0.07f, Slate);
        mesh.Mirror(() =>
        {
            mesh.Ellipsoid(new(0.34f, 0.52f, -0.18f), new(0.07f, 0.13f, 0.15f), Glass, 8, 4);
            mesh.Tube([new(0.36f, -0.1f, -0.45f), new(0.36f, -0.1f, 0.4f), new(0.36f, -0.02f, 0.56f)], 0.03f, White, 5);
            foreach (var z in (float[])[-0.22f, 0.22f])
                mesh.Cylinder(new(0.22f, 0.16f, z), new(0.36f, -0.1f, z), 0.022f, Slate, 4, caps: false);
        });
        return mesh;
    }

    /// <summary>
    /// Three blades, 120 degrees apart, around a hub. The dark part covers the inner 0.8 of the
    /// length and the white tip the rest: for 1.15 they meet at 0.92.
    /// </summary>
    private static MeshBuilder Blades(float length)
    {
        var mesh = new MeshBuilder();
        mesh.Sphere(Vector3.Zero, 0.06f, Red, 6, 3);
        for (var yaw = 0; yaw < 360; yaw += 120)
        {
            using var _ = mesh.Turned(0, yaw, 0);
            mesh.Box(new(0, 0, length * 0.4f), new(0.11f, 0.02f, length * 0.8f), Slate);
            mesh.Box(new(0, 0, length * 0.9f), new(0.11f, 0.02f, length * 0.2f), White);
        }

        return mesh;
    }

    private static MeshBuilder DrawRope()
    {
        var mesh = new MeshBuilder();
        // The mesh hangs at hover, so the hook is turned into an offset from there: (0, -0.86,
        // -3.04). The middle point is lowered by 0.1 to let the rope sag.
        var end = hook - hover;
        mesh.Tube(Outlines.Curve([Vector3.Zero, end / 2 + Vector3.Down * 0.1f, end]), 0.016f, Sand, 4);
        using (mesh.At(end, new Vector3(0, 0, 90)))
            mesh.Torus(Vector3.Zero, 0.05f, 0.016f, Red, 8, 4);
        return mesh;
    }
}
