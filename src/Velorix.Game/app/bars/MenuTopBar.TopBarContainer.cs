namespace Velorix.Game;

public sealed partial class MenuTopBar
{
    /// <summary>One counter of the bar.</summary>
    public sealed class TopBarContainer
    {
        private const float PulseScale = 1.8f;

        public required Node parent;
        public required Node icon;
        public required Label text;
        public Button? button;

        // A double, because a float would show balances and scores above 16 million wrongly.
        public double Amount
        {
            get;
            set
            {
                field = value;
                text.SetNumber(value, "N0");
            }
        }

        public void Pulse()
        {
            if (Instance.IsRunning)
                Instance.StartRoutine(RewardBurst.PulseIcon(icon, PulseScale));
        }

        public void ResetIcon() => icon.LocalScale = Vector3.One;
    }
}
