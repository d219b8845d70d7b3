/*
 * Holds a chest's products and the state of its buttons, and reports clicks, opening and closing
 * as events, leaving what follows to the listeners. UIChestPopup subscribes to them to drive a
 * chest through its turn. UIAnimatedSendingChest overrides Open and Close to play its animation
 * first, and raises the event through the base method at the end.
 */
namespace Quillmoor.Events;

/// <summary>A present of the live events: a chest with a progress bar or an open button, holding the products it will send.</summary>
public class UIChest : Component
{
    public Label? progressInfo;
    public UIProgressBar? progressBar;
    public bool useButton = true;
    public Button? button;
    public Button? openButton;
    public UiCanvas? m_Canvas;

    [NonSerialized] protected List<Product> m_Products = [];
    [NonSerialized] protected List<UIBaseProduct> m_UIProducts = [];

    public event Action<UIChest>? OnClick;
    public event Action<UIChest>? OnOpen;
    public event Action<UIChest>? OnClose;

    public bool Interactable
    {
        // A chest without a button reads as not interactable, and setting the value does nothing.
        get => button != null && button.Interactable;
        set
        {
            if (button != null)
                button.Interactable = value;
        }
    }

    public bool IsOpenButtonOn
    {
        get => openButton != null && openButton.SceneObject.IsActiveSelf;
        set => openButton.OrNull()?.SceneObject.SetActive(value);
    }

    public bool OverrideSorting
    {
        get => m_Canvas != null && m_Canvas.OverrideSorting;
        set
        {
            if (m_Canvas != null)
                m_Canvas.OverrideSorting = value;
        }
    }

    public List<UIBaseProduct> UIProducts => m_UIProducts;

    public List<Product> Products => m_Products;

    /// <summary>
    /// Keeps the given list itself, not a copy.
    /// </summary>
    public virtual void Init(List<Product> products) => m_Products = products;

    public virtual void Open() => OnOpen?.Invoke(this);

    public virtual void Close() => OnClose?.Invoke(this);

    public virtual void Click() => OnClick?.Invoke(this);
}
