/*
 * Builds the UI's bars, counter and input controls: each factory assembles nodes from the kit's
 * shapes and labels, adds the component that drives them, and returns that component or a piece
 * holding the parts a caller will change. The two bars and the slider share the track from Bar;
 * the text field and dropdown share Field and FieldText. Nothing is kept between calls, so a
 * control's state lives in its own nodes.
 */
namespace Velorix.Content;

public static partial class Kit
{
    private const float BarWidth = 520;
    private const float BarHeight = 52;
    private const float BarRim = 3;
    private const float KnobSize = 76;
    private const float FieldWidth = 640;
    private const float FieldHeight = 108;
    private const float CounterHeight = 72;
    private const float DropdownListHeight = 760;

    // An open list lies over every other canvas.
    private const int DropdownOrder = 10_000;

    /// <summary>A bar that shows a slider's value. Its label, empty at first, lies on top.</summary>
    public static ProgressPiece ProgressBar(Tone? tone = null, float width = BarWidth, float height = BarHeight)
    {
        var (track, fill, label) = Bar(tone ?? Tone.Green, width, height);
        return new ProgressPiece(track.Add(new Slider { Fill = fill.RectNode, Interactable = false }), fill, label);
    }

    /// <summary>The same bar, for code that sets an image's fill amount.</summary>
    public static GaugePiece FillBar(Tone? tone = null, float width = BarWidth, float height = BarHeight)
    {
        var bar = Bar(tone ?? Tone.Green, width, height);
        bar.Fill.Fill = FillMode.FromLeft;
        return bar;
    }

    /// <summary>A ring that fills clockwise around a dark disc, for a timer.</summary>
    public static GaugePiece FillRing(float size, Tone? tone = null)
    {
        tone ??= Tone.Gold;
        var fill = Shape(Skins.Ring, tone.Light).Fill(size * 0.04f);
        fill.Fill = FillMode.Clockwise;
        var label = Heading().Scaled(size * 0.42f / TypeStyle.Heading.Size).OneLine().Fill(size * 0.16f);
        var groove = Shape(Skins.Ring, Tone.Navy.Face).Fill(size * 0.04f);
        var disc = Shape(Skins.Disc, Tone.Navy.Edge).Sized(size, size).With(groove, fill, label);
        return new GaugePiece(disc.RectNode, fill, label);
    }

    /// <summary>A currency counter, as in the top bar: an icon over the end of a dark capsule, a number and a plus.</summary>
    public static CounterPiece Counter(Sprite? icon, float width = 300, bool plus = false)
    {
        var picture = Picture(icon, CounterHeight + 16).Pin(Align.Left, CounterHeight / 2 - 6);
        // The right inset is settled here from plus; switching the sign on later would not make
        // room for it.
        var label = Strong("0").OneLine().Fill(CounterHeight + 8, 0, plus ? CounterHeight : Theme.Gap, 0);
        var sign = Shape(Skins.Pill(Tone.Green)).Sized(CounterHeight - 8, CounterHeight - 8).At(Align.Right, 4).Named("Plus");
        // The sign is built even when it is off, so the piece can hand it out either way. Being a
        // Shape it ignores touches, and a tap on it lands on the capsule.
        sign.With(Picture(Art.Plus, CounterHeight / 2).Pin(Align.Centre, 0, 2)).Node.Active = plus;
        var counter = new RectNode("Counter").Sized(width, CounterHeight).Having(new Image { Sprite = Skins.Groove });
        return new CounterPiece(counter.With(label, picture, sign).Add(new Button()), picture, label, sign.RectNode);
    }

    /// <summary>
    /// The bar is 40 high in a touch area of 76, so the 18 above and below is (76 - 40) / 2 and
    /// must follow any change to either height. The rail, added last to lie over the bar, is inset
    /// by 19 a side: 482 of the default 520.
    /// </summary>
    public static Slider Slider(float width = BarWidth)
    {
        var (track, fill, _) = Bar(Tone.Gold, width, BarHeight - 12);
        var knob = Shape(Skins.Pill(Tone.Cream)).Sized(KnobSize, KnobSize).Named("Knob");
        var rail = Layer(knob).Fill(KnobSize / 4, 0, KnobSize / 4, 0);
        return HitArea().Sized(width, KnobSize).Named("Slider").With(track.Fill(0, 18, 0, 18), rail)
            .Add(new Slider { Fill = fill.RectNode, Handle = knob.RectNode });
    }

    /// <summary>A box with a tick, and a text beside it that can be tapped too.</summary>
    public static Toggle CheckBox(string text = "", bool on = false)
    {
        var tick = Picture(Art.Tick, KnobSize).Pin(Align.Centre, 6, 10);
        var row = Row(Shape(Skins.Card(Tone.Cream)).Sized(KnobSize, KnobSize + 4).With(tick));
        if (text.Length > 0)
            row.With(Body(text).Aligned(Align.Left)).Named(text);
        // The box is a Shape and ignores touches, so a clear image over the whole row catches
        // them.
        return WithSound(row.Having(new Image { Color = Color.Clear }).Add(new Toggle { IsOn = on, Marks = [tick.Node] }));
    }

    /// <summary>
    /// The hint and the typed text get the same insets, so the text begins where the hint did. The
    /// caret is the label's child and is placed in its space.
    /// </summary>
    public static TextField TextField(string placeholder = "", float width = FieldWidth)
    {
        var caret = Shape(null, Theme.Ink).Sized(4, 50).Named("Caret").Hidden();
        var label = FieldText(Body().Plain(), Theme.Gap).With(caret);
        var hint = FieldText(Body(placeholder).Tinted(Theme.SoftInk with { A = 0.7f }), Theme.Gap);
        return Field(width, hint, label).Named("TextField")
            .Add(new TextField { Label = label, Placeholder = hint.Node, Caret = caret.RectNode });
    }

    /// <summary>
    /// The list is built at once but hidden, with one hidden row as the template for its options.
    /// </summary>
    public static Dropdown Dropdown(float width = FieldWidth)
    {
        var caption = FieldText(Body().Plain(), KnobSize);
        var row = Tappable(RowCard(Body().Plain()).Padded(Theme.Gap, 18)).Hidden();
        var board = Panel(List(row).Gap(Theme.TightGap)).Sized(width + 2 * Theme.WideGap, DropdownListHeight);
        // The list's box has no size, so a dimmer that filled it would cover nothing. At twice the
        // screen each way it still reaches the edges with its centre half a screen off.
        var dimmer = Dimmer().Sized(2 * Engine.Screen.Width, 2 * Engine.Screen.Height);
        var list = Box(0, 0, dimmer, board).Having(new Canvas { Order = DropdownOrder }).Having(new ScreenCentred()).Hidden();
        var arrow = Picture(Skins.Caret, 40).Tinted(Theme.Ink).Pin(Align.Right, -52, 4);
        return Field(width, caption, arrow, list.Pin(Align.Centre)).Named("Dropdown")
            .Add(new Dropdown { Caption = caption, List = list, RowTemplate = row });
    }

    /// <summary>
    /// The fill lies in a layer inset by the rim: 514 by 46 in a bar of 520 by 52. The label's
    /// negative insets let its box overhang the bar above and below.
    /// </summary>
    private static GaugePiece Bar(Tone tone, float width, float height)
    {
        var fill = Shape(Skins.Pill(tone)).Named("Fill").Fill();
        var label = Text("", TypeStyle.Small).OneLine().Fill(Theme.TightGap, -Theme.Gap, Theme.TightGap, -Theme.Gap);
        var track = Shape(Skins.Groove).Sized(width, height).Named("Bar").With(Layer(fill).Fill(BarRim), label);
        return new GaugePiece(track.RectNode, fill, label);
    }

    /// <summary>
    /// The bottom inset keeps the text on the card's face, above its lip.
    /// </summary>
    private static Label FieldText(Label label, float right) => label.Aligned(Align.Left).Fill(32, Skins.CardLip, right, 0);

    /// <summary>
    /// The card is a plain Image because a Shape would let touches through, and the control added
    /// to this node needs them.
    /// </summary>
    private static RectNode Field(float width, params IHasRect[] children) =>
        Box(width, FieldHeight).Having(new Image { Sprite = Skins.Card(Tone.Cream) }).With(children);
}
