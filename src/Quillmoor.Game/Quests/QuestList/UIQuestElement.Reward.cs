namespace Quillmoor.Quests;

public partial class UIQuestElement
{
    private const int SecondsPerMinute = 60;

    /// <summary>
    /// The products that a quest may name as its reward, from the running game: a card is copied from a prototype that may have been
    /// built before the game had its packs, or by an earlier game.
    /// </summary>
    private static ProductsPack? Rewards =>
        GameController.Existing?.ProductPackStorage?.GetPack(ProductsConstants.PACK_QUEST_REWARDS) as ProductsPack;

    public SceneObject rewardObj = null!;
    public LayoutRect rewardRect = null!;
    public SceneObject boosterPanel = null!;
    public Label boosterRewardText = null!;
    public SceneObject endlessPanel = null!;
    public Label endlessRewardText = null!;

    public Product? Reward =>
        string.IsNullOrEmpty(Quest.reward) ? null : Rewards?.Products.FirstOrDefault(product => product.Source.ProductName == Quest.reward);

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
        if (icon?.LayoutRect is { Size: { X: > 0, Y: > 0 } size } place)
        {
            // The product's picture is drawn for a prize; on the card it shrinks into the reward's place.
            var scale = MathF.Min(1, MathF.Min(rewardRect.Size.X / size.X, rewardRect.Size.Y / size.Y));
            place.LocalScale = new Vector3(scale, scale, 1);
        }

        var amount = Quest.rewardAmount;
        var isEndless = reward.Source is InfinityLivesSource;
        endlessPanel.SetActive(isEndless);
        boosterPanel.SetActive(!isEndless);
        endlessRewardText.Text = $"{amount / SecondsPerMinute} {Language.Get("Reward.Minutes", Core.Constants.LOCALIZATION_SHEET_COMMON)}";
        boosterRewardText.Text = reward.Source is BoosterSource ? $"x{amount}" : Figures(amount);
    }
}
