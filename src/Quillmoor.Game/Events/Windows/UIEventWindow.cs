namespace Quillmoor.Events;

/// <summary>A panel that an event adds to another window, such as its line on the level-complete window.</summary>
public class UIEventWindow : UIPopupWindow
{
    public InstantiateExtension.Sibling m_Sibling;

    [NonSerialized] protected SpecialEventItem? m_Item;

    /// <summary>Where the panel goes among the children of its root.</summary>
    public virtual InstantiateExtension.Sibling Sibling
    {
        get => m_Sibling;
        set => m_Sibling = value;
    }

    public virtual SpecialEventItem? Item => m_Item;

    public virtual void Init(SpecialEventItem item) => m_Item = item;
}
