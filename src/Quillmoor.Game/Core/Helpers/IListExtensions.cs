/*
 * Tests an index before use; negative numbers and the count itself are out of bounds.
 */
namespace Quillmoor.Core;

/// <summary>Helpers for any list.</summary>
public static class IListExtensions
{
    public static bool InBounds<T>(this IReadOnlyList<T> list, int index) => index >= 0 && index < list.Count;
}
