namespace Velorix.Content;

// A text is as large as its words. Where a row, a column or a fixed size leaves less room, it wraps and then shrinks.
public static partial class Kit
{
    private const float LongestLine = Engine.Screen.PhoneWidth - 2 * Theme.Margin;
    internal const float TagHeight = 56;
    private const float BadgeSize = 60;
    private const float BubbleTailSize = 64;

    // Headings are lit from above.
    private static readonly Color HeadingShade = Color.Hex(0xFFEEE0);

    /// <summary>Huge, slanted and outlined: a score, a countdown, a cheer.</summary>
    public static Label Display(string text = "") => Text(text, TypeStyle.Display).OneLine();

    public static Label Title(string text = "") => Text(text, TypeStyle.Title);

    public static Label Heading(string text = "") => Text(text, TypeStyle.Heading);

    /// <summary>Small and outlined, so that it reads on anything: numbers, names, text over the road.</summary>
    public static Label Strong(string text = "") => Text(text, TypeStyle.Strong);

    /// <summary>Heavy but without an outline: the first line of a card.</summary>
    public static Label Subheading(string text = "") => Text(text, TypeStyle.Subheading);

    public static Label Body(string text = "") => Text(text, TypeStyle.Body);

    public static Label Caption(string text = "") => Text(text, TypeStyle.Caption);

    public static Label Text(string text, TypeStyle style)
    {
        var node = new RectNode("Text");
        node.Add(new SizeFitter { FitsWidth = true, FitsHeight = true, MaxSize = new Vector2(LongestLine, float.MaxValue) });
        return node.Add(new Label
        {
            Font = style.Font,
            FontSize = style.Size,
            MinFontSize = Theme.SmallestText,
            Wraps = true,
            Color = style.Color,
            BottomTint = style.Outlined ? HeadingShade : Color.White,
            Effects = style.Outlined ? TypeStyle.OutlineIn(Theme.Ink) : default,
            Text = text,
        });
    }

    /// <summary>A title on a banner with folded tails.</summary>
    public static TextPiece Ribbon(string text, Tone? tone = null, float width = 760)
    {
        var label = Title(text).OneLine().Fill(Skins.RibbonTail - 16, 38, Skins.RibbonTail - 16, 4);
        var back = Shape(Skins.Ribbon(Tone.Gold)).Sized(width, Skins.RibbonHeight).Named("Ribbon").With(label);
        return new TextPiece(back, label).In(tone ?? Tone.Gold);
    }

    /// <summary>A few words on a small capsule: "NEW", a level, a time left.</summary>
    public static TextPiece Tag(string text, Tone? tone = null) =>
        Capsule(text, tone ?? Tone.Magenta, TagHeight, 22).Named("Tag");

    /// <summary>A red count or mark, pinned to the top-right corner of whatever it is added to.</summary>
    public static TextPiece Badge(string text = "!") =>
        Capsule(text, Tone.Red, BadgeSize, 16).Named("Badge").Pin(Align.TopRight, -14, -10);

    /// <summary>A speech bubble that points down, or up at what lies above it.</summary>
    public static TextPiece Bubble(string text = "", bool pointsUp = false) => Bubble(text, pointsUp ? Align.Top : Align.Bottom);

    /// <summary>
    /// A speech bubble whose tail, named "Tail", points out of its top, bottom or left side; or one without a tail,
    /// for a hint that stands away from what it speaks of.
    /// </summary>
    public static TextPiece Bubble(string text, Vector2? tailSide)
    {
        var bubble = Card(Body(text).As(out var label)).Named("Bubble");
        if (tailSide is { } side)
        {
            var tail = Shape(Skins.BubbleTail).Sized(BubbleTailSize, BubbleTailSize).Named("Tail");
            var (turn, x, y) = side == Align.Top ? (180, 0f, 12f) : side == Align.Left ? (-90, -12f, 0f) : (0, 0f, -12f);
            bubble.With(tail.Turned(turn).Pin(side, x, y));
        }

        bubble.Require<Image>().HitTarget = false;
        return new TextPiece(bubble.Require<Image>(), label);
    }

    /// <summary>An icon and a number, side by side.</summary>
    public static AmountPiece Amount(Sprite? icon, string text = "0", TypeStyle? style = null)
    {
        style ??= TypeStyle.Strong;
        var row = Row(Picture(icon, style.Size * 1.4f).As(out var picture), Text(text, style).OneLine().As(out var label));
        return new AmountPiece(row.Gap(Theme.TightGap).Named("Amount"), picture, label);
    }

    /// <summary>A figure under its caption, as the end of a game shows its time or score.</summary>
    public static RectNode Figure(string caption, out Label value, string text = "") =>
        Column(Caption(caption), Heading(text).OneLine().As(out value)).Gap(0);

    /// <summary>The player's helmets, coins and gems in a row, as the foot of a mini-game's last panel shows them.</summary>
    public static RectNode Balances(out AmountPiece helmets, out AmountPiece coins, out AmountPiece gems) =>
        Row(Amount(Art.Helmet).As(out helmets), Amount(Art.Coins).As(out coins), Amount(Art.Gems).As(out gems)).Gap(Theme.WideGap);

    /// <summary>Darkens the plain text and the hollows that lie on a light card.</summary>
    internal static void MatchInk(Node node)
    {
        for (var surface = node; surface is not null; surface = surface.Parent)
        {
            if (!IsSurface(surface))
                continue;
            if (IsLight(surface))
                Darken(node);
            return;
        }
    }

    private static bool IsSurface(Node node) => node.Get<Image>()?.Sprite is { IsSliced: true } skin && skin != Skins.Well;

    private static bool IsLight(Node surface) =>
        surface.Require<Image>().Sprite is var skin && (skin == Skins.Card(Tone.Cream) || skin == Skins.Card(Tone.Gold));

    private static void Darken(Node node)
    {
        if (node.Get<Label>() is { Effects.OutlineWidth: 0 } label)
            label.Color = label.Color == Color.White ? Theme.Ink : label.Color == Theme.Mist ? Theme.SoftInk : label.Color;
        if (node.Get<Image>() is { } hollow && hollow.Sprite == Skins.Well)
            hollow.Tinted(Tone.Cream.Lip with { A = 0.45f }).Sprite = Skins.Rounded;
        foreach (var child in node.Children.Where(child => !IsSurface(child) || child.Require<Image>().Sprite == Skins.Rounded))
            Darken(child);
    }

    private static TextPiece Capsule(string text, Tone tone, float height, float padding)
    {
        var label = Text(text, TypeStyle.Small).OneLine();
        var row = Row(label).Tall(height).Padded(new Insets(padding, 4, padding, 0));
        row.Require<SizeFitter>().MinSize = new Vector2(height);
        return new TextPiece(row.Add(new Image { HitTarget = false }), label).In(tone);
    }
}
