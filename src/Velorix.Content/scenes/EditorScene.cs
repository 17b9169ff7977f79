namespace Velorix.Content;

/// <summary>The level editor's scene: a camera over the workspace, and the editor's interface in front.</summary>
internal static class EditorScene
{
    /// <summary>The face of the editor's highlighted names, by the name the editor asks for it.</summary>
    public const string HeavyFont = "Editor/Fonts/OpenSans-ExtraBold";

    private const float CameraHeight = 30;
    private const float CameraDistance = 30;

    // Flat panels in the kit's blues, on a light workspace. They hide what is behind them: the columns at the sides are
    // left out of the workspace's picture.
    private static readonly Color Panel = Color.Hex(0x172E75);
    private static readonly Color Strip = Color.Hex(0x0A1540);
    private static readonly Color Button = Color.Hex(0x2447A3);
    private static readonly Color ButtonHover = Color.Hex(0x3562C9);
    private static readonly Color ButtonDown = Color.Hex(0x155BC2);
    private static readonly Color Field = Color.Hex(0xFFFCF0);
    private static readonly Color Workspace = Color.Hex(0xDCE6F2);

    public static IReadOnlyList<Node> Build()
    {
        Atmosphere.FogColor = Workspace;
        var canvas = Canvas.Create("Editor interface", CanvasOrder.EditorInterface);
        var layer = canvas.Add(new GuiLayer());

        var eye = new Node("Main Camera") { Position = new Vector3(0, CameraHeight, -CameraDistance) };
        eye.LocalEuler = new Vector3(45, 0, 0);
        eye.Add(new Camera { IsMain = true, Far = 1000 });
        eye.Add(new REMain
        {
            Interface = layer,
            EditorSkin = Skin(),
            Title = "Velorix Level Editor",
        });
        return [canvas, eye];
    }

    private static GuiStyle Label() => new() { FontSize = 14, Padding = new Vector2(3, 2), Outline = Color.Hex(0x0A1540, 0.9f) };

    internal static GuiSkin Skin() => new()
    {
        Font = Typefaces.Plain,
        Label = Label(),
        Button = new GuiStyle
        {
            Background = Button,
            Hover = ButtonHover,
            Active = ButtonDown,
            Border = Strip,
            Align = 0.5f,
            FontSize = 14,
        },
        Toggle = new GuiStyle { Background = Field, Hover = Color.White, Active = Color.Hex(0x4CC31B), FontSize = 14 },
        TextField = new GuiStyle
        {
            Background = Field,
            Border = Color.Hex(0x5E6C8A),
            Active = Color.Hex(0x2390F5),
            Text = Color.Hex(0x14204A),
            FontSize = 14,
        },
        Box = new GuiStyle { Background = Panel, Padding = new Vector2(6, 6), Gap = 3 },
        Window = new GuiStyle { Background = Panel, Border = Strip, Padding = new Vector2(8, 6), Gap = 3 },
        WindowTitle = new GuiStyle { Background = Strip, Height = 28, Padding = new Vector2(8, 0), FontSize = 14 },
        ScrollBar = new GuiStyle { Background = Strip with { A = 0.6f }, Active = Color.Hex(0x8E9DB8) },
        Selection = Color.Hex(0x9CC3FF),
        Caret = Color.Hex(0x14204A),
    };
}
