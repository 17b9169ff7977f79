/*
 * Builds the tiles on which the scenery changes, by giving the first half of the tile to one
 * builder and the second half to another. Lower z is met first, so a mixed tile puts what the
 * rider leaves on the near half and what comes next on the far half. Street and Parkland dress
 * open ground, while Bore and Colonnade lay a road and then have Tunnels cover it. Where a covered
 * stretch begins, Tunnels.Entrance hangs a name on the portal at the seam.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The tiles that lead from one district to another: gates, tunnels and underpasses.</summary>
internal static class TransitionTiles
{
    /// <summary>
    /// Both halves are cut at z = 0, so a tile that uses the two has neither gap nor overlap. If
    /// one bound moves, the other has to move with it.
    /// </summary>
    private static readonly Stretch near = Stretch.Until(0);
    private static readonly Stretch far = Stretch.Beyond(0);

    public static void CityToPark(Tile tile, ParkPath path)
    {
        Street.Complete(tile, near);
        Parkland.Complete(tile, far, path);
        Gate(tile, "PARK", Green);
    }

    public static void ParkToCity(Tile tile, ParkPath path)
    {
        Parkland.Complete(tile, near, path);
        Street.Complete(tile, far);
        Gate(tile, "CITY", Blue);
    }

    public static void Tunnel(Tile tile)
    {
        // Set only where the bore runs from end to end; a start tile still has open ground on its
        // near half.
        tile.Indoors = true;
        Bore(tile, Stretch.Whole, Stone);
    }

    public static void CityTunnelStart(Tile tile)
    {
        Street.Complete(tile, near);
        Bore(tile, far, Brick);
        Tunnels.Entrance(tile, far.From, "PARK", Green);
    }

    public static void ParkTunnelStart(Tile tile)
    {
        Parkland.Complete(tile, near, ParkPath.Paved);
        Bore(tile, far, Stone);
        Tunnels.Entrance(tile, far.From, "CITY", Blue);
    }

    public static void Underpass(Tile tile) => Colonnade(tile, Stretch.Whole);

    public static void CityUnderpassStart(Tile tile)
    {
        Street.Complete(tile, near);
        Colonnade(tile, far);
        Tunnels.Entrance(tile, far.From, "ARCADE", Purple);
    }

    public static void ParkUnderpassStart(Tile tile)
    {
        Parkland.Complete(tile, near, ParkPath.Paved);
        Colonnade(tile, far);
        Tunnels.Entrance(tile, far.From, "ARCADE", Purple);
    }

    public static void CityUnderpassEnd(Tile tile)
    {
        Colonnade(tile, near);
        Street.Complete(tile, far);
    }

    public static void ParkUnderpassEnd(Tile tile)
    {
        Colonnade(tile, near);
        Parkland.Complete(tile, far, ParkPath.Paved);
    }

    /// <summary>Two brick piers joined by an iron arch with a name on it, and railings to each side.</summary>
    public static void Gate(Tile tile, string name, Color color)
    {
        const float PierX = 3, Spring = 3.6f;
        var mesh = tile.Scenery;
        mesh.Mirror(() =>
        {
            using var _ = mesh.At(PierX, 0, 0);
            mesh.BevelBox(
                Vector3.Up * Spring / 2, new Vector3(0.95f, Spring, 0.95f), 0.08f, Paint.Shaded(Brick), Sides.Bottom | Sides.Top);
            foreach (var y in (ReadOnlySpan<float>)[0.15f, Spring / 2, Spring])
                mesh.Box(Vector3.Up * y, new Vector3(1.12f, 0.3f, 1.12f), Cream, Sides.Front);
            using (mesh.Glowing())
                mesh.Sphere(Vector3.Up * (Spring + 0.48f), 0.36f, new Paint(Gold, Lamplight), 7, 4);
            mesh.Block(new Vector3(6.4f, 0, 0), new Vector3(12, 0.7f, 0.45f), Paint.Shaded(Brick));
            mesh.Panel(new Vector3(6.4f, 1.7f, 0), 12, 0.07f, Navy);
            // Measured from the pier's centre: the first bar at 0.8 clears the pier's widest
            // collar, which reaches 0.56, and the last of the 15 stands at 5.7.
            for (var x = 0.8f; x < 6; x += 0.35f)
                mesh.Panel(new Vector3(x, 1.3f, 0), 0.06f, 1.2f, Navy);
        });
        // Half rings span both piers, so they are drawn once, outside the mirror. The 0.55 scale
        // flattens them: a radius of 2.8 rises about 1.54 above the springing, to roughly 5.14.
        using (mesh.At(new Vector3(0, Spring, 0), scale: new Vector3(1, 0.55f, 1)))
        {
            Emblems.Ring(mesh, PierX - 0.2f, 0.22f, Navy, 10, 0, 180);
            Emblems.Ring(mesh, PierX - 0.6f, 0.12f, Gold, 10, 0, 180);
        }

        Furniture.Board(mesh, name, new Vector3(0, 4.95f, -0.1f), 0.65f, color);
    }

    private static void Bore(Tile tile, Stretch along, Color masonry)
    {
        Street.Carriageway(tile, along);
        Street.Kerbs(tile, along, Yellow, Slate);
        Verges(tile, along);
        Tunnels.Vault(tile, along, masonry);
    }

    private static void Colonnade(Tile tile, Stretch along)
    {
        Street.Carriageway(tile, along);
        Street.Kerbs(tile, along, White, Concrete);
        Verges(tile, along);
        Tunnels.Underpass(tile, along, Sand);
    }

    private static void Verges(Tile tile, Stretch along)
    {
        tile.Road.Bank(along.From, Stone);
        // The 4.6 matches BackWall in Tunnels.Underpass, so the paving ends at the foot of that
        // wall; in a bore it runs on behind the wall at 3.3.
        tile.Road.Mirror(() => tile.Road.Paving(Tile.RoadEdge, 4.6f, along, 1, 2.5f, [Concrete, Silver]));
    }
}
