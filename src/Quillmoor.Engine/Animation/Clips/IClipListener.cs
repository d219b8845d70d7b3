namespace Quillmoor.Engine.Animation;

/// <summary>A component that hears every event of the clips played on its object.</summary>
public interface IClipListener
{
    void OnClipEvent(ClipEvent clipEvent);
}
