namespace Quillmoor.Match3.Board;

/// <summary>A set of layer numbers from 0 to 31, held as bits.</summary>
public readonly struct Mask
{
    private readonly int _mask;

    public Mask(IEnumerable<int> layers)
    {
        foreach (var layer in layers)
        {
            if (layer is >= 0 and <= 31)
                _mask |= 1 << layer;
        }
    }

    public bool HasLayer(int layer) => layer is >= 0 and <= 31 && (_mask & (1 << layer)) != 0;
}
