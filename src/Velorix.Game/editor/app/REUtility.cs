using System.Globalization;

namespace Velorix.Game;

public static partial class REUtility
{
    private static readonly MouseButton[] MouseButtons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    private static GuiSkin? outlinedFor;
    private static GuiStyle outlined = new();
    private static GuiStyle? wrappedFrom;
    private static GuiStyle? wrapped;

    /// <summary>The float widgets drawn so far in this pass, which gives each its own control name.</summary>
    public static int DrawCalls { get; set; }

    private static readonly Dictionary<(string, int), string> numberedNames = [];

    /// <summary>A control's name made of a word and a number, the same string each time it is asked for.</summary>
    public static string NumberedName(string word, int number)
    {
        if (!numberedNames.TryGetValue((word, number), out var name))
            numberedNames[(word, number)] = name = word + number.ToString(CultureInfo.InvariantCulture);
        return name;
    }

    public static bool CommandControlHeld() =>
        Input.IsHeld(Key.LeftControl) || Input.IsHeld(Key.RightControl)
        || Input.IsHeld(Key.LeftCommand) || Input.IsHeld(Key.RightCommand);

    /// <summary>Whether D went down with Control or Command in this frame, which copies what is selected.</summary>
    public static bool CopyKeyPressed() => Input.WasPressed(Key.D) && WithCommandControl(Input.PressedWith(Key.D));

    /// <summary>
    /// Whether D moves what is selected: held with neither Control nor Command, and not pressed with them. The D of a copy
    /// moves nothing, whichever of the keys is let go first.
    /// </summary>
    public static bool MoveRightKeyHeld() =>
        Input.IsHeld(Key.D) && !CommandControlHeld() && !WithCommandControl(Input.PressedWith(Key.D));

    private static bool WithCommandControl(Modifiers modifiers) => (modifiers & (Modifiers.Control | Modifiers.Command)) != 0;

    public static bool ShiftHeld() => Input.IsHeld(Key.LeftShift) || Input.IsHeld(Key.RightShift);

    /// <summary>A label with a black outline one pixel out on each diagonal, readable over any part of the workspace.</summary>
    public static void Label(string text, float width = 0)
    {
        var skin = Gui.Skin;
        if (outlinedFor != skin)
        {
            outlinedFor = skin;
            outlined = skin.Label with { Outline = Color.Black };
        }

        Gui.Label(text, outlined, width);
    }

    /// <summary>The skin's label that wraps its lines, made again only if the skin's label changes.</summary>
    public static GuiStyle WrappedLabel()
    {
        if (!ReferenceEquals(wrappedFrom, Gui.Skin.Label))
            (wrappedFrom, wrapped) = (Gui.Skin.Label, Gui.Skin.Label with { Wraps = true });
        return wrapped!;
    }

    /// <summary>A label in a style of its own with a black shadow one pixel down and right.</summary>
    public static void Label(string text, GuiStyle style, float width = 0)
    {
        var colour = Gui.Color;
        Gui.Color = Color.Black;
        Gui.Label(text, style, width);
        Gui.Color = colour;
        Gui.Label(Add(Gui.LastRect, new Vector2(-1, -1)), text, style);
    }

    /// <summary>
    /// Runs <paramref name="act"/> once for each mouse button that went down in this frame over the last control. The
    /// interface runs one pass a frame, so each press counts once.
    /// </summary>
    public static void CheckLastGUIObjectMouseDown(Action act)
    {
        if (!Gui.PointerOnLastRect)
            return;
        foreach (var button in MouseButtons)
        {
            if (Input.WasPressed(button))
                act();
        }
    }

    public static Rect Add(Rect src, Vector2 offset) => src with { X = src.X + offset.X, Y = src.Y + offset.Y };

    /// <summary>Gives every shown mesh below the node without a collider one of its own shape, so that a click finds it.</summary>
    public static void ApplyMeshCollidersToObject(Node node)
    {
        try
        {
            foreach (var renderer in node.GetAllBelow<MeshRenderer>(activeOnly: true))
            {
                if (renderer.Node.Get<MeshCollider>() is null)
                    renderer.Node.Add(new MeshCollider { Mesh = renderer.Mesh });
            }
        }
        catch (InvalidOperationException failure)
        {
            Log.Warning($"Colliders for \"{node.Name}\" stopped part way: {failure.Message}");
        }
    }

    /// <summary>Makes a click on any shown collider below the node select <paramref name="view"/>.</summary>
    public static void ApplyMouseSelectorsToObject(Node node, REBaseInstance view)
    {
        try
        {
            foreach (var collider in node.GetAllBelow<Collider>(activeOnly: true))
            {
                if (collider.Node.Get<RESelectableObject>() is null)
                    collider.Node.Add(new RESelectableObject { REObject = view });
            }
        }
        catch (InvalidOperationException failure)
        {
            Log.Warning($"Click pickers for \"{node.Name}\" stopped part way: {failure.Message}");
        }
    }

    /// <summary>The corners of the box round every shown collider below the node and the world's origin.</summary>
    public static void CalculateColliderBounds(Node node, out Vector3 minBounds, out Vector3 maxBounds)
    {
        minBounds = Vector3.Zero;
        maxBounds = Vector3.Zero;
        foreach (var collider in node.GetAllBelow<Collider>(activeOnly: true))
        {
            var bounds = collider.Bounds;
            minBounds = Vector3.Min(minBounds, bounds.Min);
            maxBounds = Vector3.Max(maxBounds, bounds.Max);
        }
    }

    public static void CalculateColliderBounds(Node node, out Vector3 minBounds, out Vector3 maxBounds, out Vector3 _extents)
    {
        CalculateColliderBounds(node, out minBounds, out maxBounds);
        _extents = (maxBounds - minBounds) * 0.5f;
    }

    /// <summary>The triangles of every shown mesh below the node.</summary>
    public static int CalculateObjectTriangleCount(Node node)
    {
        var triangles = 0;
        foreach (var renderer in node.GetAllBelow<MeshRenderer>(activeOnly: true))
            triangles += renderer.Mesh.TriangleCount;
        return triangles;
    }
}
