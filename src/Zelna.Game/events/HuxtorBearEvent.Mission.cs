using System.Globalization;
using Zelna.Game.State.Save;

namespace Zelna.Game.Events;

public sealed partial class HuxtorBearEvent
{
    /// <summary>One bear mission: its saved progress moves only while it is the active mission and short of its goal.</summary>
    public sealed class Mission
    {
        public readonly int index;
        public readonly int missionGoal;
        public readonly string missionDescription, missionRewardDescription;
        public readonly QMSaveInt missionProgress;
        public bool isTheActiveMission;

        public Mission(int index, int goal, string description, string rewardDescription)
        {
            this.index = index;
            missionGoal = goal;
            missionDescription = description;
            missionRewardDescription = rewardDescription;
            missionProgress = QMSaveInt.Get(string.Format(CultureInfo.InvariantCulture, "HuxtorBearMission{0}", index), 0, true);
        }

        bool Moves => isTheActiveMission && missionProgress.Value < missionGoal;

        public void AddToMissionProgress(int value)
        {
            if (Moves) missionProgress.Value = Math.Clamp(missionProgress.Value + value, 0, missionGoal);
        }

        public void ResetMissionProgress()
        {
            if (Moves) missionProgress.Value = 0;
        }

        /// <summary>The popup's current-mission bar and its "progress / goal" text.</summary>
        public float Slider => missionProgress.Value / (float)missionGoal;

        public string ProgressText => string.Format(CultureInfo.InvariantCulture, "{0:N0} / {1:N0}", missionProgress.Value, missionGoal);
    }
}
