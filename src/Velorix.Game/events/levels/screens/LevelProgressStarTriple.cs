namespace Velorix.Game;

/// <summary>The one marker of a lava level, where reaching the finish earns all three stars at once.</summary>
public sealed class LevelProgressStarTriple : LevelProgressStar
{
    /// <summary>The share of a pulse by which each star follows the one before.</summary>
    private const float Stagger = 0.5f;

    public required Node[] starFronts;

    public override void SetUp(float _target, bool _active)
    {
        base.SetUp(_target, _active);
        starText.Text = "Finish";
    }

    protected override IEnumerator IActivate()
    {
        var pulses = 1 + Stagger * (starFronts.Length - 1);
        return Tween.Over(pulses * PulseSeconds, t => PulseFronts(t * pulses));
    }

    protected override void Settle()
    {
        foreach (var front in starFronts)
        {
            front.LocalScale = Vector3.One;
            front.Active = activated;
        }
    }

    private void PulseFronts(float time)
    {
        for (var i = 0; i < starFronts.Length && time >= Stagger * i; i++)
        {
            if (!starFronts[i].Active)
                PlayStarSound(i);
            starFronts[i].Active = true;
            starFronts[i].LocalScale = Pulse(time - Stagger * i);
        }
    }
}
