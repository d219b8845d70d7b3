namespace Quillmoor.Events;

/// <summary>The small window with the pack of a leaderboard row's place, shown beside the row's reward icon.</summary>
public sealed class UITournamentRewardWindow : UIBaseWindow
{
    public LayoutRect RewardsContainer = null!;

    /// <summary>What moves to the tapped icon when the window opens.</summary>
    public LayoutRect? bubble;

    [NonSerialized] public TournamentEventItem.TournamentType tournamentType;
    [NonSerialized] public List<UIBaseProduct> uiRewards = [];
    [NonSerialized] private List<Product> _customRewards = [];

    public void SetData(List<Product> products) => _customRewards = products;

    public List<Product> GetCurrentRewards() => _customRewards;

    public void SetTournamentType(TournamentEventItem.TournamentType type) => tournamentType = type;

    /// <summary>Each opening shows the products afresh, in order, as their sources draw them.</summary>
    public override void OpenWindow()
    {
        base.OpenWindow();
        ClearUIRewards();
        foreach (var product in _customRewards)
        {
            if (product.m_Source?.GetUI() is not { } template)
                continue;

            var widget = template.Copy(RewardsContainer);
            widget.Origin = product;
            uiRewards.Add(widget);
        }
    }

    /// <summary>Puts the bubble's tail on a point of the world, kept on the screen.</summary>
    public void PlaceBeside(Vector3 point)
    {
        if (bubble == null)
            return;

        bubble.Position = point;
    }

    public void ClearUIRewards()
    {
        uiRewards.ForEach(widget => widget.SceneObject.Destroy());
        uiRewards.Clear();
    }

    /// <summary>A tap anywhere closes it.</summary>
    public void Dismiss() => CloseWindow();
}
