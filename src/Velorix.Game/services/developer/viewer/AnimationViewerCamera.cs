/*
 * Places the camera anew each frame around the subject: the wheel sets the distance, the slider
 * the turning speed.
 */
namespace Velorix.Game;

/// <summary>Orbits the animation viewer's model at the speed of a slider, and zooms with the wheel.</summary>
public sealed class AnimationViewerCamera : Component
{
    private const float WheelUnitsPerNotch = 120;
    private const float ZoomPerWheelUnit = -0.0003f;
    private const float OrbitDegreesPerSecond = -40;
    private const float Pitch = 12;

    public required Slider orbitSlider;
    public required Vector3 subject;
    public float orbitAngle;
    public float zoomValue = 5;
    public float zoomValueMin = 0.5f;
    public float zoomValueMax = 20;

    protected override void OnFrame()
    {
        // The wheel does not zoom while a dropdown is open. A wheel value of 1 adds 120 × -0.0003
        // = -0.036, which moves the camera closer.
        if (!AnimationViewerModelManager.Instance.DropdownOpen)
            zoomValue = Math.Clamp(zoomValue + Input.Wheel * WheelUnitsPerNotch * ZoomPerWheelUnit, zoomValueMin, zoomValueMax);
        orbitAngle += orbitSlider.Value * Time.Delta * OrbitDegreesPerSecond;

        Node.Rotation = Quaternion.Euler(Pitch, orbitAngle, 0);
        // Needs the rotation set just above, because Forward follows from it.
        Node.Position = subject - Node.Forward * zoomValue;
    }
}
