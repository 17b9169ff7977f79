/*
 * Builds the viewer's interface, stage and camera, and wires them together. Build makes the
 * widgets first and catches each one in an out variable, then hands them to the components that
 * drive them: AnimationViewerModelManager, the error log and the camera. Models supplies the
 * entries to choose from, while Ground and Arrow make the two props that the manager also
 * receives.
 */
using ModelData = Velorix.Game.AnimationViewerModelManager.ModelData;

namespace Velorix.Content;

/// <summary>The artists' scene for looking at clips. Only the program's scene option leads to it.</summary>
internal static class AnimationViewerScene
{
    private const float ListWidth = 420;

    public static IReadOnlyList<Node> Build()
    {
        // As hands out a widget from the middle of the nested calls, so the layout and the wiring
        // below share the same instance.
        var lists = Kit.Row(
            Kit.Dropdown(ListWidth).Named("Models").As(out var models),
            Kit.Dropdown(ListWidth).Named("Clips").As(out var clips),
            Kit.CloseButton().As(out var exit)).DockTop(Theme.Gap);
        // The hidden line is the template for messages: the error log gets it together with the
        // list's content node.
        var log = Kit.List(Kit.Strong().Tinted(Theme.Red).Hidden().As(out var logLine)).Tall(260).DockTop(Theme.TopBarHeight);
        // The orbit slider's range is set just after this, from -1 to 1 with the middle as its
        // start. It goes to the camera, while the other controls go to the manager.
        var controls = Kit.Panel(
            Kit.Row(Kit.Strong().OneLine().As(out var timeline), Kit.Caption().OneLine().As(out var frameRate)),
            Kit.Slider(880).Named("Timeline").As(out var scrubber),
            Kit.Row(
                Kit.IconButton(Art.Retry).Named("Rewind").As(out var rewind),
                Kit.IconButton(Art.Play, Tone.Green).Named("Play").As(out var play),
                Kit.IconButton(Art.Pause, Tone.Red).Named("Stop").As(out var stop),
                Kit.Column(Kit.Caption("Orbit"), Kit.Slider(380).As(out var orbit)).Gap(0)),
            Kit.Row(
                Kit.CheckBox("Loop").As(out var loop),
                Kit.CheckBox("Rider").As(out var companion),
                Kit.CheckBox("Ground", on: true).As(out var showGround),
                Kit.CheckBox("Arrow", on: true).As(out var showArrow)).Gap(Theme.TightGap))
            .DockBottom(Theme.TightGap, Theme.TightGap);
        (orbit.Min, orbit.Max, orbit.Value) = (-1, 1, 0);

        // Made before the canvas because the manager needs both nodes. They are also returned as
        // roots of the scene, beside the canvas and not under it.
        var (ground, arrow) = (Ground(), Arrow());
        var canvas = Canvas.Create("Animation viewer").With(log, controls, lists);
        canvas.Add(new PointerDispatcher());
        canvas.Add(new AnimationViewerErrorLog { content = log.Content, templateMessage = logLine });
        canvas.Add(new AnimationViewerModelManager
        {
            groundObject = ground,
            directionArrowObject = arrow,
            playButton = play,
            stopButton = stop,
            rewindButton = rewind,
            exitButton = exit,
            timelineInformation = timeline,
            fpsInformation = frameRate,
            modelSelect = models,
            animationSelect = clips,
            animationLoopToggle = loop,
            characterToggle = companion,
            groundToggle = showGround,
            arrowToggle = showArrow,
            animationSlider = scrubber,
            viewerModels = Models(),
        });

        var eye = new Node("Camera");
        eye.Add(new Camera { IsMain = true });
        eye.Add(new AnimationViewerCamera { orbitSlider = orbit, subject = new(0, 0.3f, 0.2f), orbitAngle = 215 });
        // Add returns the component, so Node leads back to the node that holds it.
        return [new Node("Pools").Add(new PoolingManager()).Node, ground, arrow, canvas, eye];
    }

    /// <summary>
    /// Reads the bike and character lists when the scene is built, so both must be filled by then.
    /// Only a bike carries a third value, the key of its own rider; the other entries stand alone.
    /// </summary>
    private static ModelData[] Models() =>
    [
        .. BikeData.Instance.bikeDataList.Select(bike =>
            new ModelData($"Bike: {bike.name}", CatalogueKeys.Bike(bike.bikeId), CatalogueKeys.Rider(bike.characterID, 0))),
        .. CharacterData.Instance.characterDataList.Select(rider =>
            new ModelData($"Rider: {rider.name}", CatalogueKeys.Rider(rider.characterId, 0))),
        new("Glider", CatalogueKeys.Glider(0)),
        new("Death rocket", RiderAssets.DeathRocket),
        new("Power-up rocket", RiderAssets.PowerupRocket),
        new("Helicopter", RiderAssets.Helicopter),
    ];

    private static Node Ground()
    {
        // The disc reaches from y = -0.1 up to 0, so its top lies at height zero.
        var mesh = new MeshBuilder();
        mesh.Cylinder(Vector3.Down * 0.1f, Vector3.Zero, 1.6f, Tone.Grey.Face, sides: 32);
        return mesh.ToNode("Ground");
    }

    private static Node Arrow()
    {
        var mesh = new MeshBuilder();
        // The cone points along +z from 1 to 1.4, inside the disc's radius of 1.6, and its axis
        // runs 0.06 above the surface.
        mesh.Cone(new Vector3(0, 0.06f, 1), new Vector3(0, 0.06f, 1.4f), 0.12f, Palette.Red);
        return mesh.ToNode("Ahead");
    }
}
