/*
 * Switches the blocker on and fades it in, as the base for highlights that also show control
 * copies. Activate calls Init first, so overrides of Init can hook up their taps in time.
 * Overrides of Activate call this one before showing their copies.
 */
namespace Velorix.Game;

public sealed partial class MenuHighlighter
{
    /// <summary>Only the darkening blocker, which stays until a caller deactivates it.</summary>
    public class HighlightSimple : IOwned
    {
        private const float BlockerAlpha = 0.75f;

        public required Image blocker;
        public bool isInitilized;

        public virtual void Init() => isInitilized = true;

        public virtual void Activate(Action<HighlightSimple>? _onActivateAction = null)
        {
            Init();
            blocker.Node.Active = true;
            // This class is no component, so the routine runs on the MenuHighlighter, which must
            // have been created by then.
            Instance.StartRoutine(IActivate());
            _onActivateAction?.Invoke(this);
        }

        public virtual void Deactivate() => blocker.Node.Active = false;

        protected virtual IEnumerator IActivate()
        {
            for (var timer = 0f; timer < 1;)
            {
                timer += Time.Delta;
                // Half a second in, alpha is 0.375; the clamp stops it at 0.75.
                blocker.Alpha = BlockerAlpha * Maths.Clamp01(timer);
                yield return Wait.EndOfFrame;
            }
        }
    }
}
