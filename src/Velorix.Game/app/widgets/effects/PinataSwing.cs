namespace Velorix.Game;

/// <summary>Rocks its node from side to side, keeping the tilt it started with.</summary>
public sealed class PinataSwing : Component
{
    public float maxSwingAngle = 4;
    public float swingSpeed = 2;

    private Vector3 startAngles;

    protected override void OnEnabled() => startAngles = Node.LocalEuler;

    protected override void OnFrame()
    {
        var thereAndBack = 1 - MathF.Abs(Maths.Wrap(Time.Now * swingSpeed, 2) - 1);
        Node.LocalEuler = startAngles with { Z = Maths.Blend(-maxSwingAngle, maxSwingAngle, Maths.Smooth(thereAndBack)) };
    }
}
