namespace Velorix.Game;

public sealed partial class PanelFriends
{
    /// <summary>A rider who, once unlocked, goes on riding for the player.</summary>
    public sealed class Char(DravCharacterBikeIds.Characters charID, float minRunsPerHour, float maxRunsPerHour)
    {
        public readonly DravCharacterBikeIds.Characters charID = charID;

        private readonly KRSaveFloat _runsCompleted = new($"char{charID}runsComplete", 0);

        public float RunsCompleted { get => _runsCompleted.Value; set => _runsCompleted.Value = value; }

        public bool CanClaim => RunsCompleted >= RunsPerReward;

        public CharacterData.Data Rider => CharacterData.Require((int)charID);

        public bool IsUnlocked => Rider.IsUnlocked(0);

        /// <param name="pace">0 is the friend's slowest rate, 1 the fastest.</param>
        public void Ride(float hours, float pace) =>
            RunsCompleted = MathF.Min(RunsPerReward, RunsCompleted + hours * Maths.Blend(minRunsPerHour, maxRunsPerHour, pace));
    }
}
