using System.Runtime.InteropServices;

namespace Velorix.Engine;

/// <summary>Draws the world as seen along its node's forward axis.</summary>
public sealed class Camera : Component
{
    private const float SmallestSize = 0.001f;

    private static readonly List<Camera> running = [];

    /// <summary>The scene's gameplay camera, also while it is switched off.</summary>
    public static Camera? Main
    {
        get => field.Exists() ? field : null;
        private set;
    }

    /// <summary>The running cameras, in the order in which they were switched on.</summary>
    public static ReadOnlySpan<Camera> Running => CollectionsMarshal.AsSpan(running);

    /// <summary>The camera that the screen shows: the last one switched on that has no <see cref="Target"/>.</summary>
    public static Camera? OnScreen => running.FindLast(static camera => camera.Target is null);

    public bool IsMain { get; init; }

    /// <summary>The vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 400;

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Whether it draws without perspective, every depth at the same scale.</summary>
    public bool Orthographic { get; set; }

    /// <summary>Half the height of the orthographic picture, in world units.</summary>
    public float OrthographicSize { get; set; } = 10;

    /// <summary>The texture it draws into in place of the screen, without fog or bend and in a studio's light.</summary>
    public RenderTexture? Target { get; set; }

    public SnowCover? SnowCover { get; set; }

    /// <summary>What the camera films. A model that gives way is left out of the picture while it stands in front.</summary>
    public Node? Subject { get; set; }

    /// <summary>The point of <see cref="Subject"/> that must stay in sight, from its node's origin.</summary>
    public Vector3 SubjectOffset { get; set; }

    /// <summary>
    /// The part of the screen, in screen units, that an interface in front leaves open, for a screen camera: the world is
    /// drawn there alone, as the whole screen would show it. Null for the whole screen.
    /// </summary>
    public Rect? OpenArea { get; set; }

    internal Viewpoint Viewpoint => new(Node.Position, Node.Rotation, FieldOfView, Target?.Aspect ?? Screen.Aspect, Near, Far)
    {
        Layers = Layers,
        OrthographicSize = Orthographic ? MathF.Max(OrthographicSize, SmallestSize) : 0,
        Outdoors = Target is null,
        Subject = Subject is { IsDestroyed: false, ActiveInScene: true } subject ? subject.Position + SubjectOffset : null,
        SunDirection = Target is null ? Atmosphere.SunDirection : Viewpoint.StudioLight(Node.Rotation),
        Open = Target is null && OpenArea is { } area ? OpenPart(area) : Viewpoint.Whole,
    };

    private static Rect OpenPart(in Rect area)
    {
        var open = Rect.Between(area.Min / Screen.Size, area.Max / Screen.Size).Intersect(Viewpoint.Whole);
        return open.IsEmpty ? Viewpoint.Whole : open;
    }

    private float UnitsPerPixelAtDepthOne => 2 * MathF.Tan(FieldOfView * Maths.ToRadians / 2) / Screen.Height;

    private float UnitsPerPixel(float depth) => Orthographic ? 2 * OrthographicSize / Screen.Height : UnitsPerPixelAtDepthOne * depth;

    /// <summary>The world point that shows at a screen position, <paramref name="depth"/> units ahead.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth)
    {
        var across = (screenPoint - Screen.Size / 2) * UnitsPerPixel(depth);
        return Node.Position + Node.Rotation.Rotate(new Vector3(across, depth));
    }

    /// <summary>The ray from the eye through a screen position: where it starts, and its way, of length 1.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenRay(Vector2 screenPoint)
    {
        var near = ScreenToWorld(screenPoint, Orthographic ? 0 : 1);
        return Orthographic ? (near, Node.Rotation.Rotate(Vector3.Forward)) : (Node.Position, (near - Node.Position).Normalized);
    }

    /// <summary>The screen position of a world point, with its depth as z.</summary>
    public Vector3 WorldToScreen(Vector3 worldPoint)
    {
        var local = Quaternion.Inverse(Node.Rotation).Rotate(worldPoint - Node.Position);
        var across = local.Z == 0 && !Orthographic ? Vector2.Zero : local.XY / UnitsPerPixel(local.Z);
        return new Vector3(Screen.Size / 2 + across, local.Z);
    }

    /// <summary>
    /// Where a world point shows in the camera's own picture, the screen's or its <see cref="Target"/>'s, as shares of
    /// its width and height from the bottom left, with its depth as z.
    /// </summary>
    public Vector3 WorldToPicture(Vector3 worldPoint)
    {
        var seen = WorldToScreen(worldPoint);
        var aspect = Target?.Aspect ?? Screen.Aspect;

        // The picture holds as much of the height as the screen would, and its own share of it across.
        var share = (seen.XY - Screen.Size / 2) / new Vector2(Screen.Height * aspect, Screen.Height) + new Vector2(0.5f);
        return new Vector3(share, seen.Z);
    }

    protected override void OnCreated()
    {
        if (IsMain)
            Main = this;
    }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
