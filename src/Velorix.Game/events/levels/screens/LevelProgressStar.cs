/*
 * Tracks whether a star is earned and animates each change of that state. SetUp places the star in
 * a state without motion, while Activate and Deactivate start a pulse only when the state really
 * changes. Settle redraws from the activated flag, so a pulse that is cut short still ends up
 * showing the right state. Subclasses override SetUp, IActivate and Settle to draw differently.
 */
namespace Velorix.Game;

/// <summary>A star on a level's progress bar, labelled with its threshold and lit while it is earned.</summary>
public class LevelProgressStar : Component
{
    protected const float PulseSeconds = 0.5f;

    private static readonly Vector3 PulsePull = new(2);

    public required Label starText;
    public required Node starFront;

    private int starIndex;

    public bool activated { get; protected set; }

    public void SetUp(float _target, bool _active, int _starIndex)
    {
        // Stored before the shared setup runs; it later picks which of the star sounds plays.
        starIndex = _starIndex;
        SetUp(_target, _active);
    }

    public virtual void SetUp(float _target, bool _active)
    {
        starText.Text = $"{_target:N0}";
        activated = _active;
        Settle();
    }

    public void Activate()
    {
        // Callers repeat the same state on many updates, and without this check each one would
        // restart the pulse and its sound.
        if (activated)
            return;
        // The flag changes before the routine starts, so Settle is right even if the pulse never
        // finishes.
        activated = true;
        StopRoutines();
        StartRoutine(IActivate());
    }

    public void Deactivate()
    {
        if (!activated)
            return;
        activated = false;
        StopRoutines();
        StartRoutine(IDeactivate());
    }

    public void SetActivated(bool _activated)
    {
        if (_activated)
            Activate();
        else
            Deactivate();
    }

    /// <summary>
    /// The curve starts and ends at normal size, pulled toward double size between.
    /// </summary>
    protected static Vector3 Pulse(float t) => Vector3X.LerpBezier(Vector3.One, PulsePull, Vector3.One, t);

    protected static void PlayStarSound(int index)
    {
        if (index == 0)
            GameAudioController.PlayLevelStar1();
        else if (index == 1)
            GameAudioController.PlayLevelStar2();
        else
            GameAudioController.PlayLevelStar3();
    }

    protected virtual IEnumerator IActivate()
    {
        starFront.Active = true;
        PlayStarSound(starIndex);
        yield return PulseFront();
    }

    /// <summary>Shows the state with no motion.</summary>
    protected virtual void Settle()
    {
        starFront.LocalScale = Vector3.One;
        starFront.Active = activated;
    }

    // A pause hides the display, which cuts a pulse short.
    protected override void OnEnabled() => Settle();

    private IEnumerator IDeactivate()
    {
        // The front stays visible through the pulse, and only Settle hides it.
        yield return PulseFront();
        Settle();
    }

    private IEnumerator PulseFront() => Tween.Over(PulseSeconds, t => starFront.LocalScale = Pulse(t));
}
