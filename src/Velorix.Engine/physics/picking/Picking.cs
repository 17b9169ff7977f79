namespace Velorix.Engine;

/// <summary>Finds what the mouse points at in the world, through a camera, on box and mesh colliders alike.</summary>
public static class Picking
{
    /// <summary>Far enough for any workspace.</summary>
    public const float Reach = 10_000;

    /// <summary>
    /// The nearest collider under a screen point, seen through the camera; none while the immediate-mode interface has
    /// the pointer, which takes every click over it.
    /// </summary>
    public static bool Pick(Camera camera, Vector2 screenPoint, out RayHit hit, LayerMask? layers = null)
    {
        hit = default;
        if (Gui.HasPointer)
            return false;
        var (origin, direction) = camera.ScreenRay(screenPoint);
        return Physics.Ray(origin, direction, out hit, Reach, layers);
    }

    /// <summary>
    /// On a press of any mouse button over the world, tells the <see cref="ClickTarget"/> of the collider under the
    /// pointer, on its node or above it.
    /// </summary>
    internal static void Dispatch()
    {
        if (ClickTarget.Count == 0 || Camera.Main is not { } camera)
            return;
        foreach (var button in Buttons)
        {
            if (!Input.WasPressed(button) || !Pick(camera, Input.PointerPosition, out var hit))
                continue;
            hit.Node?.GetAbove<ClickTarget>()?.Press(button);
        }
    }

    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];
}
