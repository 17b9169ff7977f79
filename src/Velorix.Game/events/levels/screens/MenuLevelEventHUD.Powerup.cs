namespace Velorix.Game;

public sealed partial class MenuLevelEventHUD
{
    /// <summary>
    /// A power-up's timer. It is laid out off the right of the screen, and slides to zero while the power-up lasts.
    /// </summary>
    public sealed class Powerup(RectNode holder, Image progressFill)
    {
        private const float FullSeconds = 10;
        private const float SlidesPerSecond = 2;

        private readonly Vector2 originalPos = holder.AnchoredPosition;

        public void Update(float secondsLeft)
        {
            var isRunning = secondsLeft > 0;
            var step = SlidesPerSecond * originalPos.X * Time.Delta;
            holder.AnchoredPosition = Vector2X.MoveTowards(holder.AnchoredPosition, isRunning ? Vector2.Zero : originalPos, step);
            if (isRunning)
                progressFill.FillAmount = secondsLeft / FullSeconds;
        }
    }
}
