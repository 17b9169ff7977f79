namespace Velorix.Game;

public sealed partial class RacingModeManager
{
    /// <summary>Particles, and an endless ribbon on or below their node, that follow a boosted rider.</summary>
    public sealed class BoostTrail
    {
        public required ParticleEmitter particles;
        public required Trail trail;

        public void Show()
        {
            particles.Play();
            trail.Enabled = true;
        }

        public void Hide()
        {
            particles.Stop();
            trail.Enabled = false;
        }
    }
}
