namespace Velorix.Game;

/// <summary>Plays on a race opponent what its rider did at each sample of the ride: jumps, lane changes, slides, crashes and nitro.</summary>
public sealed class GhostActionEvent : Component
{
    private const int JumpChoices = 4;

    private static readonly string[] jumps = [RiderClips.Jump, RiderClips.Sumersault, RiderClips.JumpSpin];
    private static readonly Wait StunHalf = Wait.Seconds(1);
    private static readonly Wait NitroHalf = Wait.Seconds(2);

    public ClipPlayer? characterAnimation;
    public ClipPlayer? bikeAnimation;
    public ParticleEmitter? stunParticleEffect;
    public ParticleEmitter? nitroParticles;
    public Trail? nitroTrail;

    /// <summary>The target of every event of the replay, with the action of its sample.</summary>
    public void AnimateGhost(int _action)
    {
        characterAnimation ??= Node.Get<AnimationReferenceHolder>()?.mainAnimation;
        bikeAnimation ??= Node.Children.Count > 0
            ? Node.Children[0].GetAllBelow<AnimationReferenceHolder>().FirstOrDefault()?.mainAnimation
            : null;

        switch ((GhostActions)_action)
        {
            case GhostActions.Jump:
                // One jump in four shows no trick, and the ride goes on.
                var choice = Rng.Range(0, JumpChoices);
                if (choice < jumps.Length)
                    PlayBoth(jumps[choice]);
                break;
            case GhostActions.MoveLeft:
                PlayBoth(RiderClips.MoveLeft);
                break;
            case GhostActions.MoveRight:
                PlayBoth(RiderClips.MoveRight);
                break;
            case GhostActions.Slide:
                PlayBoth(RiderClips.DuckSlide);
                break;
            case GhostActions.Stumble:
                PlayBoth(RiderClips.Stumble);
                StartRoutine(IStun());
                break;
            case GhostActions.ActivateNitro:
                PlayBoth(RiderClips.Ride);
                StartRoutine(INitro());
                break;
            default:
                // A trick runs to its end before the ghost rides on.
                if (characterAnimation is { IsPlayingAny: true } rider && rider.DefaultClip != RiderClips.Ride)
                    break;
                PlayBoth(RiderClips.Ride);
                break;
        }
    }

    private void PlayBoth(string clip)
    {
        characterAnimation?.Play(clip);
        bikeAnimation?.Play(clip);
    }

    private IEnumerator IStun()
    {
        if (nitroParticles.Exists() && nitroParticles.IsPlaying)
        {
            nitroParticles.Stop();
            StopTrail();
        }

        stunParticleEffect?.Play();
        yield return StunHalf;
        yield return StunHalf;
        stunParticleEffect?.Stop();
    }

    private IEnumerator INitro()
    {
        nitroParticles?.Play();
        nitroTrail?.Enabled = true;
        yield return NitroHalf;
        yield return NitroHalf;
        nitroParticles?.Stop();
        StopTrail();
    }

    private void StopTrail()
    {
        if (!nitroTrail.Exists())
            return;
        nitroTrail.Enabled = false;
        nitroTrail.Clear();
    }
}
