/*
 * Copies the child packs into a weighted list at load, so a child added to m_ChildPacks afterwards
 * is missing from the draw list.
 */
namespace Quillmoor.Economy;

/// <summary>Packs of which one is drawn by weight.</summary>
public class NestedProductsPackWithWeight : NestedProductsPack<ProductsPackWithWeight>
{
    [NonSerialized] public WeightedList<ProductsPackWithWeight> m_WeightedPacks = [];

    public WeightedList<ProductsPackWithWeight> WeightedPacks => m_WeightedPacks;

    protected override void OnLoaded()
    {
        base.OnLoaded();
        m_WeightedPacks = [.. m_ChildPacks];
    }
}
