using SkiaSharp;

namespace Velorix.Content;

/// <summary>The nine-sliced surfaces of the interface, drawn in code. Each is made once for each tone.</summary>
public static partial class Skins
{
    /// <summary>How far the face of a button stands above its base.</summary>
    internal const float ButtonLip = 12;

    internal const float CardLip = 10;

    private const float EdgeWidth = 4;
    private const float ButtonRadius = 34;
    private const float RoundRadius = 58;
    private const float CardRadius = 32;
    private const float PanelRadius = 56;
    private const float WellRadius = 28;

    // The stretched middle of a sliced picture.
    private const float Middle = 8;

    private static readonly Dictionary<(string, Tone?), Sprite> made = [];

    /// <summary>A deep blue board with a bright rim.</summary>
    public static Sprite Panel => Sliced(nameof(Panel), null, PanelRadius + 12, shadow: 44, (canvas, box) =>
    {
        var (top, bottom) = (Color.Hex(0x2B57BF), Color.Hex(0x1C3A90));
        var inside = box.Inset(5, 5, 17);
        canvas.Slab(box, PanelRadius, Tone.Navy.Edge);
        canvas.Slab(box.Inset(5), PanelRadius - 5, Tone.Blue.Lip);
        canvas.Slab(inside, PanelRadius - 5, Tone.Blue.Light, Tone.Blue.Face);
        canvas.Slab(inside.Inset(9), PanelRadius - 14, Tone.Navy.Lip);
        canvas.Slab(inside.Inset(12), PanelRadius - 17, top, top, bottom, bottom);
    }, middle: 60);

    /// <summary>A hollow, which darkens whatever surface it lies on.</summary>
    public static Sprite Well => Sliced(nameof(Well), null, WellRadius + 6, shadow: 0, (canvas, box) =>
    {
        canvas.Slab(box, WellRadius, Theme.Night with { A = 0.42f });
        canvas.Outline(box, WellRadius, 4, Theme.Night with { A = 0.35f }, Theme.Night with { A = 0 }, Brush.White(0.14f));
    });

    /// <summary>A dark, round-ended groove for counters and bars.</summary>
    public static Sprite Groove => Sliced(nameof(Groove), null, 32, shadow: 0, (canvas, box) =>
    {
        canvas.Slab(box, 32, Theme.Night with { A = 0.9f }, Tone.Navy.Lip with { A = 0.9f });
        canvas.Outline(box, 32, 3, Tone.Navy.Edge, Tone.Navy.Edge, Tone.Navy.Light);
    }, middle: 2);

    /// <summary>A white rounded box, to be tinted.</summary>
    public static Sprite Rounded =>
        Sliced(nameof(Rounded), null, WellRadius, shadow: 0, (canvas, box) => canvas.Slab(box, WellRadius, Color.White));

    /// <summary>A glowing golden frame that marks a chosen card.</summary>
    public static Sprite Highlight => Sliced(nameof(Highlight), null, CardRadius + 16, shadow: 0, (canvas, box) =>
    {
        canvas.Outline(box, CardRadius + 8, 16, Tone.Gold.Edge);
        canvas.Outline(box.Inset(3), CardRadius + 5, 10, Tone.Gold.Light, Tone.Gold.Face);
    });

    public static Sprite Card(Tone tone) => Sliced(nameof(Card), tone, CardRadius + CardLip, shadow: 14, (canvas, box) =>
    {
        var face = box.Inset(EdgeWidth, EdgeWidth, EdgeWidth + CardLip);
        var top = Color.Blend(tone.Face, tone.Light, 0.7f);
        canvas.Slab(box, CardRadius, tone.Edge);
        canvas.Slab(box.Inset(EdgeWidth), CardRadius - EdgeWidth, tone.Lip);
        canvas.Slab(face, CardRadius - EdgeWidth, top, top, Color.Blend(top, tone.Face, 0.5f), tone.Face, tone.Face);
        canvas.Outline(face, CardRadius - EdgeWidth, 3, Brush.White(0.55f), Brush.White(0.1f), Brush.White(0.1f));
    }, middle: 60);

    /// <summary>A glossy capsule: a tag, a badge, a knob or the filling of a bar.</summary>
    public static Sprite Pill(Tone tone) => Sliced(nameof(Pill), tone, 32, shadow: 0, (canvas, box) =>
    {
        canvas.Slab(box, 32, tone.Edge);
        canvas.Slab(box.Inset(EdgeWidth), 28, tone.Lip);
        canvas.Slab(box.Inset(EdgeWidth, EdgeWidth, 10), 27, tone.Light, tone.Face);
        canvas.Slab(box.Inset(15, 8, 40), 9, Brush.White(0.5f), Brush.White(0.1f));
    }, middle: 2);

    internal static Sprite ButtonBase(Tone tone, bool round)
    {
        var radius = round ? RoundRadius : ButtonRadius;
        return Sliced($"{nameof(ButtonBase)}{radius}", tone, radius, shadow: 14, (canvas, box) =>
        {
            canvas.Slab(box, radius, tone.Edge);
            canvas.Slab(box.Inset(EdgeWidth), radius - EdgeWidth, tone.Lip);
        });
    }

    internal static Sprite ButtonFace(Tone tone, bool round)
    {
        var radius = round ? RoundRadius : ButtonRadius;
        return Sliced($"{nameof(ButtonFace)}{radius}", tone, radius, shadow: 0, (canvas, box) =>
        {
            // The lower half has no outline of its own, so that the face runs into the lip.
            canvas.Save();
            canvas.ClipRect(box.Inset(0, 0, radius));
            canvas.Slab(box, radius, tone.Edge);
            canvas.Restore();

            var face = box.Inset(EdgeWidth);
            canvas.Slab(face, radius - EdgeWidth, tone.Light, Color.Blend(tone.Light, tone.Face, 0.7f), tone.Face);
            canvas.Slab(face.Inset(round ? 20 : 9, 7, face.Height * 0.54f), radius - 14, Brush.White(0.36f), Brush.White(0.08f));
            canvas.Outline(face, radius - EdgeWidth, 3, Brush.White(0.7f), Brush.White(0.1f), Brush.White(0.22f));
        }, middle: round ? 2 : 52);
    }

    private static Sprite Once(string name, Tone? tone, Func<Sprite> make) =>
        made.TryGetValue((name, tone), out var sprite) ? sprite : made[(name, tone)] = make();

    private static Sprite Sliced(
        string name, Tone? tone, float corner, float shadow, Action<SKCanvas, SKRect> paint, float middle = Middle)
    {
        var side = 2 * corner + middle;

        // A clear unit all round keeps the edge smooth where there is no shadow.
        var bleed = shadow + 1;
        return Once(name, tone, () => new Sprite(new Vector2(side + 2 * bleed), canvas =>
        {
            var box = SKRect.Create(bleed, bleed, side, side);
            if (shadow > 0)
                canvas.Blur(box.Inset(0, shadow / 2, -shadow / 3), corner * 0.8f, shadow / 4, Theme.Night with { A = 0.45f });
            paint(canvas, box);
        })
        {
            Name = name,
            Border = new Insets(corner + bleed),
            Bleed = new Insets(bleed),
        });
    }
}
