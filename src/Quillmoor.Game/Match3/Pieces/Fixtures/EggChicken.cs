namespace Quillmoor.Match3.Pieces;

/// <summary>A box with a hen's egg, opened by a tap.</summary>
public sealed class EggChicken : Block
{
    public void OnClick() { } // PENDING: the egg's own tap
}
