namespace Velorix.Content;

/// <summary>Changes the look or the sound of a piece. Every call returns the piece, so calls chain.</summary>
public static class Styling
{
    private const float PulseSwell = 0.04f;
    private const float FloatRise = 12;
    private const float ShineWidth = 110;
    private const float ShineAlpha = 0.4f;
    private const float ShineInset = 14;
    private const float WaveScale = 7;
    private const float SwingDegrees = 8;
    private const float SecondsPerPicture = 0.8f;

    public static T Tinted<T>(this T widget, Color color) where T : Widget
    {
        widget.Color = color;
        return widget;
    }

    /// <summary>For a name that a player or a server supplies: tags are not read, and it keeps to one line.</summary>
    public static Label Plain(this Label label)
    {
        label.RichText = false;
        return label.OneLine();
    }

    /// <summary>The text shrinks instead of wrapping.</summary>
    public static Label OneLine(this Label label)
    {
        label.Wraps = false;
        return label;
    }

    public static Label Capitals(this Label label)
    {
        label.Uppercase = true;
        return label;
    }

    /// <summary>Scales the type, for the rare text that none of the styles suits.</summary>
    public static Label Scaled(this Label label, float factor)
    {
        label.FontSize = MathF.Max(Theme.SmallestText, label.FontSize * factor);
        return label;
    }

    /// <summary>Recolours a ribbon, tag or badge.</summary>
    public static TextPiece In(this TextPiece piece, Tone tone)
    {
        piece.Back.Sprite = piece.Back.Sprite?.Name == nameof(Skins.Ribbon) ? Skins.Ribbon(tone) : Skins.Pill(tone);
        piece.Label.Effects = TypeStyle.OutlineIn(tone.Edge);
        return piece;
    }

    /// <summary>Recolours a popup's ribbon.</summary>
    public static PopupPiece In(this PopupPiece popup, Tone tone)
    {
        popup.Ribbon.In(tone);
        return popup;
    }

    public static T Sounding<T>(this T button, ButtonSounds.Sound sound) where T : IHasRect
    {
        button.RectNode.Require<ButtonSounds>().whichSound = sound;
        return button;
    }

    /// <summary>For a button whose handler plays a sound of its own.</summary>
    public static T Silent<T>(this T button) where T : IHasRect
    {
        button.RectNode.Get<ButtonSounds>()?.Remove();
        return button;
    }

    /// <summary>A streak of light sweeps over the button now and then.</summary>
    public static ButtonPiece Shining(this ButtonPiece button)
    {
        var streak = Kit.Shape(Skins.Shine, Color.White with { A = ShineAlpha }).Wide(ShineWidth).At(Align.Left);
        streak.RectNode.Pivot = Align.Right;
        streak.Having(new ButtonShine { transitionSeconds = 0.6f, delayBetweenShine = 2.2f });
        button.Button.Image?.With(Kit.Layer(streak).Fill(ShineInset, 4, ShineInset, 4).Having(new Mask()));
        return button;
    }

    /// <summary>The piece breathes, to draw the eye. Not for one that the game scales.</summary>
    public static T Pulsing<T>(this T piece) where T : IHasRect => piece.Having(new IdleMotion { Swell = PulseSwell });

    /// <summary>The piece springs up when it appears. A delay keeps the second half of a double click off a button.</summary>
    public static T PoppingIn<T>(this T piece, float delay = 0) where T : IHasRect => piece.Having(new PopIn { Delay = delay });

    /// <summary>The same, with the component by which the game switches the breathing on and off.</summary>
    public static T Pulsing<T>(this T piece, out Component pulse) where T : IHasRect =>
        piece.Having(pulse = new IdleMotion { Swell = PulseSwell });

    /// <summary>A streak of light, with the node by which the game switches it on and off.</summary>
    public static ButtonPiece Shining(this ButtonPiece button, out Node shine)
    {
        shine = button.Shining().RectNode.GetBelow<ButtonShine>()!.Node;
        return button;
    }

    /// <summary>For a card that is worth looking at even while it cannot be tapped: it does not turn grey.</summary>
    public static Button KeepingColor(this Button button)
    {
        button.Node.GetBelow<ButtonLook>()?.KeepsColor = true;
        return button;
    }

    /// <summary>The piece wobbles in bursts, like a badge that wants attention.</summary>
    public static T Shaking<T>(this T piece) where T : IHasRect =>
        piece.Having(new ExclamationShaker { rotationSize = 12, rotationSpeed = 22, shakeTime = 0.4f });

    /// <summary>The piece turns steadily clockwise.</summary>
    public static T Spinning<T>(this T piece, float degreesPerSecond) where T : IHasRect =>
        piece.Having(new IdleMotion { DegreesPerSecond = -degreesPerSecond });

    /// <summary>The piece rocks from side to side, like a label on a string.</summary>
    public static T Swinging<T>(this T piece) where T : IHasRect =>
        piece.Having(new PinataSwing { maxSwingAngle = SwingDegrees, swingSpeed = 1 });

    /// <summary>A bump runs along the letters now and then.</summary>
    public static Label Waving(this Label label) => label.Having(new AnimateTextWarp { CurveScale = WaveScale });

    /// <summary>The picture shows each of these in turn.</summary>
    public static Image Cycling(this Image picture, params Sprite[] sprites) =>
        picture.Having(new ImageLooper { sprites = [.. sprites], waitTime = SecondsPerPicture });

    /// <summary>A button of the piece's size. A tap on it shows a bubble above it for a few seconds.</summary>
    public static Button Explaining(this IHasRect piece, string text)
    {
        var button = Kit.Tappable(piece);
        var bubble = Kit.Bubble(text).Pin(Align.Top, 0, Theme.WideGap).Hidden();
        bubble.RectNode.Pivot = Align.Bottom;
        bubble.KeepingClear(button.Node);
        return button.With(bubble).Having(new TempSpeechBubble
        {
            activationButton = button,
            rootObject = bubble.RectNode,
            imagesToFade = [.. bubble.RectNode.GetAllBelow<Image>()],
            textToFade = [bubble.Label],
        });
    }

    /// <summary>
    /// A speech bubble stands where it is put, or while that would hide what shows under it, such as a rider riding by,
    /// at the nearest place clear of it. It may lie over what it speaks of.
    /// </summary>
    public static T KeepingClear<T>(this T bubble, Node? speaksOf = null) where T : IHasRect =>
        bubble.Having(new KeptClear { SpeaksOf = speaksOf });

    /// <summary>For a list that no screen scrolls itself: it is at its top whenever it is shown.</summary>
    public static ScrollView ReturningToTop(this ScrollView list) => list.Having(new ResetScrollView());

    /// <summary>A box of the piece's size, in which the piece floats gently up and down.</summary>
    public static RectNode Floating(this IHasRect piece) =>
        Kit.Box(piece.RectNode.Width, piece.RectNode.Height, piece.Having(new IdleMotion { Rise = FloatRise }));
}
