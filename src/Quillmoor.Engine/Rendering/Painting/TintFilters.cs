using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>Keeps one filter per tint, so that tinted sprites cost no allocation once their colour has been seen.</summary>
internal static class TintFilters
{
    private const int Capacity = 4096;

    private static readonly Dictionary<uint, SKColorFilter> Filters = [];

    /// <summary>The filter that multiplies by a colour, alpha aside; none for white.</summary>
    public static SKColorFilter? For(SKColor tint)
    {
        var opaque = tint.WithAlpha(byte.MaxValue);
        if (opaque == SKColors.White)
            return null;

        if (!Filters.TryGetValue((uint)opaque, out var filter))
        {
            if (Filters.Count == Capacity)
                Filters.Clear();

            Filters[(uint)opaque] = filter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
        }

        return filter;
    }
}
