namespace Velorix.Game;

/// <summary>One mission row, and its claim: a pulse, the flight of its experience, and the slide to the next mission.</summary>
public sealed class MissionTabObject : Component
{
    private const float PulseScale = 1.1f;
    private const float PulseTime = 0.35f;
    private const float SlideTime = 0.25f;
    private const float SlideDistance = Screen.PhoneWidth;

    /// <summary>How far the next mission has slid in when it is heard.</summary>
    private const float ArrivalSoundShare = 0.4f;

    public required Slider progressBar;
    public required Label description;
    public required Label progress;
    public required Label rewardText;

    /// <summary>The body that slides. It rests at zero.</summary>
    public required RectNode parentObject;

    public required Node completedGraphic;
    public required Node completeTick;
    public required Node rewardHolder;
    public required UIBurstParticles xpBurst;

    public bool isAnimating;

    private Mission.Data currentMission = Mission.Data.Empty;

    /// <summary>Experience that is claimed and saved, but has not reached the top bar yet.</summary>
    public int XpInFlight { get; private set; }

    public void UpdateWithMission(Mission.Data _mission, bool _resetPos)
    {
        completedGraphic.Active = false;
        rewardHolder.Active = true;
        completeTick.Active = _mission.Completed;
        description.Text = Mission.GetNameForMission(_mission);
        rewardText.SetNumber(_mission.xpReward);
        progress.Text = _mission.Completed ? "COMPLETED" : $"{_mission.Progress:N0}/{_mission.goal:N0}";
        progressBar.Normalized = _mission.Completed ? 1 : Maths.Progress(0, _mission.goal, _mission.Progress);
        currentMission = _mission;
        if (_resetPos)
            ResetToStartPos();
    }

    public void ResetToStartPos()
    {
        parentObject.AnchoredPosition = Vector2.Zero;
        isAnimating = false;
    }

    /// <summary>Animates the claim. The experience is banked at once, so that closing the game cannot lose it.</summary>
    public void AnimateComplete(Mission.Data _nextMission, bool _doubleReward)
    {
        if (currentMission.IsEmpty())
            return;

        var particles = _doubleReward ? 2 : 1;
        XpInFlight = currentMission.xpReward * particles;
        MenuMissionsMap.tempEarnedXp += XpInFlight;
        MenuMissionsMap.missionsCompleted += particles;
        isAnimating = true;

        // On a node that stays active, so that the sequence ends even if the menu is hidden.
        GameModeManager.Instance.StartRoutine(Claim(_nextMission, particles));
    }

    private IEnumerator Claim(Mission.Data nextMission, int particles)
    {
        yield return ScaleUpDown();
        completedGraphic.Active = true;
        rewardHolder.Active = false;

        var xpPerParticle = XpInFlight / particles;
        xpBurst.endPoint = MenuTopBar.Instance.GetXpContainerTransform;
        xpBurst.particleCount = particles;
        xpBurst.onParticleFinished = () => XpInFlight -= xpPerParticle;
        xpBurst.Play();
        yield return Wait.Until(() => !xpBurst.IsFlying);

        if (GameData.GameState != GameState.Playing)
            yield return ScrollOffThenOnScreen(nextMission);
        isAnimating = false;
    }

    private IEnumerator ScaleUpDown()
    {
        yield return Tween.Over(PulseTime, t => rewardHolder.LocalScale = new Vector3(Maths.Blend(1, PulseScale, t)));
        yield return Tween.Over(PulseTime, t => rewardHolder.LocalScale = new Vector3(Maths.Blend(PulseScale, 1, t)));
    }

    private IEnumerator ScrollOffThenOnScreen(Mission.Data nextMission)
    {
        GameAudioController.PlayMissionBack();
        yield return Slide(0, 1, SlideTime);
        UpdateWithMission(nextMission, _resetPos: false);
        yield return Slide(-1, ArrivalSoundShare - 1, SlideTime * ArrivalSoundShare);
        GameAudioController.PlayMissionForward();
        yield return Slide(ArrivalSoundShare - 1, 0, SlideTime * (1 - ArrivalSoundShare));
    }

    private IEnumerator Slide(float from, float to, float seconds) =>
        Tween.Over(seconds, t => parentObject.AnchoredPosition = Vector2.UnitX * (Maths.Blend(from, to, t) * SlideDistance));
}
