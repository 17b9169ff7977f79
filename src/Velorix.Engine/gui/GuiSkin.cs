namespace Velorix.Engine;

/// <summary>The styles of every kind of control, which a program sets once for its look.</summary>
public sealed record GuiSkin
{
    public required Font Font { get; init; }

    public GuiStyle Label { get; init; } = new() { Padding = new Vector2(2, 2) };

    public GuiStyle Button { get; init; } = new()
    {
        Background = Color.Hex(0x2F6FD6),
        Hover = Color.Hex(0x3E80E8),
        Active = Color.Hex(0x1F57B0),
        Align = 0.5f,
    };

    public GuiStyle Toggle { get; init; } = new() { Background = Color.Hex(0x16285A), Active = Color.Hex(0x57C84D) };

    public GuiStyle TextField { get; init; } = new()
    {
        Background = Color.Hex(0xFFFFFF),
        Border = Color.Hex(0x9AA9C8),
        Active = Color.Hex(0x2F6FD6),
        Text = Color.Hex(0x16285A),
    };

    public GuiStyle Box { get; init; } = new() { Background = Color.Hex(0x1B3170, 0.94f), Padding = new Vector2(6, 6) };

    public GuiStyle Window { get; init; } = new()
    {
        Background = Color.Hex(0x1B3170, 0.97f),
        Border = Color.Hex(0x0E1A40),
        Padding = new Vector2(8, 6),
    };

    /// <summary>The strip along a window's top edge, which holds its title.</summary>
    public GuiStyle WindowTitle { get; init; } = new() { Background = Color.Hex(0x0E1A40), Height = 28, Padding = new Vector2(8, 0) };

    public GuiStyle ScrollBar { get; init; } = new() { Background = Color.Hex(0x0E1A40, 0.5f), Active = Color.Hex(0x9AA9C8) };

    /// <summary>The colour behind selected text.</summary>
    public Color Selection { get; init; } = Color.Hex(0x9CC3FF);

    public Color Caret { get; init; } = Color.Hex(0x16285A);
}
