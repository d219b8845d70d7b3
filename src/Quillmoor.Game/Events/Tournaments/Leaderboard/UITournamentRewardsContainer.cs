using System.Globalization;

namespace Quillmoor.Events;

/// <summary>A pooled list of reward widgets; a reward that fails to show is logged, and the others still are.</summary>
public sealed class UITournamentRewardsContainer : UIContainerWithPool<UIRewardItem, BaseReward>
{
    public override string GetKey(BaseReward origin) => origin.GetHashCode().ToString(CultureInfo.InvariantCulture);

    public void UpdateContainer(IEnumerable<BaseReward> rewards)
    {
        ClearContainer();
        foreach (var reward in rewards)
        {
            try
            {
                Add(reward);
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                Log.Error($"[UITournamentRewardsContainer] a reward could not be shown: {failure}");
            }
        }
    }

    public void ClearContainer() => Clear();
}
