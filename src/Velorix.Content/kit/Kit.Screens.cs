namespace Velorix.Content;

public static partial class Kit
{
    private const float PatternAlpha = 0.06f;
    private const float PopupHeadroom = 112;
    private const float BarRimHeight = 8;

    // The bar's board runs on below its parent, so that no gap opens beside the banner.
    private const float BarSkirt = 260;

    /// <summary>Darkens the screen behind and takes its touches. The sprite is dark: fade its alpha from 0 to 1.</summary>
    public static Image Dimmer() => new RectNode("Dimmer").Fill().Add(new Image { Sprite = Skins.Shade });

    /// <summary>An opaque, patterned background that covers its parent and takes its touches.</summary>
    public static Image Backdrop(Tone? tone = null)
    {
        var pattern = Layer().Named("Pattern").Having(new PatternDrift());
        pattern.Add(new RawImage { Texture = Skins.Pattern, Color = Color.White with { A = PatternAlpha } });
        var backdrop = new RectNode("Backdrop").Fill().With(pattern).Add(new Image());
        ShadeBackdrop(backdrop, tone ?? Tone.Navy);
        return backdrop.Having(new TurnOffObjectOnPotatos { component = pattern });
    }

    /// <summary>A board on a dimmed screen: a title on a ribbon, a close button, and the children in a column.</summary>
    public static PopupPiece Popup(string title, params IHasRect[] children)
    {
        var ribbon = Ribbon(title, width: Theme.PopupWidth - 180).Pin(Align.Top, 0, -6);
        var close = CloseButton().Pin(Align.TopRight, -30, -26);
        var body = Panel(children).Wide(Theme.PopupWidth).Gap(32).Padded(PanelPadding with { Top = PopupHeadroom }).Named("Body");
        var root = Layer(Dimmer().As(out var dimmer), body.With(ribbon, close)).Named(title.Length > 0 ? title : "Popup");
        return new PopupPiece(root, dimmer, body, ribbon, close);
    }

    /// <summary>A whole screen: a backdrop, room for the top bar, a title (none if empty), and a column of children.</summary>
    public static ScreenPiece Screen(string title, params IHasRect[] children)
    {
        var ribbon = Ribbon(title).At(Align.Top, 0, Theme.TopBarHeight);
        ribbon.RectNode.Active = title.Length > 0;
        var top = Theme.TopBarHeight + (title.Length > 0 ? Skins.RibbonHeight : 0) + Theme.TightGap;
        var content = Column(children).Aligned(Align.Top).Named("Content").Fill(Theme.Margin, Theme.Margin, Theme.Margin, top);
        var adHolder = AboveBanner(
            Layer(content).As(out var contentLayer),
            Layer(ribbon).As(out var titleLayer),
            Layer().As(out var barLayer));
        return new ScreenPiece
        {
            Root = Layer(Backdrop().As(out var backdrop), adHolder).Named(title.Length > 0 ? title : "Screen"),
            Backdrop = backdrop,
            AdHolder = adHolder,
            Ribbon = ribbon,
            Content = content,
            TitleLayer = titleLayer,
            ContentLayer = contentLayer,
            BarLayer = barLayer,
        };
    }

    /// <summary>A layer whose lower edge rises while the banner advert shows: a menu's <c>adHolder</c>.</summary>
    public static RectNode AboveBanner(params IHasRect[] children)
    {
        var holder = Layer(children).Named("AdHolder");
        return holder.Having(new AdAdjuster { rectHolder = holder });
    }

    /// <summary>A board along the bottom of its parent with a row of buttons. Tabs share out the width that is left.</summary>
    public static RectNode BottomBar(params IHasRect[] buttons)
    {
        var board = new RectNode("Board").Fill(0, -BarSkirt, 0, 0)
            .Add(new Image { Color = Tone.Navy.Lip, BottomTint = Tone.Grey.Lip });
        board.With(
            Shape(null, Tone.Navy.Edge).Tall(2 * BarRimHeight).DockTop(-BarRimHeight / 2),
            Shape(null, Tone.Blue.Face).Tall(BarRimHeight).DockTop());
        return Row([board, .. buttons])
            .Gap(16)
            .Padded(new Insets(Theme.Gap, 0, Theme.Gap, BarRimHeight))
            .Tall(Theme.NavigationBarHeight)
            .DockBottom()
            .Named("Bar");
    }

    internal static void ShadeBackdrop(Image backdrop, Tone tone)
    {
        backdrop.Color = Color.Blend(tone.Face, tone.Light, tone == Tone.Navy ? 0.8f : 0);
        backdrop.BottomTint = Color.Hex(0x55588C);
    }
}
