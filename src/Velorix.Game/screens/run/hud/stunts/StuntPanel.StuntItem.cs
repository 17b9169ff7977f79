namespace Velorix.Game;

public sealed partial class StuntPanel
{
    /// <summary>One swipe of a sequence.</summary>
    public sealed class StuntItem(Swipe.SwipeDirection direction)
    {
        public readonly Swipe.SwipeDirection direction = direction;

        /// <summary>Whether it was answered rightly.</summary>
        public bool attempted;
    }
}
