namespace Quillmoor.Engine.Routines;

/// <summary>Something that takes time and that a routine can wait for. It is asked once a frame.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
