/*
 * Moves particle effects between a resting node and the rider's model, and keeps the shield flag
 * that decides what a crash costs. The Activate methods start a routine or go straight to
 * ShowParticle, ResetParticle or SetTrail, which in turn rely on TryAttach and TryDetach. An
 * effect's parent node is the record of whether it is in use, so a second attach or detach in a
 * row is refused and leaves the effect as it is.
 */
namespace Velorix.Game;

public sealed partial class RacingModeManager
{
    private static readonly Vector3 trailParticleOffset = new(0, 0.05f, 0.25f);
    private static readonly Vector3 stunParticleOffset = new(0, 0.75f, 0);
    private static readonly Vector3 shieldParticleOffset = new(0, 0.33f, 0.1f);
    private static readonly Wait StunTime = Wait.Seconds(5);
    private static readonly Wait NitroGainedTime = Wait.Seconds(1);

    /// <summary>Where the effects rest while they are not on the rider.</summary>
    public required Node particleParent;

    public ParticleEmitter? shieldParticleEffect;
    public ParticleEmitter? stunParticleEffect;
    public ParticleEmitter? speedLinesParticleEffect;
    public ParticleEmitter? nitroGainedParticleEffect;
    public BoostTrail? nitroTrailParticleEffect;
    public BoostTrail? greenPadParticleEffect;

    /// <summary>Whether a shield will take the next crash.</summary>
    public bool isShielded { get; private set; }

    private static Node? Rider =>
        GamePlayer.Instance.Exists() && GamePlayer.Instance.playerTransform.Exists() ? GamePlayer.Instance.playerTransform : null;

    public void ActivateShield(bool _trueFalse)
    {
        // Set before the routine starts, because IShowShield reads the flag again after its wait.
        isShielded = _trueFalse;
        if (_trueFalse)
            StartRoutine(IShowShield());
        else
            ResetParticle(shieldParticleEffect);
    }

    public void ActivateStun(bool _trueFalse)
    {
        if (_trueFalse)
            StartRoutine(IShowStun());
        else
            ResetParticle(stunParticleEffect);
    }

    public void ActivateNitroGained() => StartRoutine(IShowNitroGained());

    public void ActivateNitroTrail(bool _trueFalse)
    {
        SetTrail(nitroTrailParticleEffect, _trueFalse);
        if (_trueFalse)
            ShowParticle(speedLinesParticleEffect, Vector3.Zero);
        else
            ResetParticle(speedLinesParticleEffect);
    }

    /// <summary>At the end of a race: ends every timed state and takes its effect off the rider.</summary>
    public void DeactivateAllParticles()
    {
        // Routines go first, so that none of them can put an effect back on the rider after the
        // reset. This also cuts IBurnNitro off before its own clean-up, which is why the nitro
        // trail has to be taken off by ResetAllParticles.
        StopRoutines();
        ActivateShield(false);
        ActivateBoost(false);
        EndNitro();
        ResetAllParticles();
    }

    /// <summary>Takes the effects off the rider, with whose model they would be destroyed.</summary>
    public void ResetAllParticles()
    {
        ResetParticle(shieldParticleEffect);
        ResetParticle(stunParticleEffect);
        ResetParticle(nitroGainedParticleEffect);
        SetTrail(greenPadParticleEffect, false);
        ActivateNitroTrail(false);
    }

    /// <summary>
    /// Show and Hide run only when the node really changed parent, so a repeated call neither
    /// restarts the particles nor wipes the ribbon.
    /// </summary>
    private void SetTrail(BoostTrail? boostTrail, bool shown)
    {
        if (shown && TryAttach(boostTrail?.particles, trailParticleOffset))
            boostTrail?.Show();
        else if (!shown && TryDetach(boostTrail?.particles))
            boostTrail?.Hide();
    }

    private bool ShowParticle(ParticleEmitter? effect, Vector3 offset)
    {
        if (!TryAttach(effect, offset))
            return false;
        effect?.Play();
        return true;
    }

    private void ResetParticle(ParticleEmitter? effect)
    {
        if (TryDetach(effect))
            effect?.Stop();
    }

    private bool TryAttach(ParticleEmitter? effect, Vector3 offset)
    {
        // Fails when the effect is missing, is already away from its resting node, or has no rider
        // to carry it. Callers play the effect only on success.
        if (!effect.Exists() || effect.Node.Parent != particleParent || Rider is not { } rider)
            return false;
        effect.Node.SetParent(rider, keepWorldPose: false);
        effect.Node.LocalPosition = offset;
        return true;
    }

    private bool TryDetach(ParticleEmitter? effect)
    {
        if (!effect.Exists() || effect.Node.Parent == particleParent)
            return false;
        effect.Node.SetParent(particleParent, keepWorldPose: false);
        effect.Node.Position = Vector3.Zero;
        return true;
    }

    // The start of the race puts the rider's model in place later in the same frame.
    private IEnumerator IShowShield()
    {
        yield return Wait.EndOfFrame;
        // A crash within the same frame may have used up the shield, and then nothing must appear.
        if (isShielded)
            ShowParticle(shieldParticleEffect, shieldParticleOffset);
    }

    private IEnumerator IShowStun()
    {
        // With no fresh attachment there is nothing to time, so the routine ends here and leaves
        // the effect alone.
        if (!ShowParticle(stunParticleEffect, stunParticleOffset))
            yield break;
        yield return StunTime;
        stunParticleEffect?.Stop();
    }

    private IEnumerator IShowNitroGained()
    {
        ShowParticle(nitroGainedParticleEffect, Vector3.Zero);
        yield return NitroGainedTime;
        ResetParticle(nitroGainedParticleEffect);
    }
}
