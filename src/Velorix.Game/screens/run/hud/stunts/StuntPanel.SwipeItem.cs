/*
 * Lays out one arrow and its tick, and slides them towards another slot's place. RememberLayout
 * stores the resting layout once; SetUp and AnimateItem then work from the stored values.
 */
using static Velorix.Game.Swipe;

namespace Velorix.Game;

public sealed partial class StuntPanel
{
    /// <summary>One slot of the strip. The icons of all slots share a parent.</summary>
    public sealed class SwipeItem
    {
        public required Image arrowIcon;
        public required Image tickIcon;

        private float imageAlpha;
        private OrigData arrowOrigData;
        private OrigData tickOrigData;

        /// <summary>
        /// Must run before the first SetUp, while the icons are at rest; otherwise they would
        /// shrink to the default scale of zero.
        /// </summary>
        public void RememberLayout()
        {
            arrowOrigData = new OrigData(arrowIcon.Node.LocalPosition, arrowIcon.Node.LocalScale);
            tickOrigData = new OrigData(tickIcon.Node.LocalPosition, tickIcon.Node.LocalScale);
            imageAlpha = arrowIcon.Alpha;
        }

        public void SetUp(StuntItem? stunt)
        {
            arrowIcon.Node.Active = stunt is not null;
            tickIcon.Node.Active = stunt is { attempted: true };
            if (stunt is null)
                return;
            // Blending by 0 puts the slot back at its own place after a slide.
            AnimateItem(0, this);
            arrowIcon.Node.LocalEuler = new Vector3(0, 0, AngleOf(stunt.direction));
        }

        /// <summary>
        /// Starts from the stored layout and not the current one, so repeated calls do not add up.
        /// </summary>
        public void AnimateItem(float _time, SwipeItem _swipeTo)
        {
            Blend(arrowIcon.Node, arrowOrigData, _swipeTo.arrowOrigData, _time);
            Blend(tickIcon.Node, tickOrigData, _swipeTo.tickOrigData, _time);
            arrowIcon.Alpha = tickIcon.Alpha = Maths.Blend(imageAlpha, _swipeTo.imageAlpha, _time);
        }

        /// <summary>
        /// The picture points up when unturned, and angles grow anticlockwise.
        /// </summary>
        private static float AngleOf(SwipeDirection direction) => direction switch
        {
            SwipeDirection.Left => 90,
            SwipeDirection.Down => 180,
            SwipeDirection.Right => 270,
            _ => 0,
        };

        private static void Blend(Node icon, OrigData from, OrigData to, float t)
        {
            icon.LocalPosition = Vector3.Blend(from.position, to.position, t);
            icon.LocalScale = Vector3.Blend(from.scale, to.scale, t);
        }

        private readonly record struct OrigData(Vector3 position, Vector3 scale);
    }
}
