namespace Quillmoor.Social;

/// <summary>The achievements that exist. Their order is that of the tracker's table and of the achievements tab.</summary>
public sealed class AchievementsSettings : DataAsset
{
    public Achievements.AchievementData[] AchievementsList = [];

    /// <summary>Keeps each record's name in step with its id, for those who read the file.</summary>
    protected override void OnLoaded()
    {
        foreach (var data in AchievementsList)
        {
            if (data.Name != data.Id.ToString())
                data.Name = data.Id.ToString();
        }
    }
}
