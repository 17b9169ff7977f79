/*
 * Draws one award and runs its claim as a chain of gem flights. Collect starts a flight, the first
 * gem to land runs the claim callback, and when all have landed Collect is tried again for the
 * next tier, until the award has none left to claim. The private flags carry the state of the
 * flight between these callbacks.
 */
namespace Velorix.Game;

/// <summary>One row of the awards list. Collecting flies gems to the top bar, for every tier that is reached.</summary>
public sealed class AwardPanel : Component
{
    public required Label percentage;
    public required Label gemReward;
    public required Label titleText;
    public required Label descriptionText;
    public required Slider progressBar;
    public required Button collectAward;
    public required Component pulseAnimation;
    public required Node awardCompleteObj;
    public required Node rewardIcon;
    public required Node buttonShine;
    public required Node[] progressStars;
    public required Image mainMedal;
    public required Sprite bronzeSprite;
    public required Sprite silverSprite;
    public required Sprite goldSprite;
    public required UIBurstParticles gemParticle;

    /// <summary>Where the gems fly, clear of the list's mask.</summary>
    public required Node flightLayer;

    /// <summary>
    /// Gives the template row a non-null award; CreateRow replaces it in each copy.
    /// </summary>
    public Awards Award = AwardDefinitions.Awards[0];

    /// <summary>The claim of the tier, run when the first gem lands.</summary>
    public Action? collectAwardPressed;

    /// <summary>
    /// True from the start of a flight until its last gem lands, which keeps a second press from
    /// paying the same tier twice.
    /// </summary>
    private bool animatingGems;
    private bool collectedDouble;
    private bool canTriggerCollectCallback;
    /// <summary>
    /// Taken when the flight starts, because the claim moves CurrentTier on before a second gem
    /// lands.
    /// </summary>
    private int gemsToAward;

    public void CollectAwardPressed() => Collect(doubled: false);

    public void CollectAwardPressedDoubleUp() => Collect(doubled: true);

    public void SetData(string description)
    {
        // The cast cuts the fraction off, so 499 of 500 shows 99% and not 100%. Progress carried
        // past the condition, such as 700 of 500, is held at 100.
        var percent = Math.Min((int)((float)Award.Progress / Award.CurrentTier.condition * 100), 100);
        Describe(description, $"{percent}%", percent / 100f);
    }

    public void SetDataFullyComplete(string description) => Describe(description, "FULLY COMPLETE", 1);

    public void OnNameChanged(string _awardName) => titleText.Text = _awardName;

    public void OnDescriptionChanged(string _description) => descriptionText.Text = _description;

    protected override void OnCreated()
    {
        collectAward.Clicked += GameAudioController.PlayClaimButton;
        collectAward.Clicked += CollectAwardPressed;
        // The particles leave the row for the flight layer.
        gemParticle.Node.SetParent(flightLayer);
        gemParticle.endPoint = MenuTopBar.Instance.GetGemsContainerTransform;
        gemParticle.onParticleFinished = OnGemLanded;
        gemParticle.onFinished = OnAllGemsLanded;
    }

    private void Describe(string description, string progress, float fill)
    {
        OnNameChanged(Award.saveKey);
        OnDescriptionChanged(description);
        percentage.Text = progress;
        progressBar.Normalized = fill;
        gemReward.SetNumber(Award.CurrentTier.reward);
        awardCompleteObj.Active = Award.IsFullyComplete;
        rewardIcon.Active = !Award.IsFullyComplete;
        ActivateStars(Award.Level);
        // The button follows IsComplete and not the bar: an exact award that has passed its
        // condition has a full bar but can't be claimed.
        SetComplete(Award.IsComplete);
    }

    private void ActivateStars(int claimedTiers)
    {
        // No claimed tier gives bronze, one gives silver, two or three give gold. With two
        // claimed, the stars at index 0 and 1 light up.
        mainMedal.Sprite = claimedTiers switch { 0 => bronzeSprite, 1 => silverSprite, _ => goldSprite };
        foreach (var (index, star) in progressStars.Index())
            star.Active = index < claimedTiers;
    }

    private void SetComplete(bool collectable)
    {
        collectAward.Interactable = pulseAnimation.Enabled = buttonShine.Active = collectable;
        // Or-ed in, so a row with nothing to claim can't clear what another row has set.
        GameData.AwardReadyToCollect |= collectable;
    }

    private void Collect(bool doubled)
    {
        if (animatingGems || !Award.IsComplete)
            return;

        animatingGems = canTriggerCollectCallback = true;
        collectedDouble = doubled;
        gemsToAward = Award.CurrentTier.reward;
        collectAward.Node.Active = false;
        // Each gem that lands pays the full reward, so two gems double it: a reward of 4 pays 8.
        gemParticle.particleCount = doubled ? 2 : 1;
        gemParticle.Play();
    }

    private void OnGemLanded()
    {
        SaveData.AddGems(gemsToAward, true);
        // Later gems of the same flight still pay, but must not claim another tier.
        if (!canTriggerCollectCallback)
            return;
        canTriggerCollectCallback = false;
        collectAward.Node.Active = true;
        collectAwardPressed?.Invoke();
    }

    private void OnAllGemsLanded()
    {
        // Cleared before the retry, or Collect would return at once. Progress of 100000 coins at
        // Level 0 thus pays 2 gems, then 4, and stops at the third tier.
        animatingGems = false;
        Collect(collectedDouble);
    }
}
