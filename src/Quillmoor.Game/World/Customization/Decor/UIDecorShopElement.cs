namespace Quillmoor.World;

/// <summary>A decoration's card: its icon, its title, and the overlay of its status in the shop.</summary>
public sealed class UIDecorShopElement : UIObject<ShopItem>
{
    public Transform? iconRoot;
    public Transform? iconLockRoot;
    public Material? materialToSet;
    public Image[] bgImages = [];
    public Label? textElement;
    public UIDecorShopElementStatus[] _statuses = [];

    public void UpdateStatus()
    {
        foreach (var status in _statuses)
        {
            if (Origin is not null && status.ShouldDisplay(Origin))
                status.Activate(Origin, this);
            else
                status.Deactivate();
        }
    }

    public void UpdateTitleText()
    {
        if (textElement != null && Origin is not null)
            textElement.Text = Language.Get($"{Origin.key}.ShopTitle", "Buildings");
    }

    protected override void OnOriginSet()
    {
        if (Origin?.GetIconPrefab() is { } icon)
        {
            foreach (var root in (Transform?[])[iconRoot, iconLockRoot])
            {
                if (root != null)
                    icon.Copy(root).Transform.MoveToLast();
            }
        }

        UpdateTitleText();
    }

    protected override void OnEnabled() => UpdateTitleText();
}
