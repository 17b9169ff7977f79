/*
 * Builds novelty figures and litter out of simple solids, standing on y = 0 and facing -z. The
 * standing figures share Face, and all but the dinosaur also take their legs from Legs; Cup serves
 * both the upright and the spilt drink. Much of each body sits at fixed heights while shape.Height
 * places the top, so a change of height moves some parts and leaves others behind. Nothing is kept
 * between calls except the skin colour.
 */
using static Velorix.Content.Markings;
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The giant advertising figures and their litter.</summary>
internal static class Mascots
{
    private static readonly Color Skin = Color.Hex(0xFFC79A);

    public static void Footballer(MeshBuilder mesh, ObstacleShape shape)
    {
        Legs(mesh, White, Ink, 0.75f, 0.14f);
        mesh.BevelBox(new(0, 1.12f, 0), new(0.66f, 0.85f, 0.5f), 0.12f, Paint.Shaded(Green), taper: new(1.4f, 1.1f));
        mesh.Text("88", new(0, 1.15f, -0.29f), 0.34f, White);
        mesh.Mirror(() =>
        {
            mesh.Ellipsoid(new(0.44f, 1.48f, 0), new(0.26f, 0.18f, 0.28f), Gold, 8, 4);
            mesh.Capsule(new(0.53f, 1.36f, 0), new(0.56f, 0.92f, -0.2f), 0.11f, Skin, 6);
        });
        // Outside the Mirror call, so the ball is under one arm only.
        mesh.Ellipsoid(new(0.5f, 0.88f, -0.36f), new(0.13f, 0.21f, 0.13f), Bark, 6, 4);

        var head = new Vector3(0, shape.Height - 0.34f, 0);
        mesh.Sphere(head + new Vector3(0, 0.02f, 0.06f), 0.34f, Paint.Shaded(Gold), 10, 6);
        // The face sphere reaches z = -0.33 and the helmet only -0.28, which leaves the skin
        // showing through the front.
        mesh.Sphere(head + new Vector3(0, -0.04f, -0.08f), 0.25f, Skin, 8, 5);
        Face(mesh, head + new Vector3(0, 0, -0.32f), 0.36f);
        foreach (var y in (float[])[-0.12f, -0.2f])
            mesh.Torus(head + new Vector3(0, y, -0.06f), 0.3f, 0.018f, White, 8, 3);
    }

    public static void Burger(MeshBuilder mesh, ObstacleShape shape)
    {
        Legs(mesh, Red, Yellow, 0.8f, 0.07f);
        (Color Color, float Radius, float Height)[] layers =
            [(Wood, 0.58f, 0.22f), (Bark, 0.63f, 0.2f), (Gold, 0.65f, 0.06f), (Red, 0.58f, 0.1f), (Lime, 0.66f, 0.08f)];
        // Running height of the stack. The layers add 0.66, so the bun starts at 1.41.
        var y = 0.75f;
        foreach (var (color, radius, height) in layers)
        {
            // The profile runs from the axis out and back to it, which closes the layer above and
            // below; the 0.06 inset rounds its rim.
            mesh.Lathe(
                Vector3.Up * y,
                [new(0, 0), new(radius - 0.06f, 0), new(radius, height / 2), new(radius - 0.06f, height), new(0, height)],
                color,
                10);
            y += height;
        }

        // Takes up what height is left and ends 0.1 below shape.Height, so the shape must be
        // taller than 1.51.
        mesh.Dome(Vector3.Up * y, new(0.62f, shape.Height - y - 0.1f, 0.6f), new Paint(Wood, Orange), 10, 4);
        // The index serves as an angle in radians: six steps of 1 nearly fill the 6.28 of a full
        // turn. The seeds follow y and not shape.Height, so they need moving if the bun's height
        // changes.
        for (var i = 0; i < 6; i++)
            mesh.Ellipsoid(new(0.36f * MathF.Cos(i), y + 0.56f, 0.35f * MathF.Sin(i)), new(0.05f, 0.03f, 0.03f), Cream, 4, 2);
        Face(mesh, new(0, y + 0.28f, -0.58f), 0.7f);
        Arms(mesh, 0.55f, 1.1f, Red);
    }

    public static void WavingCup(MeshBuilder mesh, ObstacleShape shape)
    {
        Legs(mesh, Bark, Teal, 0.55f, 0.07f);
        // Lifts the cup onto the legs; its height is cut by the same 0.5 so that the lid still
        // ends at shape.Height.
        using (mesh.At(0, 0.5f, 0))
            Cup(mesh, shape.Height - 0.5f, 0.56f, Teal);
        Face(mesh, new(0, 1.68f, -0.53f), 0.66f);
        Arms(mesh, 0.45f, 1.25f, Bark);
    }

    public static void SpiltCup(MeshBuilder mesh, ObstacleShape shape)
    {
        mesh.Dome(new(-0.35f, 0, -0.15f), new(0.45f, 0.04f, 0.42f), Bark, 9, 1);
        // Tipped almost flat, so the cup's height now spans the shape's width and its radius is
        // half the shape's height.
        using (mesh.At(new Vector3(0.64f, 0.24f, 0), new Vector3(0, 0, 86)))
            Cup(mesh, shape.Width - 0.08f, shape.Height / 2, Red);
        // The eyes are stacked one above the other because the cup lies on its side; the letters
        // stay upright, being drawn outside the tipped frame.
        foreach (var y in (float[])[0.21f, 0.4f])
            mesh.Text("X", new(-0.28f, y, -0.3f), 0.13f, Ink);
    }

    public static void Chef(MeshBuilder mesh, ObstacleShape shape)
    {
        Legs(mesh, Navy, Ink, 0.4f, 0.16f);
        mesh.Ellipsoid(new(0, 0.88f, 0), new(0.62f, 0.6f, 0.5f), Paint.Shaded(White), 10, 6);
        mesh.Torus(new(0, 0.68f, 0), 0.53f, 0.07f, Red, 10, 4);
        mesh.Torus(new(0, 1.42f, 0), 0.22f, 0.06f, Red, 8, 4);
        // The upper button sits 0.04 further back to follow the curve of the belly. The lambda
        // captures i itself, so this relies on Mirror running it before the loop moves on.
        for (var i = 0; i < 2; i++)
            mesh.Mirror(() => mesh.Sphere(new(0.13f, 0.92f + i * 0.2f, -0.49f + i * 0.04f), 0.04f, Ink, 5, 3));
        Arms(mesh, 0.5f, 1.15f, White);

        mesh.Sphere(new(0, 1.64f, 0), 0.29f, Skin, 10, 6);
        Face(mesh, new(0, 1.68f, -0.28f), 0.4f);
        mesh.Mirror(() => mesh.Ellipsoid(new(0.1f, 1.59f, -0.28f), new(0.12f, 0.04f, 0.04f), Bark, 6, 3));
        mesh.Cylinder(new(0, 1.84f, 0), new(0, 2.05f, 0), 0.21f, White);
        mesh.Ellipsoid(new(0, shape.Height - 0.1f, 0), new(0.33f, 0.15f, 0.33f), White, 8, 4);
    }

    public static void Dinosaur(MeshBuilder mesh, ObstacleShape shape)
    {
        var hide = new Paint(Green, Lime);
        mesh.Ellipsoid(new(0, 0.98f, 0.05f), new(0.5f, 0.62f, 0.55f), hide, 8, 5);
        mesh.Ellipsoid(new(0, 0.95f, -0.2f), new(0.34f, 0.46f, 0.36f), Cream, 8, 4);
        // The tail swings to +x, so it is drawn once and not mirrored.
        mesh.Tube([new(0, 0.8f, 0.3f), new(0.1f, 0.5f, 0.75f), new(0.45f, 0.6f, 1)], 0.3f, hide, 6, endRadius: 0.04f);
        mesh.BevelBox(new(0, shape.Height - 0.26f, -0.38f), new(0.74f, 0.46f, 1), 0.14f, hide);
        mesh.Box(new(0, 1.64f, -0.25f), new(0.56f, 0.24f, 0.6f), Red.Darker(0.3f));
        mesh.BevelBox(new(0, 1.47f, -0.33f), new(0.64f, 0.18f, 0.84f), 0.06f, hide);
        for (var i = -2; i <= 2; i++)
            mesh.Cone(new(i * 0.11f, 1.75f, -0.76f), new(i * 0.11f, 1.6f, -0.76f), 0.05f, White, 4);
        // Tips drop and recede faster than bases, so the spines lie flatter down the back: the
        // first rises 0.26 and leans 0.15, the last rises 0.2 and leans 0.27.
        for (var i = 0; i < 4; i++)
            mesh.Cone(new(0, 2.1f - i * 0.36f, 0.05f + i * 0.16f), new(0, 2.36f - i * 0.38f, 0.2f + i * 0.2f), 0.12f, Orange, 4);

        mesh.Mirror(() =>
        {
            mesh.Capsule(new(0.4f, 0.62f, 0.1f), new(0.42f, 0.2f, 0), 0.23f, hide, 6, 0.16f);
            mesh.BevelBox(new(0.42f, 0.08f, -0.16f), new(0.38f, 0.16f, 0.58f), 0.06f, Green, Sides.Bottom);
            mesh.Capsule(new(0.38f, 1.22f, -0.3f), new(0.3f, 1.1f, -0.62f), 0.06f, hide, 5);
            mesh.Sphere(new(0.24f, shape.Height, -0.3f), 0.14f, White, 6, 4);
            mesh.Sphere(new(0.23f, shape.Height + 0.02f, -0.41f), 0.06f, Ink, 5, 3);
            // The snout's front is at -0.38 - 0.5 = -0.88, and the nostrils float just ahead of
            // it.
            mesh.Panel(new(0.12f, 2, -0.88f - Lift), 0.06f, 0.06f, Ink);
        });
    }

    public static void BananaSkin(MeshBuilder mesh, ObstacleShape shape)
    {
        const int Peels = 4;
        using var light = mesh.Glowing(0.3f);
        mesh.Capsule(new(0, 0.15f, 0), new(0.03f, shape.Height, 0), 0.17f, Yellow, 6, 0.1f);
        mesh.Cylinder(new(0.03f, shape.Height, 0), new(0.09f, shape.Height + 0.22f, 0), 0.045f, Bark, 5);
        // Stretches the ring of peels to the footprint's proportions. It is opened after the
        // stalk, which keeps its round section, and needs a width above zero.
        using var squash = mesh.Scaled(1, 1, shape.Length / shape.Width);
        for (var i = 0; i < Peels; i++)
        {
            // Four peels at 25, 115, 205 and 295 degrees, so that none lies straight along an
            // axis.
            using (mesh.Turned(0, 25 + 360f * i / Peels, 0))
                mesh.Tube(
                    [new(0.05f, 0.3f, 0), new(0.24f, 0.13f, 0), new(0.48f, 0.09f, 0), new(0.68f, 0.16f, 0)],
                    0.17f,
                    new Paint(Gold, Yellow),
                    5,
                    0.04f);
        }
    }

    /// <summary>
    /// Height and radius scale everything but the sleeve's small offset. The wall widens from 0.68
    /// of the radius at the base and stops at 0.9 of the height, inside the lid, which runs from
    /// 0.88 to exactly the full height.
    /// </summary>
    private static void Cup(MeshBuilder mesh, float height, float radius, Color sleeve)
    {
        mesh.Lathe(Vector3.Zero, [new(0, 0), Wall(0), Wall(0.9f)], White, 10);
        // The extra 0.015 holds the sleeve clear of the wall it wraps.
        mesh.Lathe(Vector3.Zero, [Wall(0.15f) + new Vector2(0.015f, 0), Wall(0.5f) + new Vector2(0.015f, 0)], sleeve, 10);
        mesh.Lathe(
            Vector3.Up * (0.88f * height),
            [Lid(0.9f, 0), Lid(1.06f, 0), Lid(1.06f, 0.05f), Lid(0.85f, 0.12f), Lid(0, 0.12f)],
            Bark,
            10);

        Vector2 Wall(float share) => new(radius * float.Lerp(0.68f, 1, share), height * share);

        Vector2 Lid(float reach, float rise) => new(radius * reach, height * rise);
    }

    /// <summary>
    /// The tubes have no caps, so both ends must be buried: the lower in the shoe, the upper in the
    /// body. Pass a height slightly above the body's underside, as Burger does with 0.8 against
    /// 0.75.
    /// </summary>
    private static void Legs(MeshBuilder mesh, Color legs, Color shoes, float height, float radius) => mesh.Mirror(() =>
    {
        mesh.Cylinder(new(0.27f, 0.1f, 0), new(0.2f, height, 0), radius, legs, 6, caps: false);
        mesh.Dome(new(0.3f, 0, -0.1f), new(0.2f, 0.2f, 0.32f), shoes, 7, 2);
    });

    /// <summary>One arm waves and the other hangs.</summary>
    private static void Arms(MeshBuilder mesh, float x, float y, Color sleeves)
    {
        // Listed by side instead of mirrored, because the arms differ. With y at 1.1 the hands end
        // at 1.65 and 0.7.
        foreach (var (side, rise) in ((float, float)[])[(1, 0.55f), (-1, -0.4f)])
        {
            var hand = new Vector3(side * 0.66f, y + rise, -0.3f);
            mesh.Tube([new(side * x, y, 0), new(side * 0.68f, y + rise * 0.3f, -0.15f), hand], 0.06f, sleeves, 5);
            mesh.Sphere(hand, 0.12f, White, 6, 4);
        }
    }

    private static void Face(MeshBuilder mesh, Vector3 centre, float width)
    {
        // All measures below are shares of the face's width, so one drawing fits every figure: at
        // width 0.7 the eyes sit 0.154 from the middle.
        using var _ = mesh.At(centre, scale: new Vector3(width));
        mesh.Mirror(() =>
        {
            mesh.Ellipsoid(new(0.22f, 0.08f, 0.05f), new(0.16f, 0.2f, 0.12f), White, 6, 4);
            mesh.Ellipsoid(new(0.2f, 0.06f, -0.05f), new(0.08f, 0.11f, 0.05f), Ink, 6, 3);
        });
        // From 180 to 360 degrees is the lower half of the circle, which makes a smile.
        mesh.Shape(Outlines.Arc(new Vector2(0, -0.2f), 0.2f, 180, 360, 5), Red.Darker(0.45f), -0.04f);
    }
}
