/*
 * Sorts offers by falling priority: 1 against 3 gives 2, so 3 comes first.
 */
namespace Quillmoor.Offers;

/// <summary>The highest priority first.</summary>
public sealed class SpecialOffersComparer : IComparer<ISpecialOffer>
{
    public int Compare(ISpecialOffer? x, ISpecialOffer? y) => (y?.Priority ?? 0) - (x?.Priority ?? 0);
}
