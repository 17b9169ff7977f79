namespace Velorix.Game;

public sealed partial class MenuMemoryMatchHud
{
    /// <summary>One move of the sequence, and whether it has been swiped right in this attempt.</summary>
    public sealed class StuntItem
    {
        public Swipe.SwipeDirection direction;
        public bool attempted;
    }
}
