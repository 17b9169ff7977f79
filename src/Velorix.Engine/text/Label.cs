using System.Runtime.CompilerServices;

namespace Velorix.Engine;

/// <summary>Shows a text in its rectangle. Tags: color, size, uppercase, font and sprite.</summary>
public sealed partial class Label : Widget, IHasPreferredSize
{
    private const int LongestNumber = 64;

    private char[] characters = [];
    private int length;
    private string? text = "";

    public required Font Font
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>The height of the em, in screen units.</summary>
    public float FontSize
    {
        get;
        set => Restyle(ref field, value);
    } = 40;

    /// <summary>Above 0, a text that does not fit shrinks, at most to this size.</summary>
    public float MinFontSize
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>See <see cref="Align"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => Restyle(ref field, value);
    } = Align.Centre;

    public bool Wraps
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Whether tags are read. Off for any text that a player or a server supplies.</summary>
    public bool RichText
    {
        get;
        set => Restyle(ref field, value);
    } = true;

    public bool Uppercase
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>The height of a line, in ems.</summary>
    public float LineSpacing
    {
        get;
        set => Restyle(ref field, value);
    } = 1.2f;

    public TextEffects Effects { get; set; }

    public string Text
    {
        get => text ??= new string(Characters);
        set
        {
            SetText(value.AsSpan());
            text = value;
        }
    }

    private ReadOnlySpan<char> Characters => characters.AsSpan(0, length);

    /// <summary>Sets the text without allocating.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Characters))
            return;
        if (characters.Length < value.Length)
            characters = new char[value.Length * 2];

        value.CopyTo(characters);
        length = value.Length;
        text = null;
        Invalidate();
    }

    /// <summary>Sets an interpolated text, as in <c>Format($"x{multiplier}")</c>, without building a string.</summary>
    public void Format(ref DefaultInterpolatedStringHandler value)
    {
        SetText(value.Text);
        value.Clear();
    }

    /// <summary>Shows a number without allocating.</summary>
    public void SetNumber<T>(T number, string? format = null) where T : struct, ISpanFormattable
    {
        Span<char> digits = stackalloc char[LongestNumber];
        number.TryFormat(digits, out var written, format, null);
        SetText(digits[..written]);
    }

    private void Restyle<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }
}
