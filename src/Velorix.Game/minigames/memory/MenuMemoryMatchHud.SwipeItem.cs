namespace Velorix.Game;

public sealed partial class MenuMemoryMatchHud
{
    /// <summary>One slot of the swipe strip: where it stands, how bright, and the move it shows.</summary>
    public sealed class SwipeItem
    {
        public required Image arrowIcon;
        public required Image tickIcon;
        public required RectNode holderRect;
        public StuntItem? stunt;
        public RectNode arrowRect = null!;
        public RectNode tickRect = null!;
        public float imageAlpha;

        // The icons' places relative to the slot, as the layout set them.
        private Vector2 arrowOffset;
        private Vector2 tickOffset;

        public void TakeRects()
        {
            arrowRect = arrowIcon.RectNode;
            tickRect = tickIcon.RectNode;
            imageAlpha = arrowIcon.Color.A;
            arrowOffset = arrowRect.AnchoredPosition - holderRect.AnchoredPosition;
            tickOffset = tickRect.AnchoredPosition - holderRect.AnchoredPosition;
        }

        /// <summary>Shows a move of the sequence, or nothing for an index outside it.</summary>
        public void SetUp(List<StuntItem> sequence, int index, MenuMemoryMatchHud hud)
        {
            if (index < 0 || index >= sequence.Count)
            {
                stunt = null;
                arrowIcon.Node.Active = false;
                tickIcon.Node.Active = false;
                return;
            }

            stunt = sequence[index];
            PlaceBetween(this, this, 0);
            if (index < sequence.Count - 1)
            {
                arrowIcon.Sprite = hud.questionMarkSprite;
                arrowRect.LocalRotation = Quaternion.Identity;
                arrowIcon.Color = Color.White;
            }
            else
            {
                arrowIcon.Sprite = hud.arrowSprite;
                arrowRect.LocalRotation = TurnFor(stunt.direction);
                arrowIcon.Color = ColourFor(stunt.direction);
            }

            SetAlpha(imageAlpha);
            arrowIcon.Node.Active = true;
            tickIcon.Node.Active = stunt.attempted;
        }

        public void SetAlpha(float alpha)
        {
            arrowIcon.Color = arrowIcon.Color with { A = alpha };
            tickIcon.Color = tickIcon.Color with { A = alpha };
        }

        /// <summary>Puts this slot's icons part of the way from one slot's place to another's.</summary>
        public void PlaceBetween(SwipeItem from, SwipeItem to, float share)
        {
            var position = Vector2.Lerp(from.holderRect.AnchoredPosition, to.holderRect.AnchoredPosition, share);
            var scale = Vector3.Lerp(from.holderRect.LocalScale, to.holderRect.LocalScale, share);
            arrowRect.AnchoredPosition = position + arrowOffset * scale.X;
            tickRect.AnchoredPosition = position + tickOffset * scale.X;
            arrowRect.LocalScale = scale;
            tickRect.LocalScale = scale;
            SetAlpha(Maths.Blend(from.imageAlpha, to.imageAlpha, share));
        }
    }
}
