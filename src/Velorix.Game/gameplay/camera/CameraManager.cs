// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class CameraManager : Component
{
    public static CameraManager Instance { get; private set; } = null!;
    public float targetOffsetFOV;
    public IEnumerator PauseGameplayCamera() { yield break; }
}
