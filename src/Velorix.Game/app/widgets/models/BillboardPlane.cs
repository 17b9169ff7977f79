namespace Velorix.Game;

/// <summary>Keeps a flat model turned to the eye of every picture that shows it.</summary>
/// <remarks>It is turned as it is drawn, which costs no work in a frame: a track has dozens of pickups with a glow.</remarks>
public sealed class BillboardPlane : Component
{
    private static readonly Quaternion StandUp = Quaternion.Euler(Vector3.Right * 90);
    private static readonly Quaternion RollOver = Quaternion.Euler(Vector3.Forward * 90);

    /// <summary>Whether the model lies flat and must be stood up; otherwise it is rolled onto its side.</summary>
    public bool rotated = true;

    protected override void OnEnabled() => Node.Get<MeshRenderer>()?.FacesEye = rotated ? StandUp : RollOver;

    protected override void OnDisabled() => Node.Get<MeshRenderer>()?.FacesEye = null;
}
