namespace Velorix.Content;

public static partial class Kit
{
    private const float IconButtonSize = 124;
    private const float CloseButtonSize = 104;
    private const float TabWidth = 200;
    private const float TabHeight = 152;
    private const float TextTabHeight = 104;
    private const float TabIconSize = 80;
    private const float IconShare = 0.62f;
    private const float HighlightReach = 8;

    /// <summary>A button with a caption and perhaps an icon before it. Green and medium unless told otherwise.</summary>
    public static ButtonPiece Button(string text, Tone? tone = null, ButtonSize? size = null, Sprite? icon = null)
    {
        (tone, size) = (tone ?? Tone.Green, size ?? ButtonSize.Medium);
        var label = CaptionFor(tone, text, size.FontSize).Stretch();
        var picture = Picture(icon, size.IconSize);
        picture.Node.Active = icon is not null;
        var content = Row(picture, label).Gap(Theme.TightGap).Fill(18, 8, 18, 6);
        var button = Raised(new Button(), tone, size.Roundness, content).Sized(size.Width, size.Height);
        return new ButtonPiece(WithSound(button).Named(text.Length > 0 ? text : "Button"), label, picture);
    }

    /// <summary>A button that shows a currency and a price, which is its <c>Label</c>.</summary>
    public static ButtonPiece PriceButton(Sprite currency, string price = "0", ButtonSize? size = null)
    {
        var sound = currency == Art.Gem ? ButtonSounds.Sound.STORE_BUTTON_GEMS : ButtonSounds.Sound.STORE_BUTTON;
        var button = Button(price, Tone.Green, size, currency).Named("Buy").Sounding(sound);
        button.Label.OneLine();
        return button;
    }

    /// <summary>The orange offer to watch a video.</summary>
    public static ButtonPiece VideoButton(string text, ButtonSize? size = null) => Button(text, Tone.Orange, size, Art.Video);

    /// <summary>A square or round button with an icon. Its caption, if it has one, hangs over its lower edge.</summary>
    public static ButtonPiece IconButton(
        Sprite? icon, Tone? tone = null, float size = IconButtonSize, string caption = "", bool round = false)
    {
        var picture = Picture(icon, size * (caption.Length > 0 ? IconShare + 0.12f : IconShare));
        var label = CaptionFor(Tone.Navy, caption, 32).OneLine().Pin(Align.Bottom, 0, -2);
        label.Node.Active = caption.Length > 0;
        var button = Raised(new Button(), tone ?? Tone.Blue, round ? size / 100 : 1, Layer(picture, label), round);
        var name = caption.Length > 0 ? caption : icon?.Name ?? "Button";
        return new ButtonPiece(WithSound(button).Sized(size, size + Skins.ButtonLip).Named(name), label, picture);
    }

    public static ButtonPiece CloseButton(float size = CloseButtonSize) =>
        IconButton(Art.Close, Tone.Red, size, round: true).Named("Close").Sounding(ButtonSounds.Sound.BUTTON_BACK);

    public static ButtonPiece ArrowButton(bool pointsLeft, float size = CloseButtonSize)
    {
        var button = IconButton(Art.Arrow, Tone.Blue, size, round: true).Named(pointsLeft ? "Previous" : "Next");
        button.Icon.Node.LocalScale = new Vector3(pointsLeft ? -1 : 1, 1, 1);
        return button;
    }

    /// <summary>A tab that turns gold, as the current one, while it is not interactable.</summary>
    public static ButtonPiece TabButton(string text, Sprite? icon = null)
    {
        var label = CaptionFor(Tone.Navy, text, icon is null ? 40 : 32).OneLine();
        var picture = Picture(icon, TabIconSize);
        picture.Node.Active = icon is not null;
        label.Node.Active = text.Length > 0;

        var goldFace = Shape(Skins.ButtonFace(Tone.Gold, round: false)).Fill().Hidden();
        var goldLip = Shape(Skins.ButtonBase(Tone.Gold, round: false)).Fill().Hidden();
        var button = Raised(new Button(), Tone.Blue, 1, Layer(goldFace, Column(picture, label).Gap(0).Fill(12, 4, 12, 4)));
        button.Node.Find("Lip")?.AddChild(goldLip.Node);
        button.Node.GetBelow<ButtonLook>()?.CurrentMarks = [goldFace.Node, goldLip.Node];
        button.Sized(TabWidth, icon is null ? TextTabHeight : TabHeight).Grow().Named(text.Length > 0 ? text : "Tab");
        return new ButtonPiece(WithSound(button), label, picture);
    }

    /// <summary>The left end of a navigation bar.</summary>
    public static ButtonPiece BarClose() =>
        IconButton(Art.Close, Tone.Red).Named("Close").Sounding(ButtonSounds.Sound.BUTTON_BACK);

    /// <summary>The right end of a navigation bar. It is silent, because what it starts has a sound.</summary>
    public static ButtonPiece BarPlay() => IconButton(Art.Play, Tone.Green).Named("Play").Silent();

    /// <summary>Makes any piece, such as a card or a picture, a button of its size that shrinks under the finger.</summary>
    public static Button Tappable(IHasRect piece) => WithSound(Wrapped(new Button(), piece));

    /// <summary>Makes any piece a toggle of its size, which wears a golden frame while it is on.</summary>
    public static Toggle Selectable(IHasRect piece, ToggleGroup? group = null)
    {
        var frame = Highlight();
        piece.RectNode.AddChild(frame.RectNode).SiblingIndex = 0;
        return WithSound(Wrapped(new Toggle { Group = group, Marks = [frame.Node] }, piece));
    }

    /// <summary>A golden frame around whatever it is added to.</summary>
    public static Image Highlight() => Shape(Skins.Highlight).Named("Highlight").Fill(-HighlightReach);

    /// <summary>An invisible, silent button that covers its parent: "tap anywhere".</summary>
    public static Button TapArea() => HitArea().Named("TapArea").Fill().Add(new Button());

    private static RectNode HitArea() => new RectNode().Having(new Image { Color = Color.Clear });

    private static T WithSound<T>(T control) where T : Control => control.Having(new ButtonSounds());

    private static Label CaptionFor(Tone tone, string text, float size)
    {
        var label = Text(text, TypeStyle.Heading with { Size = size });
        label.Effects = TypeStyle.OutlineIn(tone.Edge);
        label.LineSpacing = 1.05f;
        return label;
    }

    // The hit area stands still while the look inside it moves, so a press near the edge does not slip off.
    private static T Raised<T>(T control, Tone tone, float roundness, RectNode content, bool round = false) where T : Control
    {
        var lip = Shape(Skins.ButtonBase(tone, round)).Named("Lip").Fill(0, 0, 0, Skins.ButtonLip);
        var face = Shape(Skins.ButtonFace(tone, round)).Named("Face").Fill(0, Skins.ButtonLip, 0, 0).With(content);
        lip.BorderScale = face.BorderScale = roundness;
        control.Image = face;
        var look = Layer(lip, face).Having(new WidgetGroup()).Having(new ButtonLook { Control = control, Face = face.RectNode });
        return HitArea().With(look.Named("Look")).Add(control);
    }

    // The wrapper follows the piece's size, or passes on a size that is set for it, such as a grid's cell.
    private static T Wrapped<T>(T control, IHasRect piece) where T : Control
    {
        var node = piece.RectNode;
        var holder = HitArea()
            .Named(node.Name)
            .Having(new WrapperLayout { Inner = node })
            .Having(new SizeFitter { FitsWidth = true, FitsHeight = true });
        if (node.Get<LayoutItem>() is { } item)
            holder.Having(new LayoutItem { Flex = item.Flex, FillsAcross = item.FillsAcross });

        control.Image = node.Get<Image>();
        var look = Layer(node).Having(new WidgetGroup()).Having(new ButtonLook { Control = control });
        return holder.With(look.Named("Look")).Add(control);
    }
}
