/*
 * SendRewards builds one flight per product and plays them together, from the spawn point over a
 * placement to the product's counter. When the sequence ends, the chest reports completion and
 * then closes, and listeners depend on that order. UIAnimatedSendingChest replaces SendRewards
 * with its own routine but shares the placements, the product root and the events.
 */
namespace Quillmoor.Events;

/// <summary>A chest that sends its products: each appears, pauses at a placement, and flies to its counter on the map.</summary>
public class UISendingChest : UIChest
{
    private const float SpawnScale = 0.1f;

    public LayoutRect? m_TooltipPosition;
    public LayoutRect? m_ProductsRoot;
    public LayoutRect? m_SpawnPosition;
    public List<LayoutRect> m_Placements = [];
    public float startMoveDuration = 0.3f;
    public float endMoveDuration = 1;

    [NonSerialized] protected Sequence? sequence;

    public event Action<UISendingChest>? OnSendStart;
    public event Action<UISendingChest>? OnSendComplete;

    public LayoutRect? TooltipPosition => m_TooltipPosition;

    public LayoutRect? ProductsRoot { get => m_ProductsRoot; set => m_ProductsRoot = value; }

    public LayoutRect? SpawnPosition => m_SpawnPosition;

    public List<LayoutRect> Placements => m_Placements;

    public virtual void StartSend() => OnSendStart?.Invoke(this);

    public virtual void CompleteSend() => OnSendComplete?.Invoke(this);

    /// <summary>
    /// Null when the chest has no placements.
    /// </summary>
    public LayoutRect? GetRandomPlacement() => m_Placements.Count == 0 ? null : m_Placements[GameRandom.Range(0, m_Placements.Count)];

    /// <summary>The placement of the k-th product: its own while there are enough, else one drawn from all but the last.</summary>
    public LayoutRect PlacementFor(int index) =>
        index < m_Placements.Count ? m_Placements[index] : m_Placements[m_Placements.Count == 1 ? 0 : GameRandom.Range(0, m_Placements.Count - 1)];

    public virtual void SendRewards()
    {
        sequence = new Sequence();
        // Without a spawn position the products come out of the chest itself.
        var spawn = m_SpawnPosition.OrNull()?.SceneObject ?? SceneObject;
        for (var k = 0; k < m_Products.Count; k++)
        {
            var product = m_Products[k];
            // A product without a widget is not shown, yet it still uses up its index, so the next
            // product keeps its own placement.
            if (product.Source?.GetUI() is not { } template)
                continue;

            var widget = template.Copy(m_ProductsRoot.OrNull()?.Transform ?? Transform);
            widget.Transform.MoveToLast();
            widget.Transform.Position = spawn.Transform.Position;
            widget.Transform.LocalScale = new Vector3(SpawnScale);
            m_UIProducts.Add(widget);
            widget.Origin = product;

            var placement = PlacementFor(k).SceneObject;
            var target = SceneObjectExtensions.GetItemOnGameUIByProductSource(product.Source);
            // The widget grows from a tenth to full size during the first leg, then flies on to
            // its counter and is destroyed. With the default durations that takes 0.3 + 1 = 1.3
            // seconds.
            var flight = new Sequence()
                .Append(widget.SceneObject.FlyToPoint(spawn, placement, startMoveDuration))
                .Join(widget.Transform.TweenScale(Vector3.One, startMoveDuration))
                .Append(widget.SceneObject.FlyToPoint(placement, target, endMoveDuration))
                .Then(widget.SceneObject.Destroy);
            // Joined rather than appended, so the products fly side by side and not one after
            // another.
            sequence.Join(flight);
        }

        sequence.WhenStarted(StartSend);
        sequence.Then(CompleteAndClose);
        sequence.Play();
    }

    private void CompleteAndClose()
    {
        // The flights have destroyed their widgets by now, so the list must not keep them.
        // CompleteSend comes before Close because the popup grants the reward on the first and
        // puts the chest away on the second.
        m_UIProducts.Clear();
        CompleteSend();
        Close();
    }
}
