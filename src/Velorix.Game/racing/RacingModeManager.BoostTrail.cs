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
            if (particles.IsPlaying)
                return;
            particles.Play();
            trail.Enabled = true;
        }

        /// <summary>Stops it and wipes its ribbon, which would otherwise be left hanging where the rider was.</summary>
        public void Hide()
        {
            if (!particles.IsPlaying)
                return;
            particles.Stop();
            trail.Clear();
            trail.Enabled = false;
        }
    }
}
