/*
 * Builds each stretch as a node tree with a MemoryMatchSegment on its root, which carries the
 * jump's spline and the coins. The spline is set first, because the ramps and the coins read their
 * heights from it and follow when the curve changes. Shapes are gathered in mesh builders, by
 * material, and become nodes once all is drawn; only the floor box and the ramp tops are laid down
 * as walkable surfaces. The scenery draws on a Random with a fixed seed, so the order of the draws
 * is part of the look.
 */
namespace Velorix.Content;

/// <summary>
/// The two stretches of the stunt track, each 40 long: a painted concrete run between kerbs, a blue kicker, a flight
/// along the jump's spline high over a target, a landing ramp, coins lining the flight, and the park or the arena
/// around it.
/// </summary>
internal static class MemoryMatchTrack
{
    /// <summary>
    /// The dashes, the banners and the roof stripes repeat every 4 and the kerb colours every 2, so
    /// a length that is a multiple of 4 keeps them in step over the join between stretches.
    /// </summary>
    private const float Length = MemoryMatchSegment.SegmentLength;
    private const float TrackHalfWidth = 2.2f;
    private const float KerbWidth = 0.35f;
    private const float FieldHalfWidth = 70;
    /// <summary>
    /// Narrower than the track, which leaves 0.7 of concrete on each side of a ramp.
    /// </summary>
    private const float RampHalfWidth = 1.5f;
    /// <summary>
    /// Left of the centre and 0.2 beyond the ramp's edge, while the camera rides 2.7 to the right.
    /// </summary>
    private const float CoinLane = -1.7f;
    private const float CoinLift = 0.6f;
    private const float CoinSpacing = 2;
    private const int RampSlices = 8;

    // The rider starts 10 into the first stretch, and begins to slow for the sequence 20 into each. A crash throws the
    // rider some nine units on from where it halted, so the landing ramp stands beyond that.
    private const float KickerStart = 11;
    /// <summary>
    /// The flight lies between this lip and LandingTop. The spline's points in between are plain
    /// numbers in Build, so moving these constants means checking that z still rises from point to
    /// point.
    /// </summary>
    private const float KickerLip = 15;
    private const float LandingTop = 35.5f;
    private const float LandingEnd = 39.5f;
    private const float TargetAt = 22.5f;

    private static readonly Color Concrete = Color.Hex(0xB9BECF);
    private static readonly Color LinePaint = Color.Hex(0xF6F2E4);
    private static readonly Color RampBlue = Color.Hex(0x2B84F0);
    private static readonly Color RampOrange = Color.Hex(0xFF9124);
    private static readonly Color Meadow = Color.Hex(0x8FD256);
    private static readonly Color FarMeadow = Color.Hex(0x67B447);

    /// <summary>The park: a gentle jump among trees and flower beds.</summary>
    public static MemoryMatchSegment Park() => Build("Park jump", RampBlue, 1.3f, 3.9f, 7, ParkScenery);

    /// <summary>The arena: a higher jump between grandstands, flags and floodlights.</summary>
    public static MemoryMatchSegment Arena() => Build("Arena jump", RampOrange, 1.6f, 4.5f, 11, ArenaScenery);

    /// <summary>
    /// The root is not moved while it is being built, so the spline, the meshes and the coins share
    /// one set of coordinates. Each call makes a new node tree.
    /// </summary>
    private static MemoryMatchSegment Build(string name, Color ramp, float lip, float peak, int seed, Action<MeshBuilder, Random> scenery)
    {
        var root = new Node(name);
        var spline = root.AddChild(new Node("Jump")).Add(new Spline());
        // Two heights shape the whole curve. With the park's lip of 1.3 and peak of 3.9, it climbs
        // from 0 to 0.39 at 13, 1.3 at the lip, 3.315 at 19 and 3.9 above the target, then sinks
        // to 1.365 at the landing's top and 0 at its end.
        spline.SetPoints(
        [
            new(0, 0, KickerStart), new(0, lip * 0.3f, 13), new(0, lip, KickerLip), new(0, peak * 0.85f, 19), new(0, peak, 22.5f),
            new(0, peak * 0.85f, 26), new(0, peak * 0.55f, 30.5f), new(0, lip * 1.05f, LandingTop), new(0, lip * 0.3f, 37.5f),
            new(0, 0, LandingEnd),
        ]);

        var ground = new MeshBuilder();
        Ground(ground);
        var ramps = new MeshBuilder();
        // Takes the ramp tops alone, as the shape to ride on; the sides, lips and chevrons go into
        // the other builder and are only seen.
        var surfaces = new MeshBuilder();
        Ramp(ramps, surfaces, spline, KickerStart, KickerLip, ramp);
        Ramp(ramps, surfaces, spline, LandingTop, LandingEnd, ramp);
        var decor = new MeshBuilder();
        scenery(decor, new Random(seed));
        Target(decor);

        root.AddChild(ground.ToNode("Ground", Materials.Road));
        root.AddChild(ramps.ToNode("Ramps", Materials.Solid));
        root.AddChild(decor.ToNode("Scenery", Materials.Scenery));
        // One unit thick and centred at -0.5, so its top lies at 0, level with the concrete.
        root.AddBox("Floor", new Vector3(0, -0.5f, Length / 2), new Vector3(2 * FieldHalfWidth, 1, Length), Layers.Walkable);
        root.AddSurface("Ramp tops", surfaces, Layers.Walkable);
        var coins = Coins(root, spline);
        return root.Add(new MemoryMatchSegment { jumpSpline = spline, coins = coins });
    }

    // The concrete run with its kerbs and centre dashes, and the field on both sides.
    private static void Ground(MeshBuilder mesh)
    {
        mesh.Patch(new Vector3(0, 0, Length / 2), 2 * TrackHalfWidth, Length, Concrete);
        // Each dash covers 2 and leaves 2 free: the first runs from 1 to 3 and the last from 37 to
        // 39, so the gap over the join is 2 as well. The small lift keeps the paint from
        // flickering against the concrete.
        for (var z = 1f; z < Length; z += 4)
            mesh.Patch(new Vector3(0, 0.005f, z + 1), 0.14f, 2, LinePaint);
        for (var z = 0f; z < Length; z += 1)
        {
            // Even distances are red and odd ones white, so a stretch ends in white at 39 and the
            // next begins in red.
            var colour = (int)z % 2 == 0 ? Palette.Red : Palette.White;
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                mesh.Box(new Vector3(side * (TrackHalfWidth + KerbWidth / 2), 0.04f, z + 0.5f), new Vector3(KerbWidth, 0.08f, 1), Paint.Shaded(colour));
        }

        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var near = side * (TrackHalfWidth + KerbWidth);
            var middle = side * 14;
            var far = side * FieldHalfWidth;
            // The near field is flat out to 14; the far one climbs from there to 6 at its outer
            // edge.
            Field(mesh, near, middle, 0, 0, Meadow);
            Field(mesh, middle, far, 0, 6, FarMeadow);
        }
    }

    private static void Field(MeshBuilder mesh, float fromX, float toX, float fromY, float toY, Color colour)
    {
        // Sorting the edges keeps the corners in the same turning order on both sides, so both
        // fields face up. On the left, the far field from -14 to -70 becomes left -70 and right
        // -14, and the heights swap along with them, to 6 and 0.
        var (left, right) = fromX < toX ? (fromX, toX) : (toX, fromX);
        var (leftY, rightY) = fromX < toX ? (fromY, toY) : (toY, fromY);
        mesh.Quad(new Vector3(left, leftY, 0), new Vector3(left, leftY, Length), new Vector3(right, rightY, Length), new Vector3(right, rightY, 0), colour);
    }

    // A ramp whose top follows the jump's spline between two distances, with sides down to the ground.
    private static void Ramp(MeshBuilder look, MeshBuilder top, Spline spline, float fromZ, float toZ, Color colour)
    {
        // Eight slices need nine points. Both ramps are 4 long, so each slice covers 0.5.
        var points = new List<Vector3>();
        for (var i = 0; i <= RampSlices; i++)
        {
            var z = Maths.Blend(fromZ, toZ, i / (float)RampSlices);
            // Only the height is taken from the projection. The projected point may lie at a
            // slightly different z, so z is put back to keep the slices even, and x is held on the
            // centre line.
            points.Add(spline.Project(new Vector3(0, 2, z)).Position with { X = 0, Z = z });
        }

        var shade = Paint.Shaded(colour);
        for (var i = 0; i < RampSlices; i++)
        {
            var (back, front) = (points[i], points[i + 1]);
            var (backLeft, backRight) = (back - Vector3.Right * RampHalfWidth, back + Vector3.Right * RampHalfWidth);
            var (frontLeft, frontRight) = (front - Vector3.Right * RampHalfWidth, front + Vector3.Right * RampHalfWidth);
            var stripe = i % 2 == 0 ? colour : colour.Lighter(0.25f);
            look.Quad(backLeft, frontLeft, frontRight, backRight, stripe);
            top.Quad(backLeft, frontLeft, frontRight, backRight, stripe);
            // The sides drop to height 0 beneath the same edges, so no gap opens under the top,
            // whatever the curve.
            look.Quad(backLeft with { Y = 0 }, frontLeft with { Y = 0 }, frontLeft, backLeft, shade);
            look.Quad(backRight, frontRight, frontRight with { Y = 0 }, backRight with { Y = 0 }, shade);
        }

        // The tall end faces the gap, with a white lip along its top.
        var high = points[^1].Y > points[0].Y ? points[^1] : points[0];
        var left = high - Vector3.Right * RampHalfWidth;
        var right = high + Vector3.Right * RampHalfWidth;
        // The kicker rises along z, so its high end is the last point and faces forward; the
        // landing falls, so its high end is the first and faces back.
        var facing = high == points[^1] ? 1 : -1;
        // The corners run in opposite orders, because the order decides from which side a quad is
        // seen.
        if (facing > 0)
            look.Quad(left, left with { Y = 0 }, right with { Y = 0 }, right, shade);
        else
            look.Quad(right, right with { Y = 0 }, left with { Y = 0 }, left, shade);
        look.Beam(left + Vector3.Up * 0.03f, right + Vector3.Up * 0.03f, 0.14f, 0.08f, Palette.White);

        // Chevrons on the approach say which way to ride.
        var middle = points[RampSlices / 2];
        // Within this block z runs up or down the slope towards the next point, so the two beams
        // meet at the front and point the riding way on both ramps.
        using (look.At(middle + Vector3.Up * 0.02f, Quaternion.Facing(points[RampSlices / 2 + 1] - middle)))
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                look.Beam(new Vector3(side * 0.8f, 0.01f, -0.3f), new Vector3(0, 0.01f, 0.3f), 0.18f, 0.02f, Palette.White);
        }
    }

    // The painted bullseye under the flight.
    private static void Target(MeshBuilder mesh)
    {
        // Each disc lies a little above the one before, and the first above the centre dashes at
        // 0.005, so the rings cover one another cleanly. The radius of 2 stays within the track's
        // half width of 2.2.
        mesh.Disc(new Vector3(0, 0.01f, TargetAt), 2, Palette.White, 16);
        mesh.Disc(new Vector3(0, 0.015f, TargetAt), 1.4f, Palette.Red, 16);
        mesh.Disc(new Vector3(0, 0.02f, TargetAt), 0.7f, Palette.White, 16);
    }

    // Coins line the far side of the flight, as bright as anything in view.
    private static Node[] Coins(Node root, Spline spline)
    {
        var coins = new List<Node>();
        var holder = root.AddChild(new Node("Coins"));
        // Gives ten coins, at 16, 18 and so on to 34, in riding order; none stands over a ramp.
        for (var z = KickerLip + 1; z < LandingTop; z += CoinSpacing)
        {
            var coin = holder.AddChild(Assets.Require<Node>(PickupModels.Coin).Clone());
            // The height comes from projecting a point at 4 onto the curve, so the row rises and
            // falls with the flight, 0.6 above it.
            coin.LocalPosition = new Vector3(CoinLane, spline.Project(new Vector3(0, 4, z)).Position.Y + CoinLift, z);
            coins.Add(coin);
        }

        return [.. coins];
    }

    private static void ParkScenery(MeshBuilder mesh, Random dice)
    {
        // Rows stand 5 to 8 apart. The trees keep 6 to 22 from the centre and the beds 3.6 to 4.8,
        // which clears the kerb's outer edge at 2.55. A draw added or removed here changes
        // everything planted after it.
        for (var z = 2f; z < Length; z += 5 + (float)dice.NextDouble() * 3)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var x = side * (6 + (float)dice.NextDouble() * 16);
                RoundTree(mesh, new Vector3(x, 0, z), 0.9f + (float)dice.NextDouble() * 0.6f, dice);
                var bedX = side * (3.6f + (float)dice.NextDouble() * 1.2f);
                FlowerBed(mesh, new Vector3(bedX, 0, z + 2), dice);
            }
        }

        // These pines stand 26 to 46 out, where the field is about 1.3 to 3.4 high, so a foot at
        // 0.5 is sunk in the ground and shows no gap.
        for (var z = 4f; z < Length; z += 9)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                Pine(mesh, new Vector3(side * (26 + (float)dice.NextDouble() * 20), 0.5f, z), 1.4f + (float)dice.NextDouble());
        }
    }

    private static void ArenaScenery(MeshBuilder mesh, Random dice)
    {
        // Both sides share the dice, so the two crowds differ, and a change to the first stand
        // also shifts the second, the banners and the pines.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Grandstand(mesh, side, dice);
            for (var z = 5f; z < Length; z += 20)
                Floodlight(mesh, new Vector3(side * 5, 0, z));
            // Banners are 3.4 long and 4 apart, which leaves gaps of 0.6, also over the join.
            for (var z = 1f; z < Length; z += 4)
                Banner(mesh, new Vector3(side * 3.4f, 0, z), Furniture.Brights[dice.Next(Furniture.Brights.Length)]);
        }

        for (var z = 3f; z < Length; z += 7)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                Pine(mesh, new Vector3(side * (30 + (float)dice.NextDouble() * 18), 1, z), 1.5f + (float)dice.NextDouble());
        }
    }

    // Rising rows of seats with a crowd in bright shirts, under a striped roof.
    private static void Grandstand(MeshBuilder mesh, float side, Random dice)
    {
        const int Steps = 5;
        for (var step = 0; step < Steps; step++)
        {
            var x = side * (7 + step * 1.1f);
            var y = step * 0.7f;
            // Each step is a block from the ground up, 0.7 taller than the one in front, so the
            // top one reaches 3.5. It stops 0.1 short of both ends of the stretch.
            mesh.Block(new Vector3(x, 0, Length / 2), new Vector3(1.1f, y + 0.7f, Length - 0.2f), Paint.Shaded(Palette.Concrete));
            for (var z = 0.6f; z < Length - 0.5f; z += 0.9f)
            {
                // Leaves about a quarter of the 44 places in each row empty.
                if (dice.NextDouble() < 0.25)
                    continue;
                var shirt = Furniture.Brights[dice.Next(Furniture.Brights.Length)];
                var foot = new Vector3(x, y + 0.7f, z);
                mesh.Block(foot, new Vector3(0.4f, 0.5f, 0.35f), Paint.Shaded(shirt));
                // The head's lower edge, at 0.52, sits just above the body's 0.5. Few sides are
                // enough for a crowd of this size.
                mesh.Sphere(foot + Vector3.Up * 0.68f, 0.16f, Palette.Sand, 6, 4);
            }
        }

        // The middle of the roof, at 9.75, with a width of 6.5 covers 6.5 to 13, over all five
        // steps. At 5.7 high it clears the heads of the top row, which end at about 4.34.
        var roofX = side * (7 + Steps * 0.55f);
        var roofY = Steps * 0.7f + 2.2f;
        for (var z = 0f; z < Length; z += 2)
        {
            var stripe = (int)(z / 2) % 2 == 0 ? Palette.Red : Palette.White;
            mesh.Box(new Vector3(roofX, roofY, z + 1), new Vector3(Steps * 1.1f + 1, 0.15f, 2), Paint.Shaded(stripe));
        }

        // The posts stand at 12.5, behind the last step, which ends at 11.95. The loop includes
        // Length, so there is one at each end.
        for (var z = 0f; z <= Length; z += 10)
            mesh.Cylinder(new Vector3(side * (7 + Steps * 1.1f), 0, z), new Vector3(side * (7 + Steps * 1.1f), roofY, z), 0.12f, Palette.Steel, 6);
    }

    private static void Floodlight(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Cylinder(foot, foot + Vector3.Up * 9, 0.12f, Palette.Steel, 6);
        mesh.Box(foot + Vector3.Up * 9.3f, new Vector3(1.4f, 0.7f, 0.25f), Paint.Shaded(Palette.Slate));
        // The glow covers this one box, which stands slightly proud of the housing so that the
        // housing does not hide it.
        using (mesh.Glowing())
            mesh.Box(foot + new Vector3(0, 9.3f, 0.14f), new Vector3(1.2f, 0.5f, 0.05f), Palette.Cream);
    }

    private static void Banner(MeshBuilder mesh, Vector3 foot, Color colour)
    {
        mesh.Box(foot + new Vector3(0, 0.45f, 0), new Vector3(0.08f, 0.9f, 3.4f), Paint.Shaded(colour));
        mesh.Box(foot + new Vector3(0, 0.92f, 0), new Vector3(0.1f, 0.06f, 3.4f), Palette.White);
    }

    private static void RoundTree(MeshBuilder mesh, Vector3 foot, float size, Random dice)
    {
        var crown = Plants.Crowns[dice.Next(Plants.Crowns.Length)];
        // Inside the block all measures are scaled by size from the foot, so a tree 3.95 tall at
        // size 1 reaches about 5.9 at 1.5.
        using (mesh.At(foot, Vector3.Zero, new Vector3(size)))
        {
            // The crown reaches down to 1.45 and hides the trunk's open top.
            mesh.Cylinder(Vector3.Zero, Vector3.Up * 2.2f, 0.17f, Palette.Bark, 5, endRadius: 0.1f, caps: false);
            mesh.Ellipsoid(Vector3.Up * 2.7f, new Vector3(1.2f, 1.25f, 1.2f), crown, 7, 4);
        }
    }

    private static void Pine(MeshBuilder mesh, Vector3 foot, float size)
    {
        using (mesh.At(foot, Vector3.Zero, new Vector3(size)))
        {
            mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.8f, 0.16f, Palette.Bark, 4, caps: false);
            // Pairs of radius and height. Each tier begins a little below the end of the one above
            // which it sits, as at 2 after 2.1, which gives the overhanging skirts.
            mesh.Lathe(Vector3.Zero,
            [
                new(1.3f, 0.7f), new(0.5f, 2.1f), new(1f, 2f), new(0.3f, 3.3f), new(0.7f, 3.2f), new(0, 4.8f),
            ], Plants.Deep, 6);
        }
    }

    private static void FlowerBed(MeshBuilder mesh, Vector3 centre, Random dice)
    {
        mesh.Block(centre, new Vector3(0.9f, 0.18f, 1.8f), Paint.Shaded(Palette.Wood));
        for (var i = 0; i < 5; i++)
        {
            var petal = Furniture.Brights[dice.Next(Furniture.Brights.Length)];
            // Five flowers in a row, 0.32 apart, each up to 0.3 off the middle, so they stay
            // within the bed's half width of 0.45.
            mesh.Sphere(centre + new Vector3(((float)dice.NextDouble() - 0.5f) * 0.6f, 0.26f, (i - 2) * 0.32f), 0.13f, petal, 5, 3);
        }
    }
}
