namespace Quillmoor.Events;

/// <summary>Where the hand-over of a milestone's present stands: none, the chest moving to the centre, or the chest open.</summary>
public enum ChestState
{
    None = 0,
    Send = 1,
    Ready = 2,
}
