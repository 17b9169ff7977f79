namespace Velorix.Game;

// The experience of claimed missions waits here, saved, until its particles have flown to the map.
public sealed partial class MenuMissionsMap
{
    private const int MostParticles = 40;

    private static readonly KRSaveInt pendingXp = new("PendingMissionXp", 0);
    private static readonly KRSaveInt pendingParticles = new("PendingMissionXpParticles", 0);
    private static readonly Wait BurstDelay = Wait.Seconds(0.5f);

    private bool animatingXp;

    public static int tempEarnedXp
    {
        get => pendingXp.Value;
        set => pendingXp.Value = value;
    }

    /// <summary>How many particles carry <see cref="tempEarnedXp"/>; a doubled claim counts twice.</summary>
    public static int missionsCompleted
    {
        get => pendingParticles.Value;
        set => pendingParticles.Value = value;
    }

    // Whole shares of what is left, so that rounding cannot leave the total a hair short of a rank.
    private static void SpendOneParticle()
    {
        var share = tempEarnedXp / Math.Max(missionsCompleted, 1);
        tempEarnedXp -= share;
        missionsCompleted--;
        Mission.CurrentXp += share;
    }

    private IEnumerator WaitForXpBurst()
    {
        animatingXp = true;
        yield return Wait.Until(() => !animating);
        yield return BurstDelay;

        var burst = menuReference.xpParticles;
        burst.startPoint = MenuTopBar.Instance.GetXpContainerTransform;
        burst.endPoint = menuReference.levelItems[Rank == 0 ? 0 : NextRewardRank].Node;
        burst.particleCount = missionsCompleted = Math.Clamp(missionsCompleted, 1, MostParticles);
        burst.onParticleFinished = () =>
        {
            if (missionsCompleted == burst.particleCount)
                GameAudioController.PlayMissionMapProgress();
            SpendOneParticle();
        };
        burst.Play();
        MenuTopBar.Instance.SetXpAmount(0);

        yield return Wait.Until(() => !burst.IsFlying);
        yield return FinishedXpBurst();
    }

    private IEnumerator FinishedXpBurst()
    {
        menuReference.bottomNavHolder.Active = true;
        yield return Tween.Over(SlideTime, t => PlaceBar(menuReference.animateDownHolder, t));
        animatingXp = false;
    }
}
