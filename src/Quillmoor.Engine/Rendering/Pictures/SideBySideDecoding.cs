using System.Collections.Concurrent;
using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>
/// Decodes the pictures that a frame shows for the first time side by side, on worker threads, and puts each on the graphics card as
/// soon as it is ready. A map shows a dozen atlas pages in its first frame, which decoded one after the other would hold it for a second.
/// </summary>
internal static class SideBySideDecoding
{
    /// <summary>Each picture in hand holds a page of pixels until it is on the card, which bounds the memory that this takes.</summary>
    private const int MostInHand = 4;

    private static readonly int Workers = Math.Clamp(Environment.ProcessorCount - 1, 1, MostInHand);

    /// <param name="textures">Pictures not decoded yet.</param>
    /// <param name="card">The graphics card to put them on; none when drawing on the processor.</param>
    public static void Decode(IReadOnlyCollection<Texture> textures, GRContext? card)
    {
        using var ready = new BlockingCollection<Texture>(MostInHand);
        var decoding = Task.Run(() =>
        {
            try
            {
                Parallel.ForEach(textures, new ParallelOptions { MaxDegreeOfParallelism = Workers }, texture =>
                {
                    texture.DecodeAhead();
                    ready.Add(texture);
                });
            }
            finally
            {
                ready.CompleteAdding();
            }
        });

        foreach (var texture in ready.GetConsumingEnumerable())
        {
            if (card is not null && !texture.AwaitsDecoding)
                texture.MoveToCard(card);
        }

        decoding.Wait();
    }
}
