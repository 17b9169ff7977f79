namespace Velorix.Engine;

/// <summary>Shows a sprite, nine-sliced if it has a border; without one, a plain colour. It takes touches by default.</summary>
public class Image : Widget
{
    private const int Octants = 8;

    public Image() => HitTarget = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Whether a sprite without a border keeps its shape, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The size at which the border of a nine-sliced sprite is drawn.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The radial mode starts at the top.</summary>
    public FillMode Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    protected internal override void Draw(ref CanvasPainter painter)
    {
        var area = RectNode.Rect;
        var amount = Fill == FillMode.None ? 1 : FillAmount;
        if (area.IsEmpty || amount <= 0)
            return;

        var share = new Vector2(Fill == FillMode.FromLeft ? amount : 1, Fill == FillMode.FromBottom ? amount : 1);
        if (Sprite is { IsSliced: true })
        {
            // A sliced bar gets shorter instead of being cut, so that its end stays round.
            DrawSliced(ref painter, Sprite, Part(area, share));
            return;
        }

        if (PreserveAspect && Sprite is not null)
            area = Fitted(area, Sprite.Size);
        if (Fill == FillMode.None)
            painter.Picture(Sprite, area, Color);
        else if (Fill == FillMode.Clockwise)
            DrawRadial(ref painter, painter.RegionOf(Sprite, area.Size), area, amount);
        else
            painter.Quad(painter.RegionOf(Sprite, area.Size), Part(area, share), Vector2.Zero, share, Color);
    }

    private static Rect Part(in Rect area, Vector2 share) => Rect.Between(area.Min, area.Min + area.Size * share);

    private static Rect Fitted(in Rect area, Vector2 shape)
    {
        var half = shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y) / 2;
        return Rect.Between(area.Centre - half, area.Centre + half);
    }

    private void DrawSliced(ref CanvasPainter painter, Sprite sprite, in Rect area)
    {
        var (border, bleed) = (sprite.Border, sprite.Bleed);

        // Borders that find no room shrink alike on both axes, so that corners keep their shape.
        var room = area.Size / Vector2.Max(border.Total - bleed.Total, Vector2.One);
        var scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        var region = painter.RegionOf(sprite, sprite.Size * scale);
        var min = area.Min - bleed.Min * scale;
        var max = area.Max + bleed.Max * scale;
        ReadOnlySpan<Vector2> cuts = [min, min + border.Min * scale, max - border.Max * scale, max];
        ReadOnlySpan<Vector2> shares =
            [Vector2.Zero, border.Min / sprite.Size, Vector2.One - border.Max / sprite.Size, Vector2.One];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = Rect.Between(Crossing(cuts, column, row), Crossing(cuts, column + 1, row + 1));
                painter.Quad(region, cell, Crossing(shares, column, row), Crossing(shares, column + 1, row + 1), Color);
            }
        }
    }

    private static Vector2 Crossing(ReadOnlySpan<Vector2> lines, int column, int row) => new(lines[column].X, lines[row].Y);

    private void DrawRadial(ref CanvasPainter painter, in TextureRegion region, in Rect area, float amount)
    {
        var hub = painter.Vertex(area.Centre, region.UvAt(Align.Centre), Color);
        for (var octant = 0; octant < amount * Octants; octant++)
        {
            var from = RimPoint((float)octant / Octants);
            var to = RimPoint(MathF.Min(amount, (octant + 1f) / Octants));
            var first = painter.Vertex(area.Min + area.Size * from, region.UvAt(from), Color);
            var second = painter.Vertex(area.Min + area.Size * to, region.UvAt(to), Color);
            painter.Quad(region.Texture, hub, first, second, hub);
        }
    }

    // Where a hand that has made this share of a turn meets the edge of the unit square.
    private static Vector2 RimPoint(float turn)
    {
        var (sine, cosine) = MathF.SinCos(turn * MathF.Tau);
        var hand = new Vector2(sine, cosine);
        return Align.Centre + hand / (2 * MathF.Max(MathF.Abs(sine), MathF.Abs(cosine)));
    }
}
