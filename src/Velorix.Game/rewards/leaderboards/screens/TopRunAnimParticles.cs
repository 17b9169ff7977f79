/*
 * Gives animation clips parameterless methods to call, each pairing an effect with its sound or
 * playing a sound alone.
 */
namespace Velorix.Game;

/// <summary>The particle and sound cues that the clips of the league's screens call.</summary>
public sealed class TopRunAnimParticles : Component
{
    private static readonly Wait BetweenBlasts = Wait.Seconds(0.2f);

    public required CanvasParticles[] confetti;
    public required CanvasParticles dust;

    public void PlayPanelFlyUp() => GameAudioController.PlayMegaRamp();

    public void PlayDust()
    {
        dust.Play();
        GameAudioController.PlayHitWood();
    }

    public void PlayConfettiBlast()
    {
        GameAudioController.PlayApplause();
        // The applause plays once, while the routine fires the blasts 0.2 s apart: three start at
        // about 0, 0.2 and 0.4 s.
        StartRoutine(BlastInTurn());
    }

    private IEnumerator BlastInTurn()
    {
        foreach (var blast in confetti)
        {
            blast.Play();
            yield return BetweenBlasts;
        }
    }
}
