namespace Quillmoor.Engine.Animation;

/// <summary>A component that shows a rig, in the world or in the interface.</summary>
public interface IRigged
{
    RigPlayer Player { get; }
}
