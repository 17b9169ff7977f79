namespace Velorix.Game;

// The free camera: it follows a target node that moves to what is selected, turns with the arrows or a right-button drag,
// zooms with the arrows (and barely with the wheel), and rises and falls with Control and the arrows or a right-button drag.
public sealed partial class REMain
{
    private const float MaxFollowDistance = 100;
    private const float TargetCatchUp = 10;
    private const float FactorFloor = 0.01f;
    private const float FactorStepFloor = 0.1f;
    private const float DegreesPerPixel = 0.2f;
    private const float HeightPerPixel = 0.005f;

    // The wheel is read as an axis that moves a tenth a notch, and barely moves the zoom.
    private const float WheelAxisPerNotch = 0.1f;
    private const float WheelZoom = -0.00003f;

    private const float OrthographicSizePerZoom = 15;

    private Camera? mainCamera;
    private SmoothFollow? smoothFollowCamera;
    private Node? cameraTarget;
    private Vector3 cameraTargetTargetPosition;
    private Vector2? lastMousePosition;
    private bool rightDragFromInterface;
    private float cameraTurn;

    /// <summary>Where the camera's target stands now, on its way to what is selected.</summary>
    public Vector3 cameraTargetPosition { get; private set; }

    /// <summary>The zoom factor; at least 0.01.</summary>
    public float cameraZoom { get; private set; } = 1;

    /// <summary>The height factor; at least 0.01.</summary>
    public float cameraHeight { get; private set; } = 1;

    public void SetCameraTarget(Vector3 _pos) => cameraTargetTargetPosition = _pos;

    private void SetUpCamera()
    {
        mainCamera = Node.Get<Camera>() ?? Camera.Main;
        cameraTarget = Stage.Add(new Node("Camera Target"));
        smoothFollowCamera = Node.Add(new SmoothFollow
        {
            Target = cameraTarget,
            MaxDistance = MaxFollowDistance,
            HeightDamping = RESettings.CameraHeightDamping,
            RotationDamping = RESettings.CameraRotationDamping,
            DistanceDamping = RESettings.CameraDistanceDamping,
        });
        cameraZoom = 1;
        cameraHeight = 1;
        ApplyFollow();
    }

    private void CameraFromKeyboard(float dt)
    {
        if (cameraTarget is null)
            return;
        if (selectedHierarchyObjects.Count > 0)
        {
            var sum = Vector3.Zero;
            foreach (var view in selectedHierarchyObjects)
                sum += view.GetWorldPosition();
            cameraTargetTargetPosition = sum / selectedHierarchyObjects.Count;
        }

        cameraTargetPosition = Vector3.Lerp(cameraTargetPosition, cameraTargetTargetPosition, Maths.Clamp01(dt * TargetCatchUp));
        cameraTarget.Position = cameraTargetPosition;

        if (Input.IsHeld(Key.Left))
            Turn(RESettings.CameraRotationSpeed * dt);
        else if (Input.IsHeld(Key.Right))
            Turn(-RESettings.CameraRotationSpeed * dt);

        var zoom = Input.IsHeld(Key.Up) ? -dt * RESettings.CameraZoomSpeed
            : Input.IsHeld(Key.Down) ? dt * RESettings.CameraZoomSpeed
            : 0;
        // The wheel over any panel or window scrolls that, not the camera.
        if (!hasInteractedWithGUILastFrame && !Gui.HasPointer)
            zoom += Input.Wheel * WheelAxisPerNotch * WheelZoom;
        // Up zooms in, and the height goes with the zoom, so that the camera keeps its angle. With Control, Up only
        // raises the camera.
        if (REUtility.CommandControlHeld())
        {
            cameraHeight = Floored(cameraHeight - zoom * MathF.Max(cameraHeight, FactorStepFloor));
        }
        else
        {
            cameraZoom = Floored(cameraZoom + zoom * MathF.Max(cameraZoom, FactorStepFloor));
            cameraHeight = Floored(cameraHeight + zoom * MathF.Max(cameraHeight, FactorStepFloor));
        }

        ApplyFollow();

        if (mainCamera is null)
            return;
        if (Input.WasPressed(Key.P))
            mainCamera.Orthographic = false;
        else if (Input.WasPressed(Key.O))
            mainCamera.Orthographic = true;
    }

    private void CameraFromMouse()
    {
        if (!Input.IsHeld(MouseButton.Right))
        {
            lastMousePosition = null;
            rightDragFromInterface = false;
            return;
        }

        // A drag that starts on a panel is the panel's.
        if (Input.WasPressed(MouseButton.Right) && Gui.HasPointer)
            rightDragFromInterface = true;
        if (rightDragFromInterface)
            return;
        var mouse = Input.PointerPosition;
        if (lastMousePosition is { } last)
        {
            var moved = mouse - last;
            Turn(moved.X * DegreesPerPixel);
            cameraHeight = Floored(cameraHeight - moved.Y * HeightPerPixel);
            ApplyFollow();
        }

        lastMousePosition = mouse;
    }

    private void Turn(float degrees)
    {
        cameraTurn += degrees;
        if (cameraTarget is not null)
            cameraTarget.Rotation = Quaternion.Euler(0, cameraTurn, 0);
    }

    private void ApplyFollow()
    {
        if (smoothFollowCamera is not null)
        {
            smoothFollowCamera.Height = cameraHeight * RESettings.CameraDefaultHeight;
            smoothFollowCamera.Distance = cameraZoom * RESettings.CameraDefaultDistance;
        }

        if (mainCamera is not null)
            mainCamera.OrthographicSize = cameraZoom * OrthographicSizePerZoom;
    }

    private static float Floored(float factor) => factor <= FactorFloor ? FactorFloor : factor;
}
