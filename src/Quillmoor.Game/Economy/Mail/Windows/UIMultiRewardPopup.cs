/*
 * Fills the row with copies of widget templates that are looked up by each reward's own name.
 * SetMail stores the letter and, if InstantMailSpawn allows, calls RespawnMail, which clears the
 * former row and builds the new one.
 */
namespace Quillmoor.Economy;

/// <summary>A letter window that lays its rewards out in a row, with plus signs between them.</summary>
public class UIMultiRewardPopup : UIBaseMailPopup
{
    public const string PlusWidget = "DayCompletePlus";

    public LayoutGroup layourGroup = null!;

    [NonSerialized] protected List<UIRewardItem> _rewardItems = [];
    [NonSerialized] protected List<SceneObject> _plusItems = [];

    /// <summary>
    /// UIMissingForNDaysPopup returns false and calls RespawnMail itself once the gift is tapped.
    /// </summary>
    public virtual bool InstantMailSpawn => true;

    public override void SetMail(Mail mail)
    {
        // Must come first, since RespawnMail reads the letter that the base stores.
        base.SetMail(mail);
        if (InstantMailSpawn)
            RespawnMail();
    }

    public void RespawnMail()
    {
        // The same window can be given another letter, so the earlier copies go first; with no
        // letter, the row just ends up empty.
        _rewardItems.ForEach(item => item.SceneObject.Destroy());
        _plusItems.ForEach(plus => plus.Destroy());
        (_rewardItems, _plusItems) = ([], []);
        for (var i = 0; i < (_mail?.Rewards.Count ?? 0); i++)
        {
            // A plus goes before each reward but the first: three rewards give two.
            if (i > 0 && Resources.Load<SceneObject>(ProductSource.WidgetsFolder + PlusWidget) is { } plus)
                _plusItems.Add(plus.Copy(layourGroup.Transform));

            var reward = _mail!.Rewards[i];
            if (Resources.Load<UIRewardItem>(ProductSource.WidgetsFolder + reward.GetUIPrefabName()) is not { } template)
            {
                Log.Warning($"There is no widget for the letter reward {reward.GetUIPrefabName()}.");
                continue;
            }

            var item = template.Copy(layourGroup.Transform);
            item.SetReward(reward);
            _rewardItems.Add(item);
        }

        Layouts.RebuildNow(layourGroup.LayoutRect);
    }
}
