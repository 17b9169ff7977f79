namespace Velorix.Game;

public sealed partial class MenuMysteryCard
{
    /// <summary>One of the three cards. It sits on the card's parent, which is what moves; the card itself plays clips.</summary>
    public sealed class MysteryCard : Component
    {
        public const string ShowClip = "Show";
        public const string RotateClip = "Rotate";
        public const string HideClip = "Hide";

        public required ClipPlayer cardAnimation;
        public required Button button;
        public required Image rewardImage;
        public required Label amount;

        private Vector3 initialPosition;

        public Node Card => cardAnimation.Node;

        public void RememberPlace() => initialPosition = Node.LocalPosition;

        /// <summary>Takes the card off the table, ready to be dealt again.</summary>
        public void Gather()
        {
            cardAnimation.Stop();
            Card.Active = false;
            Node.LocalPosition = initialPosition;
        }

        public void Deal()
        {
            Card.Active = true;
            cardAnimation.Play(ShowClip);
            cardAnimation.Sample();
            GameAudioController.PlayCardWhoosh();
        }
    }
}
