/*
 * Turns a saved counter or bit mask into the steps reached, the next target and completion. The
 * constructor loads the save entry and ComputeState derives the rest; Add, Set, TryReset and the
 * ProgressRaw setter change the raw progress and run ComputeState again through Update, which then
 * raises OnUpdate. The tracker listens to OnUpdate and OnSend and replaces the save entry with
 * ToSave, so a change has to end in one of these events to be written. Completion is reported to
 * the platform's game service where needed, and the answer comes back through OnSendAchievement.
 */
using System.Numerics;

namespace Quillmoor.Social;

public sealed partial class Achievements
{
    /// <summary>How far the player has come with one achievement, made from its settings and its save entry.</summary>
    public sealed class Achievement
    {
        /// <summary>
        /// The highest number of set bits that a step of a bit achievement can ask for; TargetOf
        /// clamps to it.
        /// </summary>
        private const int MaxBitTarget = 31;

        private int _progressRaw;

        internal Achievement(AchievementData data, ProgressData.AchievementData saved)
        {
            Data = data;
            Id = saved.id;
            Complete = saved.complete;
            _progressRaw = saved.progress;
            Rewards = saved.rewards;
            Notices = saved.notices;
            SendToGooglePlayGameService = saved.sendToGooglePlayGameService;
            SendToIOSGameCenter = saved.sendToIOSGameCenter;
            // The tracker subscribes only after construction, so steps found here, for example
            // after a target was lowered, raise no event.
            ComputeState();
        }

        /// <summary>After any change of progress, rewards or notices.</summary>
        public event Action<Achievement>? OnUpdate;

        /// <summary>After the platform's game service took the completion.</summary>
        public event Action<Achievement>? OnSend;

        public AchievementId Id { get; }
        public AchievementData Data { get; }
        public int TaskTarget { get; private set; }

        /// <summary>The number of steps reached; rebuilt from the progress whenever the record is made.</summary>
        public int TaskIndex { get; private set; }

        /// <summary>The target of the last step reached, which its announcement names; the first step's before any is reached.</summary>
        public int ReachedTarget => TaskIndex > 0 && TaskCount > 0 ? TargetOf(Math.Min(TaskIndex, TaskCount) - 1) : TaskTarget;

        /// <summary>The number of step rewards claimed; never more than <see cref="TaskIndex"/>.</summary>
        public int Rewards { get; private set; }

        /// <summary>The number of reached steps that the achievements tab has shown.</summary>
        public int Notices { get; private set; }

        public bool Complete { get; private set; }
        public bool SendToGooglePlayGameService { get; private set; }
        public bool SendToIOSGameCenter { get; private set; }

        /// <summary>The counter, or the mask of bits. A new value is stored without an unlock.</summary>
        public int ProgressRaw
        {
            get => _progressRaw;
            set
            {
                if (value == _progressRaw)
                    return;
                _progressRaw = value;
                Update();
            }
        }

        public int Progress => BitProgress ? BitSetCount(_progressRaw) : _progressRaw;
        public bool BitProgress => Data.BitProgress;
        public bool Incremental => Data.Incremental;
        public int TaskCount => Data.Tasks.Length;
        public bool IsOneShot => TaskCount == 1 && TaskTarget == 1;
        public bool HasRewards => Rewards < TaskIndex;
        public bool HasNotify => Notices < TaskIndex && !Data.IsNotShownInGame;
        /// <summary>
        /// Complete comes from the save and is not taken back, while TaskIndex is rebuilt from the
        /// settings. If a target was raised after completion, the two can disagree, so both are
        /// tested.
        /// </summary>
        public bool CompleteAll => Complete && TaskIndex == TaskCount;

        /// <summary>
        /// Looks at the step being worked on, not at one waiting to be claimed; null once all steps
        /// are reached.
        /// </summary>
        public string? GetTargetRewardMailId() => TaskIndex < TaskCount ? Data.Tasks[TaskIndex].MailRewardId : null;

        public string? GetTargetFinalQuestId() => TaskIndex < TaskCount ? Data.Tasks[TaskIndex].FinalQuestId : null;

        /// <summary>
        /// The cast turns the sign bit into an ordinary bit 31, so a negative mask counts
        /// correctly: -1 gives 32.
        /// </summary>
        public static int BitSetCount(int x) => BitOperations.PopCount((uint)x);

        public int CalcBitProgress(int raw) => BitSetCount(raw & TaskTarget);

        /// <summary>Puts the oldest unclaimed step's letter into the player's mail.</summary>
        public void Reward()
        {
            if (Rewards >= TaskIndex)
                return;

            // Rewards is both the count of claims and the index of the next step to pay: with
            // three steps reached and one claimed, this mails Tasks[1]. The count therefore rises
            // only after the letter is added.
            GameController.Instance.AddMail(Data.Tasks[Rewards].MailRewardId);
            Rewards++;
            OnUpdate.SafeCall(this);
        }

        /// <summary>Marks the oldest unseen unlock as shown.</summary>
        public void Notify()
        {
            if (Notices >= TaskIndex)
                return;

            Notices++;
            OnUpdate.SafeCall(this);
        }

        public void Update()
        {
            ComputeState();
            OnUpdate.SafeCall(this);
        }

        /// <summary>
        /// For a bit achievement the amount is a mask, otherwise it is added to the counter. One
        /// call may pass several steps: with targets 5, 10 and 20, adding 12 to 0 reaches two steps
        /// and makes 20 the next target.
        /// </summary>
        internal void Add(int amount)
        {
            if (BitProgress)
            {
                // Bits already set change nothing and raise no event: 5 with 4 added stays 5,
                // while 2 makes it 7.
                if ((_progressRaw | amount) == _progressRaw)
                    return;
                _progressRaw |= amount;
            }
            else
            {
                if (amount == 0)
                    return;
                _progressRaw += amount;
            }

            Update();
        }

        internal void Set(int value)
        {
            if (value == _progressRaw)
                return;
            _progressRaw = value;
            Update();
        }

        /// <summary>
        /// Zeroes the raw progress only. TaskIndex, Rewards and Notices stay, so steps already
        /// reached in this record can still be claimed.
        /// </summary>
        internal bool TryReset()
        {
            if (Complete || Incremental || _progressRaw == 0)
                return false;
            _progressRaw = 0;
            Update();
            return true;
        }

        /// <summary>
        /// TaskIndex and TaskTarget are left out because ComputeState derives them again from the
        /// progress.
        /// </summary>
        internal ProgressData.AchievementData ToSave() => new()
        {
            id = Id,
            complete = Complete,
            progress = _progressRaw,
            rewards = Rewards,
            notices = Notices,
            sendToGooglePlayGameService = SendToGooglePlayGameService,
            sendToIOSGameCenter = SendToIOSGameCenter,
        };

        /// <summary>
        /// For bits the target is a count of set bits, held within 1 to 31, so a setting of 40
        /// reads as 31 and 0 as 1. Counter targets are taken as they stand.
        /// </summary>
        private int TargetOf(int task) => BitProgress ? Math.Clamp(Data.Tasks[task].Target, 1, MaxBitTarget) : Data.Tasks[task].Target;

        /// <summary>
        /// Targets are totals from the start, not amounts per step, and the walk below expects them
        /// in rising order.
        /// </summary>
        private void ComputeState()
        {
            // Without this, the lookup of the last step would use index -1.
            if (TaskCount == 0)
                return;

            var last = TargetOf(TaskCount - 1);
            // Goes on from the step last reached and never steps back, so lowering the progress
            // does not undo a step in this record.
            for (; TaskIndex < TaskCount; TaskIndex++)
            {
                TaskTarget = TargetOf(TaskIndex);
                if (Progress < TaskTarget)
                    break;
            }

            if (TaskIndex == TaskCount)
                TaskTarget = last;
            // The cap must come before the completion test, which asks for equality: 23 against a
            // last target of 20 becomes 20 and completes, where 23 would not.
            if (!BitProgress && _progressRaw > last)
                _progressRaw = last;
            else if (BitProgress && Progress > last)
                _progressRaw = KeepLowestBits(_progressRaw, last);

            // Past this point the achievement completes now, so one that was loaded as complete is
            // not reported again from here.
            if (Complete || Progress != last)
                return;

            // Set before the report, so that the save entry written when the answer arrives
            // already holds the completion.
            Complete = true;
            if (IsNeedSendAchievement())
                SocialServices.TrySendCompleteAchievement(Data, OnSendAchievement);
        }

        /// <summary>Settings that lowered a target leave a mask with too many bits: the lowest ones stay.</summary>
        private static int KeepLowestBits(int mask, int count)
        {
            // Walks up from bit 0 and stops once enough are kept: mask 22 (bits 1, 2 and 4) with a
            // count of 2 gives 6.
            var kept = 0;
            for (var bit = 0; bit < 32 && count > 0; bit++)
            {
                if ((mask & (1 << bit)) == 0)
                    continue;
                kept |= 1 << bit;
                count--;
            }

            return kept;
        }

        /// <summary>
        /// An empty id means that the achievement has no counterpart at that service. Each platform
        /// has its own flag, so a completion sent to one does not count as sent to the other.
        /// </summary>
        private bool IsNeedSendAchievement()
        {
            switch (ConstantsNetwork.GetPlatform())
            {
                case Platform.Android:
                    return !SendToGooglePlayGameService && Data.GplayId.Length > 0;
                case Platform.IOS:
                    return !SendToIOSGameCenter && Data.IosId.Length > 0;
                default:
                    DebugHelper.Log($"[Achievement.IsNeedSendAchievement] {ConstantsNetwork.GetPlatform()} has no game service", DebugLogType.Achievement);
                    return false;
            }
        }

        /// <summary>
        /// A failure leaves the flag false and raises no OnSend, so this method causes no write to
        /// the save in that case.
        /// </summary>
        private void OnSendAchievement(bool success)
        {
            switch (ConstantsNetwork.GetPlatform())
            {
                case Platform.Android:
                    SendToGooglePlayGameService = success;
                    break;
                case Platform.IOS:
                    SendToIOSGameCenter = success;
                    break;
                default:
                    DebugHelper.Log($"[Achievement.OnSendAchievement] {ConstantsNetwork.GetPlatform()} has no game service", DebugLogType.Achievement);
                    break;
            }

            if (success)
                OnSend.SafeCall(this);
        }
    }
}
