/*
 * Builds the podium as one mesh with three named nodes for riders to stand on, a trophy on the
 * winner's, and a camera that renders into the given picture. The steps table drives both loops,
 * first for the blocks and their caps, then for the spots, so a step and its spot move together.
 * The public constants are the names of the spot nodes, by which they can be found in the returned
 * set.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The scenery of the race results: three steps, the winner's highest in the middle, and a camera before them.</summary>
internal static class PodiumSet
{
    public const string First = "First place";
    public const string Second = "Second place";
    public const string Third = "Third place";

    private const float StepWidth = 1.05f;
    private const float StepDepth = 0.9f;
    private const float SideStep = 1.3f;
    private const float FieldOfView = 30;
    private const float FarClip = 30;

    private static readonly (string Name, float X, float Height, Tone Tone)[] steps =
    [
        (First, 0, 0.55f, Tone.Gold),
        (Second, -SideStep, 0.36f, Tone.Blue),
        (Third, SideStep, 0.22f, Tone.Magenta),
    ];

    private static readonly Vector3 eye = new(0, 1.45f, -5.6f);
    private static readonly Vector3 aim = new(0, 0.95f, 0);

    public static Node Build(RenderTexture picture, Node trophy)
    {
        var mesh = new MeshBuilder();
        // Block measures from the underside: this floor starts at -0.3, is 0.3 tall and so ends at
        // 0, where the steps begin.
        mesh.Block(new Vector3(0, -0.3f, 0.2f), new Vector3(5, 0.3f, 2.2f), new Paint(Tone.Navy.Edge, Tone.Navy.Lip));
        foreach (var (_, x, height, tone) in steps)
        {
            mesh.Block(new Vector3(x, 0, 0), new Vector3(StepWidth, height, StepDepth), new Paint(tone.Lip, tone.Face));
            mesh.Block(new Vector3(x, height, 0), new Vector3(StepWidth + 0.04f, 0.03f, StepDepth + 0.04f), Gold);
        }

        var set = mesh.ToNode("Podium", Materials.Solid);
        // Each spot lies on top of the gold cap, 0.03 above its step: 0.58 for first place.
        foreach (var (name, x, height, _) in steps)
        {
            // Riders face the camera, as on every stand.
            var spot = set.AddChild(new Node(name) { LocalPosition = new Vector3(x, height + 0.03f, 0) });
            spot.LocalEuler = Exhibit.FacingViewer;
            if (name == First)
                spot.AddChild(trophy);
        }

        var camera = set.AddChild(new Node("Podium camera") { LocalPosition = eye });
        camera.LookAt(aim);
        // The camera draws only the RenderTextures layer, so riders and trophy must be on it to
        // appear in the picture.
        camera.Add(new Camera
        {
            FieldOfView = FieldOfView,
            Far = FarClip,
            Layers = LayerMask.Only(Layers.RenderTextures),
            Target = picture,
        });
        return set;
    }
}
