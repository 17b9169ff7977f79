/*
 * Drains a timer image over a given duration and flies an icon home on a pickup. Activate sets the
 * duration and the remaining time to the same value; Update then draws the remaining fraction and
 * takes off the elapsed time, and calls Deactivate once nothing is left. Subclasses add their own
 * pickup and slide behaviour.
 */
namespace Velorix.Game;

public sealed partial class MenuPlay
{
    /// <summary>An icon with a draining timer. The rider keeps the power-up's real time.</summary>
    public abstract class PowerupUI
    {
        protected const float SlideTime = 1;

        private const float Deactivated = -1;

        public required RectNode parent;

        /// <summary>The part that slides; it is in view at anchored position zero.</summary>
        public required RectNode graphics;

        public required Image icon;
        public required Node iconOriginalPos;
        public required Image timerUI;
        public required PowerUpType type;
        public float duration;
        public float timer;
        public bool active;

        protected bool IsDeactivated => duration < 0;

        public void Activate(float _duration)
        {
            duration = timer = _duration;
            active = true;
        }

        public virtual void Update()
        {
            // An idle widget reaches Deactivate on every Update, so an override must bear repeated
            // calls. The test also keeps a zero duration out of the division below.
            if (timer <= 0 || duration <= 0 || !active)
            {
                Deactivate();
                return;
            }

            timerUI.FillAmount = timer / duration;
            timer -= Time.Delta;
        }

        public virtual void Deactivate()
        {
            timerUI.FillAmount = 0;
            duration = Deactivated;
            active = false;
        }

        public virtual void PowerupPickup(Vector3 _pickupWorldPos) =>
            Display.StartRoutine(IPowerupPickup(icon.Node, _pickupWorldPos));

        protected IEnumerator IPowerupPickup(Node _transform, Vector3 _pickupWorldPos) =>
            FlyHome(_transform, iconOriginalPos, _pickupWorldPos);

        protected void SlideIn() => KRIEnumUtility.Instance.TweenPositionAnchored(graphics, SlideTime, Vector2.Zero);
    }
}
