/*
 * Saves a level's stars under its index, and drops the cached total on each write so that
 * GetTotalCollectedStars doesn't go on returning the old sum.
 */
namespace Velorix.Game;

public sealed partial class LevelEventData
{
    /// <summary>The player's best result on one level.</summary>
    public sealed class LevelData(int levelIndex)
    {
        public readonly int levelIndex = levelIndex;

        private readonly KRSaveInt stars = new($"LevelEvent{levelIndex}Stars", 0);

        public int StarsEarned
        {
            get => stars.Value;
            set
            {
                stars.Value = value;
                ForgetStarsCount();
            }
        }
    }
}
