namespace Quillmoor.UI;

/// <summary>Offers a place under a name for as long as it is shown.</summary>
public sealed class UIAnchor : Component, IAnchor
{
    private string m_Id = "";
    private Transform? m_Transform;

    public string Id
    {
        get => m_Id;
        set => m_Id = value;
    }

    /// <summary>Its own transform, unless another is set.</summary>
    public Transform Position
    {
        get => m_Transform ?? Transform;
        set => m_Transform = value;
    }

    protected override void OnEnabled()
    {
        if (UIMainController.HasInstance)
            UIMainController.Instance.anchorController.AddAnchor(this);
    }

    protected override void OnDisabled()
    {
        if (UIMainController.HasInstance)
            UIMainController.Instance.anchorController.RemoveAnchor(this);
    }
}
