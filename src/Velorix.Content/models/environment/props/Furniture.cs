/*
 * Models street and park furniture out of a few primitives, drawn at the origin of the frame that
 * the caller has opened with tile.Beside or mesh.At. In that frame -x points to the road and -z to
 * the rider, which decides where lamps reach and which side carries the lettering. Post,
 * StripedRoof and Board are building blocks that other pieces and other classes reuse. Several
 * pieces take a colour from Brights through tile.Deal, and those that cast a shadow do so by a
 * separate call with rough dimensions.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>What stands on pavements and platforms, each at the origin of a frame whose +x leads away from the road.</summary>
internal static class Furniture
{
    /// <summary>
    /// Shared beyond this class: tents, bunting, paper lanterns and balloons deal from it too, so a
    /// change here recolours them all.
    /// </summary>
    public static readonly Color[] Brights = [Red, Yellow, Teal, Magenta, Blue, Orange, Lime, Purple];

    /// <summary>
    /// The shadow is as wide as the post, twice its radius. The ends are left open, so a look from
    /// above would find no top.
    /// </summary>
    public static void Post(Tile tile, float height, Color color, float radius = 0.05f)
    {
        tile.Scenery.Cylinder(Vector3.Zero, Vector3.Up * height, radius, Paint.Shaded(color), 5, caps: false);
        tile.CastShadow(Vector3.Zero, Vector3.Up * height, radius * 2);
    }

    /// <summary>A street lamp that reaches toward the road, with a pennant on its post.</summary>
    public static void StreetLamp(Tile tile)
    {
        var mesh = tile.Scenery;
        // Negative x brings the lamp out over the road. The tube ends 0.2 above this point, inside
        // the shade, whose cone is 0.24 high.
        var head = new Vector3(-0.62f, 3.25f, 0);
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.6f, 0.12f, Paint.Shaded(Navy), 5, endRadius: 0.05f, caps: false);
        mesh.Tube([Vector3.Zero, new(0, 3.2f, 0), new(-0.25f, 3.55f, 0), head + Vector3.Up * 0.2f], 0.045f, Navy, 4, caps: false);
        mesh.Cone(head, head + Vector3.Up * 0.24f, 0.24f, Navy, 6, caps: false);
        using (mesh.Glowing())
            mesh.Cone(head, head + Vector3.Down * 0.2f, 0.19f, Lamplight, 6, caps: false);

        var color = tile.Deal(Brights);
        // The pennant hangs on the +x side, away from the road, and its emblem lies 0.02 in front
        // of it.
        mesh.Sheet(
            [new(0.05f, 2.05f, 0), new(0.05f, 2.95f, 0), new(0.47f, 2.95f, 0), new(0.47f, 2.05f, 0), new(0.26f, 1.85f, 0)],
            color);
        mesh.Shape(Outlines.Circle(0.13f, 4, new Vector2(0.26f, 2.5f)), White, -0.02f);
        tile.CastShadow(Vector3.Zero, Vector3.Up * 3.3f, 0.09f);
        tile.CastShadow(head, 0.22f);
    }

    /// <summary>An old-fashioned lantern on a post.</summary>
    public static void Lantern(Tile tile, Color iron, float height = 2)
    {
        var mesh = tile.Scenery;
        // The post ends at height, and the glass and roof stand on top of that, so the whole
        // lantern is 0.52 taller than the argument.
        mesh.Lathe(Vector3.Zero, [new(0.13f, 0), new(0.045f, 0.45f), new(0.04f, height)], iron, 4);
        using (mesh.Glowing())
            mesh.Block(
                Vector3.Up * height, new Vector3(0.18f, 0.32f, 0.18f), new Paint(Gold, Lamplight), Sides.Top, new Vector2(1.6f));
        // The zero taper draws the roof to a point. Its base of 0.38 overhangs the glass, which
        // widens from 0.18 to about 0.29.
        mesh.Block(Vector3.Up * (height + 0.32f), new Vector3(0.38f, 0.2f, 0.38f), iron, taper: Vector2.Zero);
    }

    public static void Hydrant(Tile tile)
    {
        tile.Scenery.Lathe(
            Vector3.Zero, [new(0.1f, 0), new(0.09f, 0.34f), new(0.13f, 0.36f), new(0, 0.5f)], Paint.Shaded(Red), 5);
        tile.Scenery.Box(new Vector3(0, 0.25f, 0), new Vector3(0.32f, 0.08f, 0.08f), Cream, Sides.Bottom);
    }

    public static void Postbox(Tile tile)
    {
        var mesh = tile.Scenery;
        // The outline is centred on the arc of the rounded top, so the frame is raised by 0.55 to
        // bring its lower edge, at -0.55, to the ground.
        using (mesh.At(0, 0.55f, 0))
            mesh.Extrude(
                [new(0.2f, -0.55f), .. Outlines.Arc(Vector2.Zero, 0.2f, 0, 180, 3), new(-0.2f, -0.55f)], 0.36f,
                Paint.Shaded(Blue));
        mesh.Panel(new Vector3(0, 0.54f, -0.2f), 0.26f, 0.06f, Ink);
        mesh.Panel(new Vector3(0, 0.32f, -0.2f), 0.22f, 0.16f, White);
    }

    public static void Bench(Tile tile)
    {
        var mesh = tile.Scenery;
        mesh.Box(new Vector3(0, 0.27f, 0), new Vector3(0.38f, 0.06f, 1.2f), Wood, Sides.Bottom);
        // The backrest is on the +x side, so whoever sits here looks at the road. The rear legs
        // below reach up to 0.6 to carry it.
        mesh.Box(new Vector3(0.2f, 0.5f, 0), new Vector3(0.05f, 0.24f, 1.2f), Wood, Sides.Bottom);
        foreach (var z in (ReadOnlySpan<float>)[-0.5f, 0.5f])
        {
            mesh.Sheet([new(-0.17f, 0, z), new(-0.15f, 0.25f, z), new(-0.08f, 0.25f, z), new(-0.1f, 0, z)], Slate);
            mesh.Sheet([new(0.17f, 0, z), new(0.2f, 0.6f, z), new(0.27f, 0.6f, z), new(0.24f, 0, z)], Slate);
        }
    }

    public static void CafeTable(Tile tile)
    {
        var mesh = tile.Scenery;
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 1.4f, 0.025f, White, 3, caps: false);
        mesh.Lathe(Vector3.Zero, [new(0, 0.36f), new(0.32f, 0.42f), new(0, 0.44f)], White, 6);
        // The parasol's rim is at 1.25 and its tip at 1.61, so the pole's open end at 1.4 is
        // hidden beneath it.
        using (mesh.At(0, 1.25f, 0))
            StripedRoof(mesh, 0.68f, 0.36f, tile.Deal(Brights));
        tile.CastShadow(Vector3.Up * 1.3f, 0.6f);
    }

    /// <summary>A cone in white and one colour, for parasols, tents and bandstands.</summary>
    public static void StripedRoof(MeshBuilder mesh, float radius, float height, Color color, int stripes = 8)
    {
        // The rim lies at y = 0, so callers raise the frame first. The number of stripes should be
        // even: with 7, panels 6 and 0 would meet in the same colour. The remainder in the loop
        // joins the last panel to the first point.
        var rim = Outlines.Circle(radius, stripes);
        for (var i = 0; i < stripes; i++)
        {
            var (a, b) = (rim[i], rim[(i + 1) % stripes]);
            mesh.Sheet([new(a.X, 0, a.Y), new(0, height, 0), new(b.X, 0, b.Y)], i % 2 == 0 ? color : White);
        }
    }

    /// <summary>A barrow under a striped roof.</summary>
    public static void Stall(Tile tile)
    {
        var mesh = tile.Scenery;
        // Dealt once and kept, so that barrow and roof match.
        var color = tile.Deal(Brights);
        mesh.Box(new Vector3(0, 0.45f, 0), new Vector3(0.7f, 0.5f, 1.1f), Paint.Shaded(color), Sides.Bottom);
        mesh.Panel(new Vector3(0, 0.48f, -0.57f), 0.7f, 0.14f, White);
        // The wheels start at the box's side, x = 0.35, and their centre height equals their
        // radius, so they touch the ground.
        mesh.Mirror(() => mesh.Cylinder(new Vector3(0.35f, 0.22f, 0), new Vector3(0.41f, 0.22f, 0), 0.22f, Cream, 6));
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 1.5f, 0.025f, White, 3, caps: false);
        using (mesh.At(0, 1.4f, 0))
            StripedRoof(mesh, 0.75f, 0.4f, color);
        tile.CastShadow(Vector3.Up, 0.65f);
    }

    public static void TrafficSignal(Tile tile)
    {
        var mesh = tile.Scenery;
        // The signal hangs 1.5 toward the road at the end of an arm. The post goes on to 4.6, a
        // little above that arm.
        var head = new Vector3(-1.5f, 4.45f, 0);
        Post(tile, 4.6f, Slate, 0.07f);
        mesh.Beam(Vector3.Up * head.Y, head, 0.08f, 0.08f, Slate);
        mesh.BevelBox(head, new Vector3(1.05f, 0.42f, 0.25f), 0.06f, Gold, Sides.Front);
        using var _ = mesh.Glowing();
        // Red and orange are darkened and green is left bright, so the signal reads as go. The
        // index places them from the road's edge inwards at x = -1.18, -1.5 and -1.82, in front of
        // the box.
        foreach (var (i, color) in new[] { Red.Darker(0.45f), Orange.Darker(0.45f), Color.Hex(0x4DFF88) }.Index())
            mesh.Shape(Outlines.Circle(0.13f, 7, new Vector2(head.X + (1 - i) * 0.32f, head.Y)), color, -0.15f);
    }

    /// <summary>A yellow diamond with an exclamation mark.</summary>
    public static void WarningSign(Tile tile)
    {
        var mesh = tile.Scenery;
        Post(tile, 1.5f, Silver, 0.04f);
        // Moved forward to clear the post. Within the frame, plate, yellow face and mark follow at
        // steps of 0.02, so none of them coincide.
        using var _ = mesh.At(0, 1.75f, -0.06f);
        mesh.Extrude(Outlines.Circle(0.52f, 4), 0.04f, Ink);
        mesh.Shape(Outlines.Circle(0.45f, 4), Yellow, -0.04f);
        mesh.Text("!", new Vector3(0, 0, -0.06f), 0.48f, Ink);
    }

    /// <summary>A framed board with a word on it that faces the rider; returns its width.</summary>
    public static float Board(MeshBuilder mesh, string text, Vector3 centre, float letterHeight, Color color, Color? ink = null)
    {
        // Half a letter's height is added at both ends of the text. At a letter height of 0.6 the
        // panel is 1.02 high, and the frame adds 0.168 in all, or 0.084 per side.
        var size = new Vector2(Lettering.Width(text, letterHeight) + letterHeight, letterHeight * 1.7f);
        var frame = letterHeight * 0.28f;
        mesh.Box(centre, new Vector3(size + new Vector2(frame), 0.12f), White);
        // Opened after the white frame is drawn, so panel and text glow and the frame doesn't.
        using var _ = mesh.Glowing(0.6f);
        mesh.Panel(centre + Vector3.Back * 0.08f, size.X, size.Y, Paint.Shaded(color, 0.2f));
        mesh.Text(text, centre + Vector3.Back * 0.1f, letterHeight, ink ?? White);
        // Includes the frame, so a caller can size a shadow or support by it.
        return size.X + frame;
    }

    /// <summary>Posts and two rails along z.</summary>
    public static void Railing(Tile tile, Stretch along, Color color, float height = 0.6f, float spacing = 2)
    {
        var mesh = tile.Scenery;
        // Posts stand 0.1 higher than the top rail. At the default height of 0.6 the lower rail
        // runs from 0.24 to 0.3.
        foreach (var z in along.Every(spacing))
            mesh.Block(
                new Vector3(0, 0, z), new Vector3(0.1f, height + 0.1f, 0.1f), Paint.Shaded(color), Sides.Front | Sides.Right);
        mesh.Sweep([new(-0.03f, height - 0.09f), new(-0.03f, height), new(0.04f, height)], along.From, along.To, color);
        mesh.Sweep([new(0, height * 0.4f), new(0, height * 0.4f + 0.06f)], along.From, along.To, color);
    }

    public static void Flag(Tile tile, float height)
    {
        Post(tile, height, White, 0.035f);
        var color = tile.Deal(Brights);
        // The two sheets share the edge at x = 0.5, which is pushed to z = 0.2. The fold and the
        // lighter tip make the cloth seem to wave.
        tile.Scenery.Sheet(
            [new(0, height - 0.6f, 0), new(0, height, 0), new(0.5f, height - 0.12f, 0.2f), new(0.5f, height - 0.52f, 0.2f)],
            color);
        tile.Scenery.Sheet(
            [new(0.5f, height - 0.52f, 0.2f), new(0.5f, height - 0.12f, 0.2f), new(1, height - 0.4f, 0)], color.Lighter(0.2f));
    }
}
