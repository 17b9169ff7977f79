namespace Velorix.Game;

/// <summary>Spins a decoration about its z axis.</summary>
public sealed class RotateMe : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 10;

    private float rotation;

    protected override void OnFrame()
    {
        rotation = Maths.Wrap(rotation + rotationSpeed * Time.Delta, 360);
        Node.LocalEuler = new Vector3(0, 0, -rotation);
    }
}
