namespace Quillmoor.UI;

/// <summary>Marks the points where elements may be placed.</summary>
public sealed class UIElementPlacement : Component
{
    public LayoutRect[] positions = [];
}
