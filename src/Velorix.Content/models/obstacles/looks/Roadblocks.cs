/*
 * Assembles street obstacles from solids, with the colours and boards of Markings showing how to
 * pass them. Each public method builds one obstacle around x = 0 with its foot on the road and its
 * signs toward -z. The private helpers supply shared parts: Plinth carries the solid signs, Gantry
 * the two slide-under bars, and Banded and Shrubs the striped posts and the planting. Painted
 * layers are stepped forward by multiples of Lift, so a change to a board's depth must move the
 * layers on it too.
 */
using static Velorix.Content.Markings;
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>Street furniture in the way: low and red to jump, a yellow bar to slide under, tall and solid to avoid.</summary>
internal static class Roadblocks
{
    /// <summary>
    /// Height of the lower edge of both slide boards. Each is centred half its own height above
    /// this, so its underside lands exactly here.
    /// </summary>
    private const float Headroom = 0.88f;

    public static void Trestle(MeshBuilder mesh, ObstacleShape shape)
    {
        mesh.Mirror(() =>
        {
            var x = shape.Width / 2 - 0.12f;
            // The two legs lean together, from 0.42 apart at the road to 0.02 at the top.
            mesh.Beam(new(x, 0, -0.17f), new(x, shape.Height, 0.03f), 0.08f, 0.07f, Steel);
            mesh.Beam(new(x, 0, 0.25f), new(x, shape.Height, 0.05f), 0.08f, 0.07f, Steel);
            Beacon(mesh, new(x, shape.Height + 0.05f, 0));
        });
        JumpBoard(mesh, new(0, shape.Height - 0.13f, -0.07f), new(shape.Width, 0.26f, 0.08f));
        // Set further forward than the upper board because the front leg slopes out toward its
        // foot.
        JumpBoard(mesh, new(0, 0.19f, -0.16f), new(shape.Width - 0.1f, 0.13f, 0.05f));
    }

    public static void Bollards(MeshBuilder mesh, ObstacleShape shape)
    {
        for (var i = -1; i <= 1; i++)
        {
            // Posts stand at the middle and 0.15 in from either side: at -0.6, 0 and 0.6 for a
            // width of 1.5.
            var foot = Vector3.Right * (i * (shape.Width / 2 - 0.15f));
            mesh.Cylinder(foot, foot + Vector3.Up * 0.06f, 0.19f, Slate);
            // Ends with each pass of the loop, so the next base plate is drawn without glow.
            using var _ = mesh.Glowing(0.3f);
            Banded(mesh, foot, shape.Height - 0.1f, 0.14f, 0.14f);
            // Fills the 0.1 left off the post, which brings the whole to shape.Height.
            mesh.Dome(foot + Vector3.Up * (shape.Height - 0.1f), new(0.14f, 0.1f, 0.14f), Red, 8, 2);
        }
    }

    public static void RoadWorks(MeshBuilder mesh, ObstacleShape shape)
    {
        mesh.Dome(new(0.1f, 0, 0.15f), new(0.5f, 0.42f, 0.3f), Paint.Shaded(Wood), 7, 2);
        mesh.Beam(new(0.2f, 0.3f, 0.15f), new(0.36f, 0.72f, 0.2f), 0.04f, 0.04f, Bark);
        mesh.Box(new(0.36f, 0.72f, 0.2f), new(0.16f, 0.04f, 0.04f), Ink);
        JumpBoard(mesh, new(0, 0.42f, -0.28f), new(shape.Width - 0.3f, 0.2f, 0.05f));
        mesh.Mirror(() =>
        {
            var foot = new Vector3(shape.Width / 2 - 0.17f, 0, -0.24f);
            mesh.Block(foot, new(0.36f, 0.05f, 0.36f), Ink);
            using var _ = mesh.Glowing(0.3f);
            // The narrow top radius turns the banded post into a cone.
            Banded(mesh, foot, shape.Height, 0.16f, 0.03f);
        });
    }

    public static void Island(MeshBuilder mesh, ObstacleShape shape)
    {
        mesh.BevelBox(new(0, 0.17f, 0), shape.Size with { Y = 0.34f }, 0.06f, Stone, Sides.Bottom);
        // Straddles the kerb's front face and stands 0.05 above its top.
        JumpBoard(mesh, new(0, 0.22f, -shape.Length / 2), new(shape.Width, 0.34f, 0.08f));
        // Starts 0.02 below the kerb's top, so the shrubs look rooted.
        Shrubs(mesh, shape, 0.32f, 0.28f);
    }

    public static void HeightBar(MeshBuilder mesh, ObstacleShape shape)
    {
        Gantry(mesh, shape);
        SlideBoard(mesh, new(0, Headroom + 0.17f, -0.06f), new(shape.Width, 0.34f, 0.1f));
        SlideBoard(mesh, new(0, shape.Height - 0.2f, -0.06f), new(shape.Width, 0.22f, 0.1f));
        // The bars are fixed between 1.175 and 1.925. They reach into the lower board, which ends
        // at 1.22, and meet the upper one only while shape.Height is at most about 2.235.
        for (var i = -2; i <= 2; i++)
            mesh.Box(new(i * 0.22f, 1.55f, 0), new(0.05f, 0.75f, 0.04f), Silver, Sides.Top | Sides.Bottom);
    }

    public static void ArrowBoard(MeshBuilder mesh, ObstacleShape shape)
    {
        Gantry(mesh, shape);
        SlideBoard(mesh, new(0, Headroom + 0.12f, -0.06f), new(shape.Width, 0.24f, 0.1f));
        mesh.BevelBox(new(0, 1.62f, -0.03f), new(shape.Width - 0.14f, 0.98f, 0.12f), 0.04f, Ink);
        // A turn of 180 points the chevrons down, to the gap under the board. The panel's front
        // face is at -0.09, hence the depth.
        foreach (var y in (float[])[1.44f, 1.8f])
            Chevron(mesh, new(0, y, -0.09f - Lift), 0.85f, 0.5f, Yellow, turn: 180);
    }

    public static void Hoarding(MeshBuilder mesh, ObstacleShape shape)
    {
        const int Planks = 5;
        var pitch = shape.Width / Planks;
        for (var i = 0; i < Planks; i++)
        {
            // Takes 0.008 off either side to leave a gap of 0.016 between planks. Odd planks are
            // 0.08 shorter and a little lighter.
            var (half, top) = (pitch / 2 - 0.008f, shape.Height - i % 2 * 0.08f);
            using var _ = mesh.At((i - (Planks - 1) / 2f) * pitch, 0, 0);
            mesh.Extrude(
                [new(-half, 0), new(-half, top - 0.15f), new(0, top), new(half, top - 0.15f), new(half, 0)],
                0.08f,
                Paint.Shaded(Wood.Lighter(i % 2 * 0.15f)));
        }

        foreach (var y in (float[])[0.4f, 1.75f])
            mesh.Box(new(0, y, -0.07f), new(shape.Width, 0.14f, 0.06f), Bark);
        mesh.Box(new(0, 1.1f, -0.06f), new(1.02f, 0.52f, 0.04f), White);
        mesh.Panel(new(0, 1.1f, -0.08f - Lift), 0.94f, 0.44f, Red);
        // Third layer of the sign: the white board's front is at -0.08, the red panel one Lift
        // ahead and the letters two.
        mesh.Text("STOP", new(0, 1.1f, -0.08f - 2 * Lift), 0.24f, White);
    }

    public static void NoEntry(MeshBuilder mesh, ObstacleShape shape)
    {
        Plinth(mesh, shape, 0.55f);
        // The posts start inside the plinth and stand behind the disc, which hides their tops.
        mesh.Mirror(() => mesh.Cylinder(new(0.4f, 0.5f, 0.06f), new(0.4f, 1.7f, 0.06f), 0.05f, Steel, 6));
        mesh.Box(new(0, 0.8f, 0), new(shape.Width - 0.1f, 0.3f, 0.05f), White);
        mesh.Text("CLOSED", new(0, 0.8f, -0.025f - Lift), 0.18f, Ink);

        // From here on, positions are relative to the disc's centre. The frame and the glow are
        // opened last, so that the plinth, posts and lettering stay out of them.
        using var place = mesh.At(0, shape.Height - 0.6f, 0);
        using var light = mesh.Glowing(0.3f);
        mesh.Extrude(Outlines.Circle(0.62f, 16), 0.06f, White);
        mesh.Shape(Outlines.Circle(0.56f, 16), Red, -0.03f - Lift);
        mesh.Panel(new(0, 0, -0.03f - 2 * Lift), 0.82f, 0.22f, White);
    }

    public static void Signals(MeshBuilder mesh, ObstacleShape shape)
    {
        Plinth(mesh, shape, 0.9f);
        mesh.Cylinder(new(0, 0.8f, 0), new(0, 1.5f, 0), 0.09f, Slate);
        // Centred half its height below shape.Height, so its top is level with the shape's.
        mesh.BevelBox(new(0, shape.Height - 0.8f, 0), new(0.78f, 1.6f, 0.34f), 0.1f, Paint.Shaded(Gold));
        // Lenses hang 0.47 apart from the top down, on the housing's front face at -0.17; Lamp
        // adds its own lift. Only the top one gets a bright colour.
        foreach (var (index, color) in ((Color[])[Red, Bark, Slate]).Index())
            Lamp(mesh, new(0, shape.Height - 0.34f - index * 0.47f, -0.17f), 0.17f, color);
    }

    public static void Fingerpost(MeshBuilder mesh, ObstacleShape shape)
    {
        Plinth(mesh, shape, 0.9f);
        mesh.Cylinder(new(0, 0.8f, 0.08f), new(0, shape.Height, 0.08f), 0.07f, Slate);
        (string Place, Color Color)[] fingers = [("PARK", Green), ("CITY", Blue), ("SKATE", Magenta)];
        foreach (var (index, finger) in fingers.Index())
        {
            // Gives -1, 1, -1, so the fingers point to alternate sides.
            var way = index % 2 * 2 - 1;
            using var _ = mesh.At(0, shape.Height - 0.4f - index * 0.55f, -0.03f);
            // Flips the outline only. The scope closes before the text is drawn, or every other
            // word would be mirrored.
            using (mesh.Scaled(way, 1, 1))
                mesh.Extrude(
                    [new(-0.6f, -0.22f), new(-0.6f, 0.22f), new(0.42f, 0.22f), new(0.66f, 0), new(0.42f, -0.22f)],
                    0.06f,
                    finger.Color);
            // Shifted away from the point, to sit in the middle of the finger's broad part.
            mesh.Text(finger.Place, new(-0.05f * way, 0, -0.03f - Lift), 0.21f, White);
        }
    }

    /// <summary>A planted build-out whose sign points to the open lanes.</summary>
    public static void Chicane(MeshBuilder mesh, ObstacleShape shape, bool towardRight)
    {
        mesh.BevelBox(new(0, 0.35f, 0), shape.Size with { Y = 0.7f }, 0.08f, Paint.Shaded(Brick), Sides.Bottom);
        // The hedge sinks 0.05 into the planter, and its front stays 0.45 behind the planter's to
        // leave room for the sign. It needs a length above 0.6.
        mesh.BevelBox(
            new(0, 1.35f, 0.15f), new(shape.Width - 0.14f, 1.4f, shape.Length - 0.6f), 0.25f, Plants.Deep, Sides.Bottom);
        Shrubs(mesh, shape, shape.Height - 0.3f, 0.32f);
        using var _ = mesh.At(0, 1.15f, -shape.Length / 2 + 0.15f);
        mesh.BevelBox(Vector3.Zero, new(shape.Width - 0.06f, 0.7f, 0.1f), 0.03f, Navy);
        for (var i = -1; i <= 1; i++)
            Chevron(mesh, new(i * 0.36f, 0, -0.05f - Lift), 0.52f, 0.38f, White, towardRight ? 90 : -90);
    }

    private static void Plinth(MeshBuilder mesh, ObstacleShape shape, float height) => mesh.BevelBox(
        Vector3.Up * (height / 2), new(
            shape.Width, height, 0.42f), 0.06f, Paint.Shaded(Orange), Sides.Bottom, taper: new(0.92f, 0.55f));

    /// <summary>
    /// Posts stand slightly behind the boards, whose backs just cut into them, so the boards appear
    /// to hang from the posts.
    /// </summary>
    private static void Gantry(MeshBuilder mesh, ObstacleShape shape) => mesh.Mirror(() =>
    {
        var foot = new Vector3(shape.Width / 2 - 0.03f, 0, 0.03f);
        mesh.Block(foot, new(0.14f, 0.08f, 0.45f), Ink);
        mesh.Cylinder(foot, foot with { Y = shape.Height }, 0.045f, Slate, 6);
        Beacon(mesh, foot with { Y = shape.Height + 0.04f });
    });

    private static void Beacon(MeshBuilder mesh, Vector3 centre)
    {
        using var _ = mesh.Glowing();
        mesh.Sphere(centre, 0.075f, new Paint(Orange, Yellow), 6, 4);
    }

    /// <summary>A post or cone in red and white rings.</summary>
    private static void Banded(MeshBuilder mesh, Vector3 foot, float height, float footRadius, float topRadius)
    {
        // An odd count makes both the lowest and the highest band red.
        const int Bands = 5;
        // Neighbouring bands share the ring at their common level, which leaves no gap. The ends
        // are open, so a wide top needs a cover, as in Bollards.
        for (var i = 0; i < Bands; i++)
            mesh.Lathe(foot, [Level(i), Level(i + 1)], i % 2 == 0 ? Red : White, 8);

        Vector2 Level(int band) => new(float.Lerp(footRadius, topRadius, (float)band / Bands), height * band / Bands);
    }

    private static void Shrubs(MeshBuilder mesh, ObstacleShape shape, float y, float height)
    {
        // Pairs stand 0.9 apart, kept in from both ends: a length of 4 gives z = -1.4, -0.5, 0.4
        // and 1.3. A length of 0.9 or less gets none.
        for (var z = 0.6f - shape.Length / 2; z < shape.Length / 2 - 0.3f; z += 0.9f)
        {
            mesh.Mirror(() => mesh.Dome(new(0.26f, y, z), new(0.34f, height, 0.45f), Plants.Fresh, 6, 2));
            // The cosine of z scatters the flowers sideways, yet gives the same result on each
            // build.
            mesh.Sphere(new(0.3f * MathF.Cos(z * 3), y + height * 0.85f, z - 0.2f), 0.06f, Pink, 5, 3);
        }
    }
}
