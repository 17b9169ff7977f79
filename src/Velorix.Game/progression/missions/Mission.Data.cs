namespace Velorix.Game;

public static partial class Mission
{
    /// <summary>One mission at one difficulty. That it is completed is saved; its progress lasts for a run only.</summary>
    public sealed class Data(int missionId, Type missionType, Difficulty difficulty, float goal, int xpReward)
    {
        private const int NoMission = -1;

        public readonly int missionId = missionId;
        public readonly Type missionType = missionType;
        public readonly Difficulty difficulty = difficulty;
        public readonly float goal = goal;
        public readonly int xpReward = xpReward;

        private readonly KRSaveBool _completed = new($"Mission{missionId}Completed", false);
        private float _progress;

        /// <summary>What a slot holds until the missions are loaded.</summary>
        public static Data Empty => new(NoMission, default, default, 0, 0);

        public bool Completed
        {
            get => _completed.Value;
            set => _completed.Value = value;
        }

        /// <summary>Stops at the goal. Reaching it completes the mission and announces that once.</summary>
        public float Progress
        {
            get => _progress;
            set
            {
                var reached = value >= goal;
                _progress = Math.Min(value, goal);
                if (reached == Completed)
                    return;
                Completed = reached;
                if (reached)
                    Announce();
            }
        }

        public static bool IsNullOrEmpty(Data? _toCheck) => _toCheck is null || _toCheck.IsEmpty();

        public bool IsEmpty() => missionId == NoMission;

        public void Reset()
        {
            Completed = false;
            ForgetProgress();
        }

        internal void ForgetProgress() => _progress = 0;

        private void Announce()
        {
            RunScreens.Current?.SendNotification("Mission Completed!", GetNameForMission(this), NotifSpriteType.Mission);
            LogMissionAction(MissionAction.Completed, this);
            AwardManager.Instance.AddProgressToAwards(AwardTypes.CompleteMissions, 1);
        }
    }
}
