namespace Quillmoor.UI;

/// <summary>Something that lays out its children when it is asked to.</summary>
public interface IWithLayout
{
    void CalculateLayout();
}
