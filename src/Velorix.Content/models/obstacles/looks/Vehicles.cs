using static Velorix.Content.Markings;
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>Buses, trains and cabs. They face the rider, and their roofs are flat enough to ride on.</summary>
internal static class Vehicles
{
    private const float LongestCoach = 6;
    private const float Coupling = 0.3f;
    private const float Floor = 0.16f;
    private const float Waist = 0.74f;
    private const float Bevel = 0.09f;

    public static void Bus(MeshBuilder mesh, ObstacleShape shape, Color livery) => Convoy(mesh, shape, (coach, leads) =>
    {
        Coach(mesh, coach, livery, upper: livery.Lighter(0.12f), roof: livery.Lighter(0.45f));
        Wheels(mesh, coach, radius: 0.26f);
        if (leads)
            BusFront(mesh, coach, "CITY");
    });

    public static void Train(MeshBuilder mesh, ObstacleShape shape, Color livery) => Convoy(mesh, shape, (coach, leads) =>
    {
        Coach(mesh, coach, livery, upper: Silver, roof: Silver.Lighter(0.3f));
        mesh.Block(Vector3.Zero, new(coach.Width - 0.3f, Floor, coach.Length - 0.6f), Ink, Sides.Top);
        Wheels(mesh, coach, radius: 0.17f);
        if (leads)
            TrainFront(mesh, coach, livery);
    });

    public static void Minibus(MeshBuilder mesh, ObstacleShape shape)
    {
        Coach(mesh, shape, Magenta, upper: Cream, roof: White);
        Wheels(mesh, shape, radius: 0.27f);
        BusFront(mesh, shape, "TOURS");
    }

    public static void Taxi(MeshBuilder mesh, ObstacleShape shape)
    {
        const float Bonnet = 0.7f;
        var cabin = shape with { Length = shape.Length - Bonnet, Width = shape.Width - 0.08f };
        using (mesh.At(0, 0, Bonnet / 2))
        {
            Coach(mesh, cabin, Gold, upper: Yellow, roof: Yellow);
            using (mesh.At(0, 0, -cabin.Length / 2))
            {
                Windscreen(mesh, new(0, 1.06f, 0), 1.1f, 0.38f);
                Sign(mesh, "TAXI", Ink, White);
            }
        }

        mesh.BevelBox(new(0, 0.48f, 0), new(shape.Width, 0.64f, shape.Length), 0.14f, Paint.Shaded(Gold), Sides.Bottom);
        Wheels(mesh, shape, radius: 0.28f);
        OnBothSides(mesh, shape, () => Chequers(mesh, shape.Length - 1));
        using (mesh.At(0, 0, -shape.Length / 2))
            Nose(mesh, shape.Width);
    }

    /// <summary>A train of coaches that fills the shape, behind a boarding ramp if it has one.</summary>
    private static void Convoy(MeshBuilder mesh, ObstacleShape shape, Action<ObstacleShape, bool> drawCoach)
    {
        var start = -shape.Length / 2;
        if (shape.Form == ObstacleForm.RampedDeck)
        {
            using (mesh.At(0, 0, start / 2))
                Ramps.Platform(mesh, shape with { Form = ObstacleForm.Slope, Length = shape.Length / 2, NearHeight = 0 });
            start = 0;
        }

        var count = (int)MathF.Ceiling((shape.Length / 2 - start) / LongestCoach);
        var pitch = (shape.Length / 2 - start + Coupling) / count;
        for (var i = 0; i < count; i++)
        {
            var coach = shape with { Length = pitch - Coupling };
            if (i > 0)
                Bellows(mesh, shape, start + i * pitch - Coupling / 2);
            using (mesh.At(0, 0, start + i * pitch + coach.Length / 2))
                drawCoach(coach, i == 0);
        }
    }

    private static void Bellows(MeshBuilder mesh, ObstacleShape shape, float z) =>
        mesh.Block(new(0, Floor + 0.1f, z), new(shape.Width - 0.14f, shape.Height - Floor - 0.14f, Coupling + 2 * Bevel), Slate);

    private static void Coach(MeshBuilder mesh, ObstacleShape shape, Color lower, Color upper, Color roof)
    {
        var (width, top, length) = (shape.Width, shape.Height, shape.Length);
        mesh.BevelBox(
            new(0, (Floor + Waist) / 2, 0),
            new(width, Waist - Floor, length),
            Bevel,
            Paint.Shaded(lower),
            Sides.Top | Sides.Bottom);
        mesh.BevelBox(new(0, (Waist + top) / 2, 0), new(width, top - Waist, length), Bevel, upper, Sides.Bottom);
        mesh.Patch(new(0, top + Lift, 0), width - 0.4f, length - 0.5f, roof);
        for (var z = -length / 2 + 1.1f; z < length / 2 - 0.6f; z += 1.7f)
            mesh.Patch(new(0, top + 2 * Lift, z), 0.56f, 0.6f, InShade(roof, 0.35f));

        OnBothSides(mesh, shape, () =>
        {
            var count = (int)MathF.Round(length / 0.95f);
            var pitch = (length - 0.4f) / count;
            mesh.Panel(new(0, 1.08f, 0), length - 0.3f, 0.52f, Ink);
            mesh.Panel(new(0, Waist - 0.04f, 0), length - 2 * Bevel, 0.07f, White);
            for (var i = 0; i < count; i++)
                mesh.Panel(new((i - (count - 1) / 2f) * pitch, 1.08f, -Lift), pitch - 0.1f, 0.43f, Glass);
        });

        using (mesh.At(0, 0, length / 2, yaw: 180))
        {
            Windscreen(mesh, new(0, 1.1f, 0), width - 0.4f, 0.36f);
            mesh.Mirror(() => Lamp(mesh, new(width / 2 - 0.25f, 0.5f, 0), 0.07f, Red));
        }
    }

    /// <summary>Draws on each flank in turn, as on a wall whose x runs along the vehicle.</summary>
    private static void OnBothSides(MeshBuilder mesh, ObstacleShape shape, Action draw) => mesh.Mirror(() =>
    {
        using (mesh.At(shape.Width / 2 + Lift, 0, 0, yaw: -90))
            draw();
    });

    private static void Wheels(MeshBuilder mesh, ObstacleShape shape, float radius) => mesh.Mirror(() =>
    {
        var rim = shape.Width / 2 + 0.035f;
        foreach (var z in (float[])[-shape.Length / 2 + 0.85f, shape.Length / 2 - 0.85f])
        {
            mesh.Cylinder(new(rim - 0.28f, radius, z), new(rim, radius, z), radius, Ink, 10);
            using (mesh.At(rim + Lift, radius, z, yaw: -90))
                mesh.Shape(Outlines.Circle(radius * 0.52f, 8), Silver);
        }
    });

    private static void BusFront(MeshBuilder mesh, ObstacleShape shape, string destination)
    {
        using var _ = mesh.At(0, 0, -shape.Length / 2);
        Windscreen(mesh, new(0, 0.97f, 0), shape.Width - 0.28f, 0.46f);
        Sign(mesh, destination, Gold, Ink);
        Nose(mesh, shape.Width);
        mesh.Mirror(() => mesh.Box(new(shape.Width / 2 + 0.03f, 1.08f, 0.1f), new(0.08f, 0.2f, 0.06f), Ink));
    }

    private static void TrainFront(MeshBuilder mesh, ObstacleShape shape, Color livery)
    {
        using var _ = mesh.At(0, 0, -shape.Length / 2);
        mesh.Panel(new(0, 0.75f, -Lift), 0.34f, 0.95f, livery.Lighter(0.35f));
        Windscreen(mesh, new(0, 1.02f, -Lift), 0.2f, 0.3f);
        Sign(mesh, "METRO", Lime, Ink);
        mesh.Mirror(() =>
        {
            Windscreen(mesh, new(0.41f, 1, 0), 0.34f, 0.38f);
            Lamp(mesh, new(0.43f, 0.52f, 0), 0.09f, Lamplight);
        });
        SlideBoard(mesh, new(0, 0.2f, 0), new(shape.Width - 0.1f, 0.2f, 0.16f));
    }

    private static void Nose(MeshBuilder mesh, float width)
    {
        mesh.BevelBox(new(0, 0.24f, 0.02f), new(width + 0.02f, 0.16f, 0.2f), 0.04f, Paint.Shaded(Silver), Sides.Front);
        mesh.Panel(new(0, 0.51f, -Lift), 0.5f, 0.22f, Ink);
        for (var y = 0.45f; y < 0.6f; y += 0.06f)
            mesh.Panel(new(0, y, -2 * Lift), 0.44f, 0.025f, Silver);
        mesh.Mirror(() => Lamp(mesh, new(width / 2 - 0.25f, 0.51f, 0), 0.1f, Lamplight));
    }

    private static void Windscreen(MeshBuilder mesh, Vector3 centre, float width, float height)
    {
        using var _ = mesh.At(centre);
        mesh.Shape(Outlines.RoundedRectangle(width + 0.07f, height + 0.07f, 0.07f, 1), Ink, -Lift);
        mesh.Shape(Outlines.RoundedRectangle(width, height, 0.05f, 1), Glass, -2 * Lift);
        var (x, y) = (width / 8, height / 2);
        mesh.Shape([new(-2.6f * x, -y), new(-1.2f * x, y), new(-0.2f * x, y), new(-1.6f * x, -y)], Glass.Top, -3 * Lift);
    }

    private static void Sign(MeshBuilder mesh, string text, Color ink, Color ground)
    {
        // Clear of the windscreen's frame, whose top it overlaps.
        using var _ = mesh.Glowing();
        mesh.Panel(new(0, 1.335f, -2 * Lift), 0.72f, 0.16f, ground);
        mesh.Text(text, new(0, 1.335f, -3 * Lift), 0.11f, ink);
    }

    private static void Chequers(MeshBuilder mesh, float length)
    {
        const float Square = 0.2f;
        for (var i = 0; i < length / Square; i++)
            mesh.Panel(new(i * Square - length / 2, 0.6f + i % 2 * 0.06f, -Lift), Square, 0.06f, Ink);
    }
}
