namespace Velorix.Engine;

/// <summary>The style that the tags so far give a character. Without a colour it takes the label's.</summary>
internal readonly record struct TextRun(Font Font, float Size, Color? Color, bool Uppercase);
