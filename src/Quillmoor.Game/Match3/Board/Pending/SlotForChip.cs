namespace Quillmoor.Match3.Board;

// PENDING: the whole type.
public class SlotForChip : Component
{
    public static event Action<int>? OnMatchTiles { add { } remove { } } // PENDING: raised with the number of chips in each tapped group
}
