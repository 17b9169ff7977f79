/*
 * Shows live 3D models inside the UI: Stand builds a podium mesh, hangs a camera and any props on
 * it, and passes it with a viewport to a ModelStand. The camera draws into a texture of the
 * viewport's size. All parts share the podium's space, whose origin is the middle of its top, so
 * models stand at height 0 and the foot lies below.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

public static partial class Kit
{
    private const float StandFieldOfView = 24;
    private const float StandPitch = 11;
    private const float StandFarClip = 20;
    private const float PodiumHeight = 0.13f;
    private const int PodiumSides = 48;
    private const int PodiumLamps = 20;

    /// <summary>A round podium on which live models stand, about 1 tall for a rider.</summary>
    /// <param name="headroom">How high above the podium the picture reaches. The tallest hat needs 1.34.</param>
    /// <param name="props">Further scenery, placed about the middle of the podium's top.</param>
    public static ModelStand Stand(
        float width, float height, Tone? tone = null, float headroom = 1.4f, float radius = 0.6f, params Node[] props)
    {
        var set = Podium(tone ?? Tone.Blue, radius);
        var picture = new RenderTexture((int)width, (int)height);
        set.AddChild(StandCamera(picture, headroom, radius));
        foreach (var prop in props)
            set.AddChild(prop);
        var viewport = Viewport(width, height).Named("Stand");
        viewport.HitTarget = false;
        return viewport.Node.Add(new ModelStand { renderImg = viewport, setSource = set });
    }

    /// <summary>
    /// Frames the height from bottom to headroom; width plays no part in the distance. With the
    /// defaults, bottom is -0.37, so the eye aims at height 0.515 from 1.77 / 2 / tan(12°), about
    /// 4.16, away. The pitch must be set before Forward is read.
    /// </summary>
    private static Node StandCamera(RenderTexture target, float headroom, float radius)
    {
        // The podium's near edge shows lower than its middle, and larger.
        var bottom = -(PodiumHeight + radius * 0.4f);
        var distance = (headroom - bottom) / 2 / MathF.Tan(StandFieldOfView * Maths.ToRadians / 2);
        var eye = new Node("Stand camera") { LocalEuler = new Vector3(StandPitch, 0, 0) };
        eye.LocalPosition = Vector3.Up * ((headroom + bottom) / 2) - eye.Forward * distance;
        eye.Add(new Camera
        {
            FieldOfView = StandFieldOfView,
            Far = StandFarClip,
            Layers = LayerMask.Only(Layers.RenderTextures),
            Target = target,
        });
        return eye;
    }

    private static Node Podium(Tone tone, float radius)
    {
        var mesh = new MeshBuilder();
        var foot = Vector3.Down * PodiumHeight;
        // The side stops 0.01 below the top face, and the gold ring at the rim covers the seam.
        mesh.Cylinder(foot, Vector3.Down * 0.01f, radius * 1.05f, new Paint(tone.Edge, tone.Lip), PodiumSides, radius);
        mesh.Torus(Vector3.Down * 0.012f, radius, 0.02f, Gold, PodiumSides);
        mesh.Torus(foot, radius * 1.05f, 0.014f, Gold, PodiumSides);

        // The middle is darker, which stands in for the shadow of whatever is on show.
        (float Share, Color Color)[] rings = [(0, tone.Lip), (0.3f, tone.Lip), (0.62f, tone.Face), (1, tone.Light)];
        // Pairs neighbouring rings into three bands, 0 to 0.3, 0.3 to 0.62 and 0.62 to 1. In the
        // innermost, two corners of each face meet at the centre. Corners and colours are listed
        // in the same order.
        foreach (var (inner, outer) in rings.Zip(rings.Skip(1)))
        {
            for (var side = 0; side < PodiumSides; side++)
            {
                var (from, to) = (Around(side, PodiumSides) * radius, Around(side + 1, PodiumSides) * radius);
                mesh.Face(
                    [from * outer.Share, to * outer.Share, to * inner.Share, from * inner.Share],
                    [outer.Color, outer.Color, inner.Color, inner.Color]);
            }
        }

        using (mesh.Glowing())
        {
            // At radius 0.6 the lamps sit 0.615 out, on the slope between the top's 0.6 and the
            // foot's 0.63, so about half of each shows.
            for (var lamp = 0; lamp < PodiumLamps; lamp++)
                mesh.Sphere(Around(lamp, PodiumLamps) * (radius * 1.025f) + foot * 0.56f, 0.019f, Lamplight);
        }

        return mesh.ToNode("Model stand", Materials.Solid);
    }

    /// <summary>
    /// Step 0 points along +Z and a quarter turn on is +X; step = steps closes the circle.
    /// </summary>
    private static Vector3 Around(int step, int steps) =>
        new(MathF.Sin(step * MathF.Tau / steps), 0, MathF.Cos(step * MathF.Tau / steps));
}
