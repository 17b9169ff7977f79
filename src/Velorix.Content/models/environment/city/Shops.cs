/*
 * Draws the ground floor of a shop: a painted surround with lit panes, a striped awning, and the
 * name on a board or on a sign that sticks out from the wall. Front deals one Shop and passes its
 * colour, name and emblem to the parts, while Display and Awning take plain sizes and colours, so
 * that other houses can use them too. The wall is at z = 0 and the street toward -z, and flat
 * layers are told apart by small steps in z: surround, then panes, then goods.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>Shop fronts, in the frame of the house they belong to.</summary>
internal static class Shops
{
    private static readonly Paint lit = new(Color.Hex(0xFFC96B), Color.Hex(0xFFF4CF));

    private static readonly Shop[] shops =
    [
        new("CAFE", Teal, Emblems.Cup),
        new("PIZZA", Red, Emblems.Pizza),
        new("TOYS", Blue, Emblems.Star),
        new("ICES", Magenta, Emblems.IceCream),
        new("DINER", Orange, Emblems.Burger),
        new("FRUIT", Green, Emblems.Apple),
        new("BAKE", Purple, Emblems.Doughnut),
    ];

    public static void Front(Tile tile, float width, bool hangingSign)
    {
        var mesh = tile.Scenery;
        var shop = tile.Deal(shops);
        Display(mesh, width, shop.Color);
        using (mesh.At(0, Buildings.GroundFloor, 0))
            Awning(mesh, width - 0.6f, shop.Color);
        if (hangingSign)
            HangingSign(mesh, shop);
        else
            Furniture.Board(mesh, shop.Name, new Vector3(0, Buildings.GroundFloor + 0.1f, -0.7f), 0.32f, shop.Color);
    }

    /// <summary>Lit shop windows and a door in a painted surround.</summary>
    public static void Display(MeshBuilder mesh, float width, Color color)
    {
        const int Panes = 4;
        // The 0.6 is left over as a margin at the sides. A width of 6.2 gives a pitch of 1.4, with
        // the outer panes centred at -2.1 and 2.1.
        var pitch = (width - 0.6f) / Panes;
        mesh.Panel(new Vector3(0, Buildings.GroundFloor / 2, -0.03f), width - 0.3f, Buildings.GroundFloor, Paint.Shaded(color));
        // Opened after the surround is drawn, so that only the panes and goods glow.
        using var _ = mesh.Glowing(0.8f);
        for (var pane = 0; pane < Panes; pane++)
        {
            // Pane 1 is the door, with its sill near the ground. All panes end at 1.6, so centre
            // and height both follow from the sill.
            var (x, sill) = ((pane - (Panes - 1) / 2f) * pitch, pane == 1 ? 0.1f : 0.45f);
            mesh.Panel(new Vector3(x, (sill + 1.6f) / 2, -0.05f), pitch - 0.25f, 1.6f - sill, pane == 1 ? Glass : lit);
            if (pane != 1)
                Goods(mesh, x, pitch - 0.25f, pane);
        }
    }

    /// <summary>A striped awning whose top edge lies along the x axis.</summary>
    public static void Awning(MeshBuilder mesh, float width, Color color, int stripes = 7)
    {
        const float Reach = 1, Drop = 0.5f, Valance = 0.2f;
        using var _ = mesh.Glowing(0.35f);
        for (var i = 0; i < stripes; i++)
        {
            var (left, right) = (width * ((float)i / stripes - 0.5f), width * ((i + 1f) / stripes - 0.5f));
            // With an odd number of stripes both outer ones have the awning's own colour, which
            // the side pieces share; an even number would end in white.
            var stripe = i % 2 == 0 ? color : White;
            mesh.Quad(new(left, -Drop, -Reach), new(left, 0, 0), new(right, 0, 0), new(right, -Drop, -Reach), stripe);
            mesh.Panel(new Vector3((left + right) / 2, -Drop - Valance / 2, -Reach), right - left, Valance, stripe);
        }

        var (x, hem) = (width / 2, -Drop - Valance);
        mesh.Mirror(() => mesh.Quad(new(x, hem, 0), new(x, hem, -Reach), new(x, -Drop, -Reach), new(x, 0, 0), color));
        // The same slope with left and right exchanged, which turns the face downward: this is the
        // shaded underside.
        mesh.Quad(new(x, -Drop, -Reach), new(x, 0, 0), new(-x, 0, 0), new(-x, -Drop, -Reach), InShade(color, 0.4f));
    }

    private static void Goods(MeshBuilder mesh, float x, float width, int pane)
    {
        // Panes 0, 2 and 3 pick colours 0 and 1, 4 and 5, 6 and 7, so the list needs at least
        // eight entries.
        var colors = Furniture.Brights;
        mesh.Panel(new Vector3(x - width * 0.2f, 0.75f, -0.07f), width * 0.3f, 0.6f, colors[pane * 2]);
        mesh.Panel(new Vector3(x + width * 0.18f, 0.63f, -0.07f), width * 0.36f, 0.36f, colors[pane * 2 + 1]);
    }

    private static void HangingSign(MeshBuilder mesh, Shop shop)
    {
        const float LetterHeight = 0.4f;
        // In the frame turned below, -x points away from the wall. Half the lettering's width is
        // added to the distance, so a longer name grows outward and its near end stays 0.25 from
        // the wall.
        var centre = new Vector3(-Lettering.Width(shop.Name, LetterHeight) / 2 - 0.25f, Buildings.GroundFloor + 0.55f, 0);
        using var _ = mesh.At(-1, 0, 0, yaw: -90);
        Furniture.Board(mesh, shop.Name, centre, LetterHeight, shop.Color);
        using (mesh.At(centre + Vector3.Up * 0.95f))
        using (mesh.Glowing(0.3f))
            shop.Emblem(mesh);
    }

    private sealed record Shop(string Name, Color Color, Action<MeshBuilder> Emblem);
}
