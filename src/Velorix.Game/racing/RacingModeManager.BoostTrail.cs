namespace Velorix.Game;

public sealed partial class RacingModeManager
{
    /// <summary>Particles, and a ribbon on or below their node, that follow a boosted rider.</summary>
    public sealed class BoostTrail
    {
        public required ParticleEmitter particles;
        public required Trail trail;

        public void Show()
        {
            if (particles.IsPlaying)
                return;
            particles.Play();
            trail.Begin();
        }

        public void Hide()
        {
            particles.Stop();
            trail.End();
            trail.Clear();
        }
    }
}
