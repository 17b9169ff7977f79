/*
 * Runs the Reveal routine on enabling, which switches on each stage's node, then its staggered
 * particles, and pauses before the next stage. Disabling stops the routine and switches off what
 * it had shown, so the next enabling plays from the first stage.
 */
namespace Velorix.Game;

/// <summary>Reveals groups of particle effects stage by stage, in real time, with fireworks heard at the second stage.</summary>
public sealed partial class StaggeredParticles : Component
{
    private const int FireworksStage = 1;

    public float stageStaggerGap = 1;
    public required List<Stage> Stages;

    protected override void OnEnabled() => StartRoutine(Reveal());

    protected override void OnDisabled()
    {
        StopRoutines();
        foreach (var group in Stages)
        {
            group.stage.Active = false;
            if (group.staggeredStart)
                group.particles.ForEach(particle => particle.Active = false);
        }
    }

    private IEnumerator Reveal()
    {
        foreach (var (index, group) in Stages.Index())
        {
            group.stage.Active = true;
            // Three particles with a gap of 0.1 take 0.3 seconds, and stageStaggerGap is added to
            // that before the next stage.
            foreach (var particle in group.staggeredStart ? group.particles : [])
            {
                particle.Active = true;
                yield return Wait.RealSeconds(group.staggerGapTime);
            }

            // Stages count from 0, so 1 is the second. The sound waits until that stage's
            // staggered particles are all on.
            if (index == FireworksStage)
                GameAudioController.PlayPrizeWheelFireworks();
            yield return Wait.RealSeconds(stageStaggerGap);
        }
    }
}
