namespace Quillmoor.Quests;

public partial class UIQuestElement
{
    private const int SecondsPerMinute = 60;

    /// <summary>The products that a quest may name as its reward.</summary>
    public ProductsPack? rewards;

    public SceneObject rewardObj = null!;
    public LayoutRect rewardRect = null!;
    public SceneObject boosterPanel = null!;
    public Label boosterRewardText = null!;
    public SceneObject endlessPanel = null!;
    public Label endlessRewardText = null!;

    public Product? Reward =>
        string.IsNullOrEmpty(Quest.reward) ? null : rewards?.Products.FirstOrDefault(product => product.Source.ProductName == Quest.reward);

    public void GrantReward()
    {
        if (Reward is not { } reward)
            return;

        // All cards share the products, so another may have set the count since this one showed it.
        reward.Count = Quest.rewardAmount;
        reward.Use();
    }

    private void UpdateRewardElement()
    {
        var reward = Reward;
        rewardObj.SetActive(reward is not null);
        rewardRect.DestroyChildren();
        if (reward is null)
            return;

        var icon = reward.Source.GetUI()?.Copy(rewardRect);
        icon?.text?.SceneObject.SetActive(false);

        var amount = Quest.rewardAmount;
        var isEndless = reward.Source is InfinityLivesSource;
        endlessPanel.SetActive(isEndless);
        boosterPanel.SetActive(!isEndless);
        endlessRewardText.Text = $"{amount / SecondsPerMinute} {Language.Get("Reward.Minutes", Core.Constants.LOCALIZATION_SHEET_COMMON)}";
        boosterRewardText.Text = reward.Source is BoosterSource ? $"x{amount}" : Figures(amount);
    }
}
