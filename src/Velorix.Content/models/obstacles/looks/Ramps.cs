using static Velorix.Content.Markings;
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>What is there to be ridden: blue, with arrows.</summary>
internal static class Ramps
{
    private const float Trim = 0.08f;

    /// <summary>A deck, or a slope up to one or down from it.</summary>
    public static void Platform(MeshBuilder mesh, ObstacleShape shape)
    {
        var (near, far) = Ends(shape);
        var rises = far.Y > near.Y;
        var brow = rises ? far + Vector3.Back * ObstacleBodies.SlopeLanding : far;
        Body(mesh, shape.Width, near, brow, shape.Form == ObstacleForm.Deck ? Teal : Blue);
        if (rises)
            Body(mesh, shape.Width, brow, far, Teal);

        var lanes = (int)MathF.Round(shape.Width / ObstacleShapes.LaneWidth);
        for (var lane = 0; lane < lanes; lane++)
        {
            var across = Vector3.Right * ((lane - (lanes - 1) / 2f) * ObstacleShapes.LaneWidth);
            Arrows(mesh, near + across, brow + across, 0.85f, rises ? 3 : 2, rises ? White : Cyan.Lighter(0.4f));
        }
    }

    public static void Kicker(MeshBuilder mesh, ObstacleShape shape, Color color, float arrowTurn = 0)
    {
        var (near, far) = Ends(shape);
        Body(mesh, shape.Width, near, far, color);
        Arrows(mesh, near, far, 0.85f, 3, Yellow, arrowTurn);
        var lip = shape.Width / 2 + 2 * Lift;
        mesh.Cylinder(far with { X = -lip }, far with { X = lip }, 0.055f, Gold, 6);
    }

    public static void Springboard(MeshBuilder mesh, ObstacleShape shape)
    {
        // Two and a half turns of coil.
        const int CoilSteps = 16;
        const float CoilTurn = 2.5f * MathF.Tau / CoilSteps;
        var (near, far) = (new Vector3(0, 0.08f, -shape.Length / 2), new Vector3(0, 0.42f, shape.Length / 2));
        mesh.Block(Vector3.Zero, shape.Size with { Y = 0.05f }, Slate);
        mesh.Beam(near, far, shape.Width, 0.08f, Magenta);
        Arrows(mesh, near + Vector3.Up * 0.04f, far + Vector3.Up * 0.04f, 0.95f, 2, Yellow);

        // Coils from the base to the underside of the board, each on a yellow plate.
        mesh.Mirror(() =>
        {
            foreach (var z in (ReadOnlySpan<float>)[far.Z - 0.22f, 0.1f])
            {
                var foot = new Vector3(shape.Width / 2 - 0.2f, 0.05f, z);
                var underside = float.Lerp(near.Y, far.Y, (z - near.Z) / (far.Z - near.Z)) - 0.04f - foot.Y;
                Vector3[] coil =
                [
                    .. Enumerable.Range(0, CoilSteps + 1).Select(i => foot + new Vector3(
                        0.12f * MathF.Cos(i * CoilTurn), i * underside / CoilSteps, 0.12f * MathF.Sin(i * CoilTurn))),
                ];
                mesh.Tube(coil, 0.028f, Silver, 4);
                mesh.Cylinder(foot, foot + Vector3.Up * 0.02f, 0.16f, Yellow, 8);
            }
        });
    }

    /// <summary>A quarter pipe that rises toward +x. A cap shrinks away toward one end.</summary>
    public static void Bank(MeshBuilder mesh, ObstacleShape shape, float nearScale = 1, float farScale = 1)
    {
        Vector2[] section =
        [
            new(-0.7f, 0),
            new(-0.1f, 0.08f),
            new(0.4f, 0.32f),
            new(0.75f, 0.7f),
            new(0.9f, 1.1f),
            new(1.15f, 1.1f),
            new(1.15f, 0),
        ];
        Color[] strips = [Blue, Blue.Lighter(0.15f), Cyan, White, Orange, Navy];
        for (var i = 0; i < strips.Length; i++)
            mesh.Quad(Near(section[i]), Far(section[i]), Far(section[i + 1]), Near(section[i + 1]), strips[i]);
        var overhang = Vector3.Forward * Lift;
        mesh.Beam(Near(section[4]) - overhang, Far(section[4]) + overhang, 0.1f, 0.1f, Yellow);

        // Banks are turned round for the left lane, so both ends can face the rider.
        foreach (var (scale, yaw) in ((float, int)[])[(nearScale, 1), (farScale, -1)])
        {
            using (mesh.Scaled(1, scale, yaw))
                mesh.Shape(section, Navy, -shape.Length / 2);
        }

        Vector3 Near(Vector2 point) => new(point.X, point.Y * nearScale, -shape.Length / 2);

        Vector3 Far(Vector2 point) => new(point.X, point.Y * farScale, shape.Length / 2);
    }

    /// <summary>Green pads point ahead and red ones back.</summary>
    public static void Pad(MeshBuilder mesh, ObstacleShape shape)
    {
        var speedsUp = shape.Tag == Tags.BoostPadGreen;
        var color = speedsUp ? Green : Red;
        var (near, far) = Ends(shape with { NearHeight = 0.05f, Height = 0.05f });
        using var _ = mesh.Glowing(0.7f);
        mesh.Block(Vector3.Zero, shape.Size with { Y = 0.03f }, White);
        mesh.Patch(Vector3.Up * near.Y, shape.Width - 2 * Trim, shape.Length - 2 * Trim, color);
        Arrows(mesh, near, far, 0.9f, (int)shape.Length, color.Lighter(0.8f), speedsUp ? 0 : 180);
    }

    private static (Vector3 Near, Vector3 Far) Ends(ObstacleShape shape) =>
        (new Vector3(0, shape.NearHeight, -shape.Length / 2), new Vector3(0, shape.Height, shape.Length / 2));

    /// <summary>A solid under a ridden surface, with bright edges and braced flanks.</summary>
    private static void Body(MeshBuilder mesh, float width, Vector3 near, Vector3 far, Color surface)
    {
        var side = Vector3.Right * (width / 2);
        mesh.Quad(
            near - side, far - side, far + side, near + side, new Paint(surface, surface.Lighter(near.Y == far.Y ? 0 : 0.25f)));
        mesh.Quad(Foot(far + side), far + side, far - side, Foot(far - side), Paint.Shaded(Navy));
        if (near.Y > 0)
            mesh.Quad(Foot(near - side), near - side, near + side, Foot(near + side), Paint.Shaded(Navy));

        mesh.Mirror(() =>
        {
            mesh.Quad(far + side, Foot(far + side), Foot(near + side), near + side, Paint.Shaded(Navy.Lighter(0.15f)));
            // The trim stands a hair beyond both ends, clear of the faces there.
            var (inset, overhang) = (Vector3.Left * (Trim / 2 - Lift), Vector3.Normalize(far - near) * Lift);
            mesh.Beam(near + side + inset - overhang, far + side + inset + overhang, Trim, Trim / 2, White);
            for (var share = 0.2f; share < 1; share += 0.3f)
            {
                var top = Vector3.Lerp(near, far, share) + side;
                mesh.Block(Foot(top), new(0.04f, MathF.Max(top.Y - 0.04f, 0.01f), 0.14f), Orange, Sides.Top | Sides.Left);
            }
        });
    }

    // A hair under the road, so that no face is left without an area.
    private static Vector3 Foot(Vector3 point) => point with { Y = -0.01f };
}
