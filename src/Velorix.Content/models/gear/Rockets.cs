/*
 * Both rockets hand Build a method that draws their hull upright. Build lays that hull on its
 * side, adds the nozzle, saddle, handlebar and foot rests that they share, and hangs the result on
 * the rider's gear joint with flame, clips and engine sound. SetThrottle works later on a finished
 * rocket, through the exhaust node and the sound source that Build put there.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The two rockets. Their grips and foot rests are where a bike's are, so the rider sits on them as on a bike.</summary>
internal static class Rockets
{
    private const string Exhaust = "Exhaust";
    /// <summary>
    /// Hull and nozzle meet at this radius and are both turned with Round sides, so that their
    /// edges line up.
    /// </summary>
    private const float Radius = 0.13f;
    private const float EngineVolume = 0.6f;
    private const int Round = 12;

    private static readonly Vector3 tail = new(0, 0.32f, -0.5f);

    /// <summary>A firework: a striped paper tube with a pointed cap.</summary>
    public static Node DeathRocket() => Build("Death rocket", mesh =>
    {
        const int Stripes = 6;
        // Six stripes of 0.19 make a tube of 1.14. The cap starts there and adds 0.4, so the
        // firework is 1.54 long.
        const float Stripe = 0.19f, Length = Stripes * Stripe;
        for (var i = 0; i < Stripes; i++)
            mesh.Lathe(Vector3.Up * (i * Stripe), [new(Radius, 0), new(Radius, Stripe)], i % 2 == 0 ? Red : White, Round);
        mesh.Lathe(Vector3.Up * Length, [new(0, 0), new(0.19f, 0), new(0, 0.4f)], Gold, Round);
        Fins(mesh, 4, Ink, [new(0.1f, 0.32f), new(0.34f, 0.08f), new(0.34f, -0.1f), new(0.1f, 0.02f)]);
    });

    public static Node PowerupRocket() => Build("Power-up rocket", mesh =>
    {
        mesh.Lathe(
            Vector3.Zero, [new(Radius, 0), new(0.15f, 0.25f), new(0.14f, 0.65f), new(0.175f, 1), new(0.15f, 1.2f)], White, Round);
        // Begins at the radius of 0.15 and the height of 1.2 where the white hull ends, so the
        // nose closes it without a step.
        mesh.Lathe(Vector3.Zero, [new(0.15f, 1.2f), new(0.1f, 1.38f), new(0, 1.52f)], Blue, Round);
        mesh.Torus(Vector3.Up * 0.22f, 0.145f, 0.022f, Blue, Round, 4);
        Fins(mesh, 3, Orange, [new(0.1f, 0.42f), new(0.3f, 0.26f), new(0.42f, -0.14f), new(0.26f, 0.02f), new(0.1f, 0.05f)]);
        mesh.Mirror(() =>
        {
            mesh.Cylinder(new(0.1f, 1.02f, 0), new(0.18f, 1.02f, 0), 0.075f, Gold);
            mesh.Ellipsoid(new(0.175f, 1.02f, 0), new(0.025f, 0.055f, 0.055f), Glass, 8, 4);
        });
    });

    /// <summary>Sets the engine's roar, from 0 to 1. The flame goes out below a half.</summary>
    public static void SetThrottle(Node rocket, float throttle)
    {
        // At exactly 0.5 the flame is already out. A node without an exhaust is passed over here,
        // but the sound source below is required. The throttle is not clamped; 0.5 gives a volume
        // of 0.3.
        rocket.Find(Exhaust)?.Active = throttle > 0.5f;
        rocket.Require<SoundSource>().Volume = EngineVolume * throttle;
    }

    /// <param name="drawHull">Draws the rocket upright, with its tail on the origin.</param>
    private static Node Build(string name, Action<MeshBuilder> drawHull)
    {
        var mesh = new MeshBuilder();
        // Tips the upright rocket forward about its tail, so that a height h comes to lie at z = h
        // - 0.5. What follows this block is placed in the rider's space instead, at the points of
        // the rig.
        using (mesh.At(tail, new Vector3(90, 0, 0)))
        {
            drawHull(mesh);
            mesh.Lathe(Vector3.Zero, [new(0.1f, -0.1f), new(0.125f, -0.1f), new(0.08f, -0.02f), new(Radius, 0)], Slate, Round);
            using (mesh.Glowing())
                mesh.Lathe(Vector3.Zero, [new(0, -0.05f), new(0.1f, -0.1f)], new Paint(Orange, Yellow), Round);
        }

        mesh.Ellipsoid(Rig.Saddle, new(0.1f, 0.04f, 0.15f), Ink, 8, 4);
        mesh.Mirror(() =>
        {
            mesh.Tube([new(0, 0.42f, 0.45f), new(0.09f, 0.6f, 0.39f), Rig.Grip with { X = 0.25f }], 0.016f, Slate, 5);
            mesh.Box(Rig.CrankAxle with { X = Rig.PedalOffset }, new(0.11f, 0.02f, 0.26f), Slate);
        });

        var root = new Node(name);
        var exhaust = root.AddJoint(RigJoint.Gear, mesh.BuildAbout(Rig.Pivot)).AddChild(new Node(Exhaust));
        // The joint's mesh is built about the pivot, so the pivot is taken off here too. The flame
        // starts 0.12 behind the tail, just past the nozzle's edge at 0.1.
        exhaust.LocalPosition = tail + Vector3.Back * 0.12f - Rig.Pivot;
        // The flame hangs below the exhaust node, so SetThrottle can switch it off without
        // touching the rocket's mesh.
        root.Add(new HideRocketFireOnLowEnd { fireParticles = [exhaust.AddChild(Effects.RocketFlame().Node)] });
        root.Add(new ClipPlayer { Clips = RigClips.Rocket });
        root.Add(new SoundSource { Clip = Sounds.RocketEngine, Volume = EngineVolume, Loop = true, PlayOnEnable = true });
        return root;
    }

    private static void Fins(MeshBuilder mesh, int count, Color color, Vector2[] outline)
    {
        for (var i = 0; i < count; i++)
        {
            // The half step keeps the fins off the axes: four stand at 135, 225, 315 and 45
            // degrees, and three at 150, 270 and 30. The outline's x is the distance from the
            // rocket's axis.
            using (mesh.Turned(0, 360f * (i + 0.5f) / count + 90, 0))
                mesh.Extrude(outline, 0.03f, color);
        }
    }
}
