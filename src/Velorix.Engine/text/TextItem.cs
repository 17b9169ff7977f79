using System.Text;

namespace Velorix.Engine;

/// <summary>A character or an inline sprite of a laid-out text.</summary>
internal struct TextItem
{
    public Rune Character;

    /// <summary>The typeface of a character; none for a line break or a sprite.</summary>
    public Font? Font;

    public Glyph? Glyph;
    public Sprite? Sprite;
    public Color? Color;
    public float Size;
    public float Advance;

    /// <summary>The origin on the baseline, in the label's space.</summary>
    public Vector2 Position;

    /// <summary>A further offset that an effect gave it.</summary>
    public Vector2 Shift;

    public readonly bool IsSpace => Rune.IsWhiteSpace(Character);

    public readonly bool IsLineBreak => Character.Value == '\n';
}
