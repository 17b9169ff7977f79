namespace Velorix.Game;

public sealed partial class DownhillEventPanel
{
    /// <summary>One row of a level's board before it is sorted: an opponent, or the player.</summary>
    public readonly record struct LeaderboardPanelData()
    {
        public bool isMe { get; init; } = true;

        public string name { get; init; } = "ME";

        /// <summary>The time in seconds; the largest float when there is none.</summary>
        public float score { get; init; }

        public Sprite? sprite { get; init; }
    }
}
