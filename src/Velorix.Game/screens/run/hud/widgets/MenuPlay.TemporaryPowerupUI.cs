/*
 * Slides a timer bar into view when its power-up starts and out again when the time runs out,
 * reusing the base class's countdown.
 */
namespace Velorix.Game;

public sealed partial class MenuPlay
{
    /// <summary>A bar that is in view only while its power-up runs.</summary>
    public sealed class TemporaryPowerupUI : PowerupUI
    {
        public void Activate(float _duration, Vector3 _powerupWorldPos)
        {
            Activate(_duration);
            parent.SiblingIndex = 0;
            parent.Active = true;
            SlideIn();
            PowerupPickup(_powerupWorldPos);
        }

        public override void Deactivate()
        {
            // Idle updates keep calling this, and without the check each would start another
            // slide. A new bar has duration 0, not -1, so its first idle update still slides it
            // out.
            if (IsDeactivated)
                return;
            base.Deactivate();
            var outOfView = new Vector2(graphics.Width, 0);
            KRIEnumUtility.Instance.TweenPositionAnchored(graphics, SlideTime, outOfView, HideUnlessRestarted);
        }

        /// <summary>
        /// The power-up may be activated again during the slide out; the bar then stays in the
        /// scene.
        /// </summary>
        private void HideUnlessRestarted() => parent.Active = active;
    }
}
